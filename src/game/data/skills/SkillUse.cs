namespace Quellmarch;

/// <summary>The player's state of one skill.</summary>
public sealed class SkillUse
{
    public SkillType typeId;
    public int lv;

    /// <summary>The network time of the last release, from which the cooldown runs.</summary>
    public DateTime useTime;

    public SkillUseState state;
}
