/*
 * Builds two popups on the same plan: dim the background, call Frame, then add the text and the
 * button. Frame sets _bgRect, on which the text and Answer's button are hung, so it has to come
 * before them. It also gives back the title's room, because one popup fills it with a fixed
 * caption and the other with a text to be written later.
 */
namespace Quellmarch.Content;

/// <summary>The two small popups about the shop, each around a lit picture of its goods.</summary>
internal static class ShopSidePopupLayout
{
    private const int ToTheShop = 1284;
    private const int Collect = 1410;
    private const int FreeGift = 1424;

    public static Component FreeGoods()
    {
        var popup = Panels.Popup<UIShopMoneyPopupTip>();
        popup.Dim();
        Frame(popup, Palette.Green).Caption(FreeGift, 68);
        popup._numText = popup._bgRect.Readout(110).Colored(Palette.Gold).At(Anchor.Bottom, 0, 334, 740, 140);
        popup._vedioBtn = Answer(popup, Collect);
        return popup;
    }

    public static Component GotoShop()
    {
        var popup = Panels.Popup<UIGotoShopPopup>();
        popup._bgAll = popup.Dim().RectTransform;
        // The title and the description are empty readouts, since this popup serves both
        // currencies. The picture for each is handed over below.
        popup._titleText = Frame(popup, Palette.Red).Readout(68);
        popup._descText = popup._bgRect.Readout(50).OnPaper().At(Anchor.Bottom, 0, 334, 740, 140);
        popup._confrimBtn = Answer(popup, ToTheShop);
        (popup._money, popup._diamond) = (Skins.File("shopIcon/coins3"), Skins.File("shopIcon/diamonds3"));
        return popup;
    }

    /// <summary>Answers the room for the title.</summary>
    private static RectTransform Frame(ShopSidePopup popup, Color ribbon)
    {
        var (frame, title) = popup.WindowFrame(900, 980, ribbon);
        (popup._bgRect, popup._closeBtn) = (frame.RectTransform, frame.CloseButton());

        var display = frame.Group("Display").At(Anchor.Top, 0, -344, 470, 470);
        display.Picture(Skins.Glow, Palette.Gold);
        display.Rays(Palette.Gold).Spinning(12);
        // Starts with a picture of coins and is kept in a field, so the popup can exchange it.
        popup._icon = display.Icon("shopIcon/coins1").Sized(310, 310).Breathing();
        return title;
    }

    private static MyButton Answer(ShopSidePopup popup, int captionId) =>
        popup._bgRect.TextButton(Palette.Green, captionId, 62).At(Anchor.Bottom, 0, 166, 580, 150);
}
