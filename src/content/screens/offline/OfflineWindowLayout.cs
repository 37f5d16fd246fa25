/*
 * Lays out the offline window inside one frame and hands the time, the amounts and the two buttons
 * to fields of UIOfflineWindow, without giving them values or handlers.
 */
namespace Quellmarch.Content;

/// <summary>The welcome back: the hoard that has gathered, to be taken once or doubled.</summary>
internal static class OfflineWindowLayout
{
    private const int Title = 1408;
    private const int Doubled = 1409;
    private const int Collect = 1410;

    public static Component Build()
    {
        var window = Panels.Window<UIOfflineWindow>();
        window.Dim();
        var (frame, title) = window.WindowFrame(900, 1240, Palette.Violet);
        window._bgRect = frame.RectTransform;
        title.Caption(Title, 68);

        var hoard = frame.Group("Hoard").At(Anchor.Top, 0, -350, 520, 520);
        // Added before the coins, so that the rays lie behind them; only the rays spin.
        hoard.Rays(Palette.Gold.WithAlpha(0.55f)).Spinning(16);
        hoard.Icon("shopIcon/coins3").Sized(340, 340).Breathing(1.04f);
        window._timeText = frame.Readout(44).OnPaper().At(Anchor.Top, 0, -610, 760, 64);

        (window._moneyImg, window._moneyText) = Amount(-130, 490, "coins/money", Palette.Gold);
        (window._diamondImg, window._diamondText) = Amount(260, 240, "coins/diamond", Palette.Sky);
        window._videoBtn = frame.TextButton(Palette.Green, Doubled, 66).At(Anchor.Bottom, 0, 316, 620, 160);
        window._gainBtn = frame.TextButton(Palette.Blue, Collect, 46).At(Anchor.Bottom, 0, 156, 440, 118).PoppingIn();
        return window;

        (Image, MyText) Amount(float x, float width, string icon, Color color)
        {
            // With the widths given, the money pill spans -375 to 115 and the diamond pill 140 to
            // 380, which leaves 25 between them. The icon ends at 54 + 46 = 100, and the text
            // starts at 106.
            var pill = frame.Pill(0.9f).At(Anchor.Top, x, -730, width, 112);
            return (
                pill.Icon(icon).At(Anchor.Left, 54, 0, 92, 92),
                pill.Readout(60).Colored(color).Inset(106, 0, 18, 4));
        }
    }
}
