using Foundation;

namespace Quellmarch;

/// <summary>The coins that a reward enemy drops. They pay when they reach the counter.</summary>
internal static class RewardCoins
{
    private static PlayerMgr Player => PlayerMgr.Instance;

    /// <summary>One kill's income.</summary>
    public static void DropKillIncome(Vector3 at) => CreateMoneyFx(
        FxPrefabPath.fx_animSingleMoney, at, () => Player.ReceiveAttackReward(1, Player.InAttackDoubleIncome()));

    /// <summary>The amount that the wave's row names.</summary>
    public static void DropPrize(Vector3 at, RewardStageConfig wave) =>
        CreateMoneyFx(FxPrefabPath.fx_animMoney, at, () =>
        {
            var times = Player.InAttackDoubleIncome() ? ConstantMgr.Config.attackIncomeTimes : 1f;
            Player.AddMoney(wave.reward * times);
        });

    private static void CreateMoneyFx(string path, Vector3 at, Action pay) => ModelCreater
        .CreateModelAt<FxAnimMoneyNode>(path, at with { Y = 0 })
        .Init(IPlayPage.Current?.MoneyTrans.Transform.Position ?? Vector3.Zero, pay);
}
