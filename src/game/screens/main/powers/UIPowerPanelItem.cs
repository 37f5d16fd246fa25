/*
 * Draws one upgrade of the power tab and sells its next level. Setting `Index` looks up the
 * player's entry and the matching table row, which `_selfPower` keeps for the later event and
 * click handlers. Balance changes redraw only what depends on being able to pay, while a purchase
 * takes the coins, raises the level, announces it and draws the card anew. A guide step can
 * highlight the card until an upgrade is bought.
 */
using Foundation;
using UIFramework;
using VeskFramework;

namespace Quellmarch;

/// <summary>A card of the power tab: one of the three upgrades, and the button that buys its next level.</summary>
public sealed class UIPowerPanelItem : ScrollRectItem
{
    private const float CoinScale = 0.7f;

    [Authored] internal Image _itemBg = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal MyText _name = null!;
    [Authored] internal MyText _lvText = null!;
    [Authored] internal MyButton _upBtn = null!;
    [Authored] internal MyText _costText = null!;
    [Authored] internal Image _costType = null!;
    [Authored] internal MyButton _maxBtn = null!;
    [Authored] internal MyButton _descBtn = null!;
    [Authored] internal Transform _upImg = null!;
    [Authored] internal Sprite _canUpImg = null!;
    [Authored] internal Sprite _notUpImg = null!;
    [Authored] internal Sprite _canUpBtnImg = null!;
    [Authored] internal Sprite _notUpBtnImg = null!;
    [Authored] internal Sprite _lockIconImg = null!;

    private readonly GuideHighlight _highlight = new();

    /// <summary>The current level's row. A card that has not been drawn has none, and ignores events.</summary>
    private PowerInfo? _selfPower;

    /// <summary>
    /// Assigning the index is what draws the card, even when the same number is assigned again. The
    /// base must be set first, because `InitData` reads `Index`.
    /// </summary>
    public override int Index
    {
        set
        {
            base.Index = value;
            InitData();
        }
    }

    public void InitData()
    {
        // Without an entry for the index, the card keeps its earlier row and drawing.
        if (PlayerMgr.Instance.GetPowerUseByIndex(Index) is not { } use) return;
        _selfPower = PowerInfoMgr.Instance.GetPowerByTypeLv(use.typeId, use.lv);
        if (_selfPower is not { } power) return;

        // Below level 1 the lock takes the place of the upgrade's picture.
        _icon.Sprite = use.lv < 1 ? _lockIconImg : AssetHelper.GetPowerPic(use.typeId.ToString());
        _icon.SetNativeSize();
        _name.SetFontAction(() => _name.Value = LanguageCtrl.Instance.Format(power.nameId));
        _lvText.Value = $"LV {power.lv}";
        // One of the two buttons shows at a time: the buying one below the top level, the other at
        // it.
        _upBtn.Owner.SetActive(!IsMax(power));
        _maxBtn.Owner.SetActive(IsMax(power));

        _costType.Sprite = AssetHelper.GetCoinTypePic(power.coinType.ToString());
        _costType.SetNativeSize();
        _costType.Transform.LocalScale = new Vector3(CoinScale);
        // The current row holds the price of leaving it: at level 3, the row of level 3 says what
        // level 4 costs.
        _costText.Value = UnitConvertMgr.Instance.GetIntValue(power.price);
        InitBtnSprite();
    }

    protected override void OnCreated()
    {
        _upBtn.Clicked += OnUpBtnClick;
        _descBtn.Clicked += OnDescBtnClick;
        this.Listen(EnumEventType.Event_Player_Money, InitBtnSprite);
        this.Listen(EnumEventType.Event_Player_Diamond, InitBtnSprite);
        this.Listen<GuideType>(EnumEventType.Event_Guide_UpPower, OnUpPowerPanel);
        this.Listen<GuideType>(EnumEventType.Event_Guide_UpAutoPower, OnUpPowerPanel);
        // Any upgrade lowers the highlight, whichever card sold it, as the event's type is not
        // looked at.
        this.Listen(EnumEventType.Event_MainPage_UpgradePower, _highlight.Lower);
        Bobbing.Play(_upImg, restY: 0);
    }

    private static bool IsMax(PowerInfo power) => PowerInfoMgr.Instance.IsMaxPowerLv(power.type, power.lv);

    private static bool CanBuy(PowerInfo power) =>
        !IsMax(power) && PlayerMgr.Instance.IsEnoughCoin(power.coinType, power.price);

    private void InitBtnSprite()
    {
        // The balance events can come before the first drawing, when there is no row to price.
        if (_selfPower is null) return;
        var canBuy = CanBuy(_selfPower);
        _upImg.Owner.SetActive(canBuy);
        _itemBg.Sprite = canBuy ? _canUpImg : _notUpImg;
        _upBtn.Require<Image>().Sprite = canBuy ? _canUpBtnImg : _notUpBtnImg;
    }

    /// <summary>
    /// Sells one level. `power` stays the old row throughout, so the check, the payment and the
    /// upgrade agree on price and type even though `InitData` replaces the field at the end.
    /// </summary>
    private void OnUpBtnClick()
    {
        if (_selfPower is not { } power || IsMax(power)) return;
        if (!CanBuy(power))
        {
            // Nothing has been spent or changed yet; the player is told which currency is short.
            UILackWindow.OpenFor(power.coinType);
            return;
        }
        PlayRigboneAnim();
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.UIUpgrade, false, 1);
        PlayerMgr.Instance.CutCoin(power.coinType, power.price);
        PlayerMgr.Instance.UpdatePower(power.type);
        // Raised once the coins are taken and the level is up, so listeners find the new state.
        Events.Raise(EnumEventType.Event_MainPage_UpgradePower, power.type);
        // Comes last because it looks up the row by the level that `UpdatePower` has just changed.
        InitData();
    }

    private void PlayRigboneAnim() =>
        RigboneEffects.PlayOnce(FxPrefabPath.fx_rigbone_upBattery_xia, _upBtn.Transform.Position);

    private void OnDescBtnClick()
    {
        // Each type has its own horizontal pivot for the tip, 0.15 for `power` up to 0.75 for
        // `accuracy`. A card with no row falls to the last case and an empty text.
        var (description, pivotX) = _selfPower?.type switch
        {
            PowerType.power => (LanguageCtrl.Instance.Format(22), 0.15f),
            PowerType.interval => (LanguageCtrl.Instance.Format(23), 0.4f),
            PowerType.accuracy => (LanguageCtrl.Instance.Format(24), 0.75f),
            _ => ("", 0),
        };
        TipsCtrl.Instance.ShowDescTips(description, _descBtn.Transform, new Vector2(pivotX, 0));
    }

    /// <summary>
    /// Every card hears both guide steps and answers to its own: the `interval` card ignores
    /// `UpPower_205` and rises at `UpAutoPower_206`. An undrawn card has a null type and matches
    /// neither.
    /// </summary>
    private void OnUpPowerPanel(GuideType step)
    {
        var isMine = (_selfPower?.type, step)
            is (PowerType.power, GuideType.UpPower_205) or (PowerType.interval, GuideType.UpAutoPower_206);
        if (isMine) _highlight.Raise(_itemBg, step, _upBtn.Transform);
    }
}
