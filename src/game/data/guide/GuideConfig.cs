namespace Quellmarch;

/// <summary>One step of the tutorial; the order of the rows is the order of the steps.</summary>
public sealed class GuideConfig
{
    public int id;
    public int descId;
}
