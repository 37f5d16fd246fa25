/*
 * Builds the rating window in one pass: the dialog comes first, then the stars, the request and
 * the button are hung on its body, and the parts the window needs go into its fields.
 */
namespace Quellmarch.Content;

/// <summary>The request for a rating: an arch of five stars over one button.</summary>
internal static class RatingWindowLayout
{
    private const int Title = 1250;
    private const int Request = 1251;
    private const int Rate = 1252;

    public static Component Build()
    {
        var window = Panels.Window<UICommentWindow>();
        var dialog = window.Dialog(Title, 920, 900, Palette.Violet);
        (window._bgRect, window._closeBtn) = (dialog.Panel, dialog.Close);

        var arch = dialog.Body.Group("Stars").At(Anchor.Top, 0, -170, 560, 560);
        arch.Picture(Skins.Glow, Palette.Gold.WithAlpha(0.6f)).Sized(800, 380);
        // The outer stars come first and the middle one last, so each inner star overlaps its
        // neighbours. Place 2 gives size 146 at (310, -40), tilted -24, and place 0 gives 210 at
        // (0, 16), upright.
        foreach (var place in new[] { -2, 2, -1, 1, 0 })
        {
            var size = 210 - 32 * Math.Abs(place);
            arch.Icon("icons/star").At(place * 155, 16 - 14 * place * place, size, size)
                .Tilted(-12 * place).Breathing(1.08f);
        }

        dialog.Body.Caption(Request, 48).OnPaper().Wrapping().At(Anchor.Bottom, 0, 310, 740, 170);
        window._confirmBtn = dialog.Body.TextButton(Palette.Green, Rate, 66).At(Anchor.Bottom, 0, 110, 600, 160);
        return window;
    }
}
