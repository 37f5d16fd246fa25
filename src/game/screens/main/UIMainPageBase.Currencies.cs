using Foundation;

namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    private const int RestingOrder = UIController.CounterOrder;
    private const float BounceScale = 1.4f;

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

    public Image MoneyTrans => _moneyImg;

    public Image DiamondTrans => _diamondImg;

    public abstract bool RaisesCounters { get; }

    public void SetMoneyBgOrder(int order) => _moneyBg.SortingOrder = Math.Max(RestingOrder, order);

    public void SetDiamondBgOrder(int order) => _diamondBg.SortingOrder = Math.Max(RestingOrder, order);

    protected virtual void OnAddDiamondBtnClick() => UIShopPopup.Visit();

    private static void OnShopBtnClick() => UIShopPopup.Visit();

    private void UpdateMoney()
    {
        if (_moneyBounce is not { IsAlive: true })
        {
            _moneyBounce = Bounce(_moneyBg.Transform, 0.1f, Ease.Linear);
            if (Profile.IsVibrate) VibrationCtrl.Instance.TriggerVibrate(80, 160);
        }

        ShowBalances();
    }

    private void UpdateDiamond()
    {
        if (_diamondBounce is not { IsAlive: true }) _diamondBounce = Bounce(_diamondBg.Transform, 0.2f, Ease.OutBack);
        ShowBalances();
    }

    private void ShowBalances()
    {
        _moneyText.Value = UnitConvertMgr.Instance.GetIntValue(Profile.Money);
        _diamondText.Value = UnitConvertMgr.Instance.GetIntValue(Profile.Diamond);
    }

    private Sequence Bounce(Transform counter, float swellSeconds, Ease ease) => new Sequence(this)
        .Append(counter.TweenScale(BounceScale, swellSeconds).WithEase(ease))
        .Append(counter.TweenScale(1, swellSeconds / 2).WithEase(ease))
        .OnComplete(InitRedDot);
}
