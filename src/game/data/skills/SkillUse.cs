namespace Quellmarch;

/// <summary>The player's state of one skill.</summary>
public sealed class SkillUse
{
    public SkillType typeId;
    public int lv;

    /// <summary>The network time of the last release, from which the cooldown runs.</summary>
    public DateTime useTime;

    public SkillUseState state;

    /// <summary>
    /// The seconds left of a cooldown of that length, never more than all of it. A release time ahead of the clock
    /// was stamped by a clock that was wrong then, or is wrong now; it is taken as a release now, so that the
    /// cooldown runs from here instead of waiting for the clock to catch up.
    /// </summary>
    public double CooldownLeft(DateTime now, double cooldown)
    {
        if (useTime > now) useTime = now;
        return cooldown - (now - useTime).TotalSeconds;
    }
}
