/*
 * Builds the shop from back to front: the wall, the scroller, the awning with its title and close
 * button, then the counters. The local Shelf adds a panel to the scroller's content for each
 * currency, with a list whose row holds three cards from GoodsCard. The cards need the counters'
 * icons, so the counters are made before the shelves.
 */
using UIFramework;

namespace Quellmarch.Content;

/// <summary>The shop: a stall with a striped awning, and a shelf for each currency.</summary>
internal static class ShopLayout
{
    public const int Title = 1280;

    private const int Coins = 1281;
    private const int Diamonds = 1282;
    private const int DailyHint = 1283;
    /// <summary>
    /// Serves as both the size of a list's window and the size of its row, so a shelf shows one row
    /// at a time.
    /// </summary>
    private static readonly Vector2 RowSize = V(940, 500);

    public static Component Build()
    {
        var shop = Panels.Popup<UIShopPopup>();
        shop._bg = shop.Group("Stall").With(new CanvasGroup());
        shop._bg.Surface(Skins.File("shop/wall"));

        var scroller = shop._bg.Scroller().Inset(0, 330, 0, 110);
        // The single column stacks the shelves and the fitter makes the content as high as they
        // are. Without it the scroller would not know how far to go.
        shop._content = scroller.Content
            .With(new LayoutGroup { Columns = 1, Spacing = V(0, 96), Padding = V(0, 60), Alignment = Anchor.Top })
            .With(new SizeFitter { FitsHeight = true });
        // The viewport begins at 330 + 70 = 400 from the top, just below the awning, which reaches
        // down to 380.
        scroller.Viewport.Inset(0, 70, 0, 0);

        shop._bg.Picture(Skins.File("shop/awning")).At(Anchor.Top, 0, -190, Screen.Width, 380);
        shop._bg.Ribbon(Palette.Blue, Title, 78).At(Anchor.Top, 0, -252, 620, 170);
        shop._closeBtn = shop._bg.CloseButton().At(Anchor.TopRight, -96, -236, 116, 122);
        shop._bg.Caption(DailyHint, 42).At(Anchor.Bottom, 0, 52, 960, 64);

        // The diamond shelf is added first and so stands above the coins.
        var (coins, diamonds) = (CurrencyCounter.Coins(shop._bg), CurrencyCounter.Diamonds(shop._bg));
        (shop._moneyText, shop._diamondText) = (coins.Amount, diamonds.Amount);
        (shop._diamonePanel, shop._scrollViewEx_diamond) = Shelf(Diamonds, Palette.Violet, isDiamond: true);
        (shop._moneyPanel, shop._scrollViewEx_money) = Shelf(Coins, Palette.Orange, isDiamond: false);
        return shop;

        (RectTransform, ScrollRectEx) Shelf(int titleId, Color color, bool isDiamond)
        {
            var panel = shop._content.Picture(Skins.Frame(color)).Named("Shelf").Sized(1030, RowSize.Y + 130);
            // The gems go in before the ribbon and the list, so they lie behind both.
            if (isDiamond) AddHoard(panel);
            panel.Ribbon(color, titleId, 52).At(Anchor.Top, 0, -6, 560, 130);

            var (list, row) = panel.RecyclingList(RowSize, RowSize, 0);
            // What is left of the panel is exactly one row: 1030 - 45 - 45 = 940 and 630 - 70 - 60
            // = 500.
            list.Inset(45, 70, 45, 60);
            // Three cards of 292 and two gaps of 14 take 904 of the row's 940.
            row.With(new LayoutGroup { Spacing = V(14, 0) }).With(new UIShopPopupCoinsNode
            {
                _isDiamond = isDiamond,
                _itemList = [.. Enumerable.Range(0, 3).Select(_ => GoodsCard.Build(row, coins.Icon, diamonds.Icon))],
            });
            return (panel.RectTransform, list);
        }
    }

    /// <summary>Loose gems on either side of the one diamond good.</summary>
    private static void AddHoard(Image panel)
    {
        (float X, float Y, float Size, float Tilt)[] gems =
            [(290, -130, 150, 14), (385, -170, 96, -24), (215, -190, 70, 40), (370, 10, 64, -12), (250, 110, 48, 20)];
        // Mirrors the gems by turning both the place and the tilt: the first one stands at 290
        // tilted by -14 and at -290 tilted by 14.
        foreach (var side in new[] { -1, 1 })
        {
            panel.Picture(Skins.Glow, Palette.Sky.WithAlpha(0.55f)).At(side * 300, -80, 340, 340);
            foreach (var (x, y, size, tilt) in gems)
            {
                panel.Icon("coins/diamond").At(side * x, y, size, size).Tilted(-side * tilt);
            }
        }
    }
}
