/*
 * Fills a list cell with the look of an upgrade and adds the UIPowerPanelItem that holds
 * references to the parts. Name, level, cost and icon are left blank here. The component also gets
 * both the affordable and the unaffordable skins to choose between.
 */
namespace Quellmarch.Content;

/// <summary>The card of an upgrade in the power tab.</summary>
internal static class PowerCard
{
    public static readonly Vector2 Size = V(340, PlayPageLayout.ListSize.Y);

    public static void Build(RectTransform cell)
    {
        var card = cell.Card().Inset(0, 22, 0, 0);
        var item = cell.Owner.Add(new UIPowerPanelItem
        {
            _itemBg = card,
            _canUpImg = OfferSkins.AffordableCard,
            _notUpImg = OfferSkins.UnaffordableCard,
            _canUpBtnImg = OfferSkins.AffordableKey,
            _notUpBtnImg = OfferSkins.UnaffordableKey,
            _lockIconImg = Skins.File("icons/lock"),
        });

        item._icon = card.Picture(null).At(-106, 62, 0, 0).Scaled(0.8f);
        item._name = card.Readout(38).OnPaper().Aligned(Anchor.Left).At(56, 82, 196, 52);
        item._lvText = card.Readout(34).OnPaper().Colored(Palette.Blue.Shade(0.2f)).Aligned(Anchor.Left);
        item._lvText.At(28, 34, 140, 44);
        item._descBtn = card.Icon("icons/info").At(-74, 26, 48, 48).AsButton();

        item._upBtn = card.Button(Palette.Green).At(0, -54, 308, 104);
        var price = item._upBtn.KeyFace().Row(8);
        // The group holds a fixed place in the row, while the picture inside starts with no image
        // and no size.
        item._costType = price.Group("Coin").Sized(56, 56).Scaled(0.64f).Picture(null).Sized(0, 0);
        item._costText = price.Readout(44).Hugging();
        item._upImg = card.Group("Arrow").At(128, 30, 56, 56).Icon("icons/arrow_up").Transform;

        // Has the place and size of the upgrade button, so it can stand in for it; it starts
        // hidden and takes no presses.
        item._maxBtn = card.TextButton(Palette.Gold, Captions.MaxLevel, 44).At(0, -54, 308, 104).Hidden();
        item._maxBtn.Interactable = false;
    }
}
