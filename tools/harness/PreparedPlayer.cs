using Foundation;

namespace Quellmarch.Harness;

/// <summary>A saved player for a <see cref="HeadlessGame"/> to start with. By default past the tutorial.</summary>
internal sealed record PreparedPlayer
{
    /// <summary>The level to play. Above 100 it lies in the endless turns. The skills follow from it.</summary>
    public int Stage { get; init; } = 1;

    public double Coins { get; init; }

    public double Diamonds { get; init; } = 20;

    /// <summary>The first tutorial step that is not done yet; None for a finished tutorial.</summary>
    public GuideType GuideStep { get; init; } = GuideType.None;

    /// <summary>The turrets owned, with their levels.</summary>
    public Dictionary<BallType, int> Turrets { get; init; } = [];

    /// <summary>The levels of the powers that are above their first.</summary>
    public Dictionary<PowerType, int> Powers { get; init; } = [];

    /// <summary>How long before the start the player left. Long enough brings the offline income.</summary>
    public TimeSpan Away { get; init; }

    /// <summary>Any further change, made last and saved with the rest.</summary>
    public Action<PlayerMgr>? Also { get; init; }

    /// <summary>Turns the new player of the current run into this one.</summary>
    public void Apply()
    {
        var player = PlayerMgr.Instance;
        MoveToStage(player);
        player.AddMoney(new Long2(Coins));
        player.CutDiamond(player.Diamond);
        player.AddDiamond(new Long2(Diamonds));
        foreach (var (type, lv) in Turrets) player.UnlockBattery(type, lv);
        foreach (var (type, lv) in Powers) player.GetPowerUseByType(type)!.lv = lv;
        player.HadGuideIds.AddRange(GuideMgr.Instance.GuideConfigs
            .Select(row => new GuidePlayer { guideType = (GuideType)row.id, isComplete = true })
            .TakeWhile(step => step.guideType != GuideStep));
        Also?.Invoke(player);
    }

    private void MoveToStage(PlayerMgr player)
    {
        var last = StageMgr.Instance.GetMaxId();
        player.SetUnlockStageCount(Math.Min(Stage - 1, last));
        player.SetEndlessNum(Math.Max(Stage - last, 0));
        player.CurrentStage = (Stage - 1) % last + 1;
        player.SetRankingListName();
    }
}
