/*
 * Lets the player take the reward plainly or multiplied by the zone under a swinging pointer.
 * InitWindow labels the zones and sets the pointer going, and OnPhysicsStep keeps the offered sum
 * in step with it while Offer is open, which a subclass has to see to. Both answers end in Settle,
 * with 1 from Continue or the zone's multiplier after a watched video.
 */
namespace Quellmarch;

/// <summary>A result window that pays the reward: as it is, or for a video by the pointer's zone.</summary>
public abstract class OfferResultWindow : StageResultWindow
{
    [Authored] internal MyText _moneyText_reward = null!;
    [Authored] internal MyButton _vedioBtn = null!;
    [Authored] internal MyText _btnMoneyText = null!;
    [Authored] internal RectTransform _trunRectTrans = null!;
    [Authored] internal List<MyText> _trunItemTexts = [];

    private Tween _idleSpinAnim = null!;
    private IReadOnlyList<float> _trunTableTimes = [];
    private int _nowWeightId;

    /// <summary>Whether the reward comes as flying coins, or at once.</summary>
    protected abstract bool PaysByFlight { get; }

    protected virtual bool StopsPointerForVideo => false;

    /// <summary>
    /// The base class has 0 here; in this one the plain answer pays, so the earned share is what
    /// goes to AwaitResult.
    /// </summary>
    protected override float PlainShare => EarnedShare;

    protected override void OnCreated()
    {
        base.OnCreated();
        _idleSpinAnim = MultiplierBar.Swing(_trunRectTrans);
        _vedioBtn.Clicked += OnVedioBtnClick;
    }

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        // A video press may have left the pointer paused.
        _idleSpinAnim.IsPaused = false;
        _moneyText_reward.Value = Written(RewardMoney);
        _trunTableTimes = MultiplierBar.Label(_trunItemTexts);
        ShowOffer();
    }

    protected override void OnPhysicsStep()
    {
        // The sum is rewritten on a change of zone, not at each step.
        if (Offer.IsOpen && GetWeightId() != _nowWeightId) ShowOffer();
    }

    protected override void Continue() => Settle(1);

    private int GetWeightId() => MultiplierBar.ZoneAt(_trunRectTrans.LocalPosition.X);

    private void ShowOffer()
    {
        _nowWeightId = GetWeightId();
        _btnMoneyText.Value = Written(RewardMoney * _trunTableTimes[_nowWeightId]);
    }

    private void OnVedioBtnClick()
    {
        _idleSpinAnim.IsPaused = StopsPointerForVideo;
        ShowOffer();
        // Fixed at the press, since the pointer may swing on during the video and reach another
        // zone.
        var times = _trunTableTimes[_nowWeightId];
        Offer.ShowVideo("BossResultWindow", () =>
        {
            IAAMgr.ReportShown("galaxy");
            Settle(times);
        });
    }

    private void Settle(float times)
    {
        if (PaysByFlight) Payout.Fly(CoinType.money, RewardMoney * times, _moneyText_reward.Transform.Position);
        else PlayerMgr.Instance.AddCoin(CoinType.money, RewardMoney * times);
        // Comes after the payment, because closing also runs Leave, which moves the stage flow on.
        CloseWindow();
    }
}
