/*
 * Builds one good's card and adds the item component that holds its parts. The two counters belong
 * to the shop and are only passed through, so that each item knows where the coins and the
 * diamonds are shown.
 */
namespace Quellmarch.Content;

/// <summary>A good of the shop: one big key with the amount, a picture and the price.</summary>
internal static class GoodsCard
{
    public static UIShopPopupCoinItem Build(RectTransform row, Image coinCounter, Image diamondCounter)
    {
        var card = row.Button(Palette.Blue).Named("Good").Sized(292, 450);
        var light = card.Rays(Color.White).At(0, 14, 280, 280).Spinning(10);
        card.Picture(Skins.Glow, Color.White.WithAlpha(0.7f)).At(0, 14, 270, 270);
        var icon = card.Picture(null).Named("Icon").At(0, 14, 0, 0).Scaled(1.1f);

        var bonus = card.Card(Palette.Red).Named("Bonus").At(0, -78, 256, 62).Tilted(4);
        var price = card.Pill(0.85f).Named("Price").At(Anchor.Bottom, 0, 72, 252, 76);
        // The diamond price and the free text share this pill, so showing both would print one
        // over the other.
        var diamonds = price.Row(8);
        diamonds.Icon("coins/diamond").Sized(58, 58);

        // The initializer also builds: the amount, the texts and the red dot are created while the
        // fields are set. They come after the light, the glow and the icon and so lie in front of
        // them.
        return card.Owner.Add(new UIShopPopupCoinItem
        {
            _moneyRect = coinCounter.RectTransform,
            _diamondRect = diamondCounter.RectTransform,
            _selfBtn = card,
            _itemBg = card.Require<Image>(),
            _icon = icon,
            _lightGo = light.Owner,
            _numText = card.Readout(60).At(Anchor.Top, 0, -62, 250, 80),
            _otherNumGo = bonus.Owner,
            _otherNumText = bonus.Readout(32).Inset(14, 2, 14, 10),
            _freeText = price.Readout(42).Inset(14, 0, 14, 4),
            _diamondPriceGo = diamonds.Owner,
            _diamondText = diamonds.Readout(48).Hugging(),
            _redDotGo = card.Dot().Owner,
            _freeImgBg = Skins.Key(Palette.Green),
            _diamondImgBg = Skins.Key(Palette.Blue),
            _soldOutImgBg = Skins.Key(Palette.Disabled),
        });
    }
}
