using Foundation;

namespace Quellmarch;

/// <summary>Pays the player by a flight of coins or diamonds.</summary>
internal static class Payout
{
    /// <summary>
    /// Pays when the first one lands, whatever has become of the screen that sent them, and saves: a reward that the
    /// player has seen land stays theirs through a kill.
    /// </summary>
    public static void Fly(CoinType currency, Long2 amount, Vector3 from, RectTransform? counter = null) =>
        UIFxCtrl.Instance.PlayAddCoinEffect(
            FxPrefabPath.fx_Coins,
            from,
            currency == CoinType.diamond ? EnumCoinType.Diamond : EnumCoinType.Coin,
            () =>
            {
                PlayerMgr.Instance.AddCoin(currency, amount);
                PlayerMgr.Instance.RecordPlayer();
            },
            counter);
}
