namespace Quellmarch;

/// <summary>Due while a power upgrade is affordable.</summary>
public sealed class Power_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        PlayerMgr.Instance.IsHaveUpPower();
}
