namespace Quellmarch;

/// <summary>Says that a currency is short, and offers the way to its goods in the shop.</summary>
public abstract class UILackWindow : UIWindow
{
    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal MyButton _closeBtn = null!;
    [Authored] internal MyButton _gotoShopBtn = null!;
    [Authored] internal Image _bgImg = null!;

    protected abstract CoinType Currency { get; }

    /// <summary>Opens the window of a currency that the player could not pay in, once the tutorial is over.</summary>
    public static void OpenFor(CoinType currency)
    {
        if (!GameGuideCtrl.Instance.CheckComplete(GuideType.UnlockBattery_103)) return;

        var screens = UIController.Instance;
        if (currency == CoinType.diamond) screens.OpenWindow<UILackDiamondWindow>(UIPrefabPath.UI_LackDiamondWindow);
        else screens.OpenWindow<UILackMoneyWindow>(UIPrefabPath.UI_LackMoneyWindow);
    }

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgRect, 0, 1, Ease.OutQuint));
        Dismissal.Attach(this, OnCloseBtnClick, _closeBtn, _bgImg);
        _gotoShopBtn.Clicked += OnGotoShopClick;
    }

    protected override void InitWindow(object? arg)
    {
    }

    private void OnCloseBtnClick() => UIController.Instance.CurrentPage?.CloseWindowByType(GetType());

    private void OnGotoShopClick()
    {
        OnCloseBtnClick();
        UIShopPopup.Visit(Currency);
    }
}
