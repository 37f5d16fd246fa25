/*
 * Names the missing currency in a popup and opens the shop at its goods on confirmation. The
 * opener must call InitData after opening, since that fills the texts and icon and stores the
 * currency and callback that the confirm button uses later.
 */
namespace Quellmarch;

/// <summary>Tells the player which currency is short, and leads to its goods in the shop.</summary>
public sealed class UIGotoShopPopup : ShopSidePopup
{
    public const string TemplatePath = "Prefabs/UI/UIShopPopup/UIGotoShopPopup";

    private const int DiamondTitleId = 170;
    private const int DiamondDescId = 171;
    private const int MoneyTitleId = 172;
    private const int MoneyDescId = 173;

    [Authored] internal RectTransform _bgAll = null!;
    [Authored] internal Text _titleText = null!;
    [Authored] internal Text _descText = null!;
    [Authored] internal MyButton _confrimBtn = null!;
    [Authored] internal Sprite _diamond = null!;
    [Authored] internal Sprite _money = null!;

    private CoinType _coinType;
    private Action? _confirmCB;

    public void InitData(Action? confirmCB, CoinType coinType)
    {
        (_confirmCB, _coinType) = (confirmCB, coinType);
        // Any type other than diamond gets the coin texts and icon.
        var (icon, titleId, descId) = coinType == CoinType.diamond
            ? (_diamond, DiamondTitleId, DiamondDescId)
            : (_money, MoneyTitleId, MoneyDescId);
        _icon.Sprite = icon;
        _titleText.Value = LanguageCtrl.Instance.Format(titleId);
        _descText.Value = LanguageCtrl.Instance.Format(descId).Replace(@"\n", "\n", StringComparison.Ordinal);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _confrimBtn.Clicked += OnConfirmBtnClick;
        EventTriggerListener.Get(_bgAll.Owner).SetClick(OnCloseBtnClick);
    }

    private void OnConfirmBtnClick()
    {
        // An inactive popup ignores the click, so neither the callback nor the shop visit runs.
        // Otherwise the popup starts closing first, then the callback runs, and the shop opens
        // last.
        if (!IsActive) return;
        OnCloseBtnClick();
        _confirmCB?.Invoke();
        UIShopPopup.Visit(_coinType);
    }
}
