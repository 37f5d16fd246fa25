namespace Quellmarch.Content;

/// <summary>The card of a turret in the turret tab. The four stand side by side.</summary>
internal static class TurretCard
{
    public static readonly Vector2 Size = V(251, PlayPageLayout.ListSize.Y);

    public static void Build(RectTransform cell)
    {
        // The tutorial's finger points at the card's pivot, so that lies on the button.
        var card = cell.Card().Pivoted(V(0.5f, 0.27f)).Inset(0, 22, 0, 0);
        var padlock = Skins.File("icons/lock");
        var item = cell.Owner.Add(new UIBatteryUpPanelItem
        {
            _itemBg = card,
            _canUpImg = OfferSkins.AffordableCard,
            _notUpImg = OfferSkins.UnaffordableCard,
            _canUpBtnImg = OfferSkins.AffordableKey,
            _notUpBtnImg = OfferSkins.UnaffordableKey,
            _lockImg_can = padlock,
            _lockImg_not = Skins.File("icons/lock_shut"),
        });

        var portrait = card.Group("Portrait").At(-68, 52, 84, 84);
        item._icon = portrait.Group("Turret").Scaled(0.96f).Picture(null).Sized(0, 0);
        item._icon_lock = portrait.Picture(padlock);
        item._lockImg = item._icon_lock.RectTransform;
        // Beside the portrait, clear of the border and below the red dot that any card may show at its top right; a
        // long name may start nearer the portrait before it shrinks.
        item._name = card.Readout(30).OnPaper().Aligned(Anchor.Left).At(51, 67, 122, 48);
        item._name.Reach = (12, 0);
        item._lvText = card.Readout(30).OnPaper().Colored(Palette.Blue.Shade(0.2f)).Aligned(Anchor.Left);
        item._lvText.At(45, 28, 100, 42);

        item._upBtn_1 = card.Button(Palette.Green).At(0, -54, 223, 104);
        var price = item._upBtn_1.KeyFace().Row(4);
        item._costType_1 = price.Group("Coin").Sized(48, 48).Scaled(0.37f).Picture(null).Sized(0, 0);
        item._costText_1 = price.Readout(38).Hugging();
        item._unmetMark = price.Icon("icons/lock_shut").Sized(48, 48).Hidden().Owner;
        item._upImg = card.Group("Arrow").At(100, 14, 46, 46).Icon("icons/arrow_up").Transform;
        item._lock_RedDot = card.Dot().Owner;

        var max = card.TextButton(Palette.Gold, Captions.MaxLevel, 40).At(0, -54, 223, 104).Hidden();
        max.Interactable = false;
        item._maxBtn = max.Owner;
    }
}
