namespace Quellmarch;

/// <summary>Due while the ranking has not shown the player's last move.</summary>
public sealed class Rank_RedDot : RedDotBase
{
    public override bool ShowRedDot(object[]? objs, object[]? selfObjes) =>
        PlayerMgr.Instance.StarRankingStatus != EnumRankingStatus.None;
}
