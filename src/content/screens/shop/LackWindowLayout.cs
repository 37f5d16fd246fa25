/*
 * Builds both windows with one generic method, so a change in Build reaches the two of them. Coins
 * and Diamonds only choose the window type, the two captions, the picture and the colour of the
 * light.
 */
namespace Quellmarch.Content;

/// <summary>The windows that say that a currency is short, over a picture of plenty.</summary>
internal static class LackWindowLayout
{
    private const int DiamondsTitle = 170;
    private const int DiamondsQuestion = 171;
    private const int CoinsTitle = 172;
    private const int CoinsQuestion = 173;
    private const int ToTheShop = 1284;

    public static Component Coins() =>
        Build<UILackMoneyWindow>(CoinsTitle, CoinsQuestion, "shopIcon/coins3", Palette.Gold);

    public static Component Diamonds() =>
        Build<UILackDiamondWindow>(DiamondsTitle, DiamondsQuestion, "shopIcon/diamonds3", Palette.Sky);

    /// <summary>
    /// T has to be a UILackWindow because the dialog's parts and the shop button are stored in the
    /// fields of that base.
    /// </summary>
    private static T Build<T>(int titleId, int questionId, string picture, Color light) where T : UILackWindow, new()
    {
        var window = Panels.Window<T>();
        var dialog = window.Dialog(titleId, 900, 980);
        (window._bgImg, window._bgRect, window._closeBtn) = (dialog.Background, dialog.Panel, dialog.Close);

        // The glow, the rays and the icon are stacked in this order, so the picture stays in front
        // of its light.
        var display = dialog.Body.Group("Display").At(Anchor.Top, 0, -220, 470, 470);
        display.Picture(Skins.Glow, light);
        display.Rays(light).Spinning(12);
        display.Icon(picture).Sized(310, 310).Breathing();

        dialog.Body.Caption(questionId, 50).OnPaper().At(Anchor.Bottom, 0, 262, 740, 140);
        window._gotoShopBtn = dialog.Body.TextButton(Palette.Green, ToTheShop, 62).At(Anchor.Bottom, 0, 94, 580, 150);
        return window;
    }
}
