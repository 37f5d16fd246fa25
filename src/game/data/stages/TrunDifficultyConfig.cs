namespace Quellmarch;

/// <summary>How much harder the enemies are from one endless turn on.</summary>
public sealed class TrunDifficultyConfig
{
    public int trunNum;
    public float coefficient;
}
