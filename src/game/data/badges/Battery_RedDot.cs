namespace Quellmarch;

/// <summary>Due while a turret can be unlocked or upgraded.</summary>
public sealed class Battery_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        BallMgr.Instance.IsHaveUnlockOrUpBattery();
}
