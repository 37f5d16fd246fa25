/*
 * Shows the money and diamond balances, makes a counter swell when its balance changes, and lets
 * callers raise a counter's sorting order. The two event handlers rewrite the texts at each event
 * but start a bounce only when that counter has none running. Requested order and running bounce
 * are kept apart: the request lives in a field, the bounce lifts the counter to at least
 * `SwellingOrder`, and the request is read again when the bounce ends.
 */
using Foundation;

namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    private const int RestingOrder = UIController.CounterOrder;
    private const float BounceScale = 1.4f;

    // A counter swells over the controls beside it, which it would otherwise slide under, and stays under windows.
    private const int SwellingOrder = (int)UIDepthType.UIPage + 1;

    [Authored] internal UIDepth _moneyBg = null!;
    [Authored] internal Image _moneyImg = null!;
    [Authored] internal MyText _moneyText = null!;
    [Authored] internal UIDepth _diamondBg = null!;
    [Authored] internal Image _diamondImg = null!;
    [Authored] internal MyText _diamondText = null!;
    [Authored] internal MyButton _addDiamondBtn = null!;
    [Authored] internal MyButton _shopBtn = null!;

    private Tween? _moneyBounce;
    private Tween? _diamondBounce;

    // What a flight of coins asks for, which a swell may raise for its time.
    private int _moneyOrder = RestingOrder;
    private int _diamondOrder = RestingOrder;

    public Image MoneyTrans => _moneyImg;

    public Image DiamondTrans => _diamondImg;

    public abstract bool RaisesCounters { get; }

    public void SetMoneyBgOrder(int order)
    {
        // Orders below the resting one are raised to it, so a low number puts the counter back.
        // The request is stored even when a running bounce overrules it, and takes effect at the
        // bounce's end.
        _moneyOrder = Math.Max(RestingOrder, order);
        _moneyBg.SortingOrder = OrderOf(_moneyOrder, _moneyBounce);
    }

    public void SetDiamondBgOrder(int order)
    {
        _diamondOrder = Math.Max(RestingOrder, order);
        _diamondBg.SortingOrder = OrderOf(_diamondOrder, _diamondBounce);
    }

    protected virtual void OnAddDiamondBtnClick() => UIShopPopup.Visit();

    private static void OnShopBtnClick() => UIShopPopup.Visit();

    private void UpdateMoney()
    {
        // Payments in quick succession share one bounce and one vibration; without the check, each
        // would start another scale tween on the same counter.
        if (_moneyBounce is not { IsAlive: true })
        {
            _moneyBounce = Bounce(_moneyBg, () => _moneyOrder, 0.1f, Ease.Linear);
            if (Profile.IsVibrate) VibrationCtrl.Instance.TriggerVibrate(80, 160);
        }

        ShowBalances();
    }

    private void UpdateDiamond()
    {
        if (_diamondBounce is not { IsAlive: true })
        {
            _diamondBounce = Bounce(_diamondBg, () => _diamondOrder, 0.2f, Ease.OutBack);
        }

        ShowBalances();
    }

    /// <summary>
    /// Writes both balances, so either currency's event also brings the other text up to date.
    /// </summary>
    private void ShowBalances()
    {
        _moneyText.Value = UnitConvertMgr.Instance.GetIntValue(Profile.Money);
        _diamondText.Value = UnitConvertMgr.Instance.GetIntValue(Profile.Diamond);
    }

    private static int OrderOf(int asked, Tween? bounce) =>
        bounce is { IsAlive: true } ? Math.Max(asked, SwellingOrder) : asked;

    /// <param name="asked">The order that the counter has when it does not swell.</param>
    private Sequence Bounce(UIDepth counter, Func<int> asked, float swellSeconds, Ease ease)
    {
        // Takes the larger order directly, because the caller's field still holds the previous,
        // finished bounce and `OrderOf` would see nothing alive.
        counter.SortingOrder = Math.Max(asked(), SwellingOrder);
        // The return takes half as long as the swell: 0.1 s up and 0.05 s down for money, 0.2 s
        // and 0.1 s for diamonds.
        return new Sequence(this)
            .Append(counter.Transform.TweenScale(BounceScale, swellSeconds).WithEase(ease))
            .Append(counter.Transform.TweenScale(1, swellSeconds / 2).WithEase(ease))
            .OnComplete(() =>
            {
                // `asked` is a function and not a number so that an order set during the bounce is
                // the one restored here.
                counter.SortingOrder = asked();
                InitRedDot();
            });
    }
}
