namespace Quellmarch;

/// <summary>The player's level of one power.</summary>
public sealed class PowerUse
{
    public PowerType typeId;
    public int lv;
}
