/*
 * Works out the stage's reward and pays it, plain or multiplied by the pointer's zone. InitText
 * has to run before SetTrunTableText, whose ShowOffer multiplies _rewardMoney by the zone's entry
 * in _trunTableTimes. OnPhysicsStep then refreshes the sum while _offer is open, and either button
 * ends in GainReward followed by CloseWindow.
 */
using Foundation;

namespace Quellmarch;

public sealed partial class UIGameResultWindow_New
{
    [Authored] internal MyText _moneyText_reward = null!;
    [Authored] internal MyButton _vedioBtn = null!;
    [Authored] internal MyText _btnMoneyText = null!;
    [Authored] internal MyButton _gainBtn = null!;
    [Authored] internal RectTransform _trunRectTrans = null!;
    [Authored] internal List<MyText> _trunItemTexts = [];

    private Tween _idleSpinAnim = null!;
    private float[] _trunTableTimes = [];
    private Long2 _rewardMoney;
    private StageSetting _curStage = null!;
    private int _nowWeightId;

    protected override void OnPhysicsStep()
    {
        if (_offer.IsOpen && GetWeightId() != _nowWeightId) ShowOffer();
    }

    private static float DestroyedShare()
    {
        var (all, left) = (GameCtrl.Instance.MaxTargetCount, GameCtrl.Instance.RestTargetCount);
        // With 40 targets and 10 left the share is 0.75; without targets it is 0, which also
        // avoids dividing by zero.
        return all > 0 ? (float)(all - left) / all : 0;
    }

    private void InitText()
    {
        _curStage = StageMgr.Instance.GetStageSettingById(PlayerMgr.Instance.CurrentStage)!;
        // A win earns the full reward, a loss the destroyed share of it.
        _rewardMoney = new Long2(_curStage.moneyReward) * (IsWon ? 1 : DestroyedShare());
        _moneyText_reward.Value = UnitConvertMgr.Instance.GetIntValue(_rewardMoney);
    }

    private void SetTrunTableText()
    {
        _trunTableTimes = MultiplierBar.Label(_trunItemTexts);
        ShowOffer();
    }

    private int GetWeightId() => MultiplierBar.ZoneAt(_trunRectTrans.LocalPosition.X);

    private void ShowOffer()
    {
        _nowWeightId = GetWeightId();
        _btnMoneyText.Value = UnitConvertMgr.Instance.GetIntValue(_rewardMoney * _trunTableTimes[_nowWeightId]);
    }

    private void OnVedioBtnClick()
    {
        // Stops the pointer so that the sum on the button stays the one that was pressed.
        _idleSpinAnim.IsPaused = true;
        ShowOffer();
        var times = _trunTableTimes[_nowWeightId];
        _offer.ShowVideo("BossResultWindow", () =>
        {
            IAAMgr.ReportShown("galaxy");
            GainReward(times);
            CloseWindow();
        });
    }

    private void OnGainBtnClick()
    {
        // Close answers true once per opening, so a second press, or one after a watched video,
        // pays nothing more.
        if (!_offer.Close()) return;
        GainReward(1);
        CloseWindow();
    }

    private void GainReward(float times)
    {
        // Worked out before the coin effect starts, so Pay adds this sum whenever it is called.
        var amount = _rewardMoney * times;
        // General and small boss stages hand Pay to the coin effect as a callback; other types add
        // the coins right here.
        if (_curStage.stageType is StageType.general or StageType.smallBoss)
        {
            var start = _moneyText_reward.Transform.Position;
            UIFxCtrl.Instance.PlayAddCoinEffect(FxPrefabPath.fx_Coins, start, EnumCoinType.Coin, Pay, null, false);
        }
        else
        {
            Pay();
        }

        void Pay() => PlayerMgr.Instance.AddCoin(CoinType.money, amount);
    }
}
