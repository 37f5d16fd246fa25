namespace Quellmarch.Content;

/// <summary>The frames of the windows that the page's buttons open, and those buttons.</summary>
internal static class Dialogs
{
    private const float FirstButtonY = -410;
    private const float ButtonStride = 172;

    /// <summary>Gives a window its frame and all the ways of closing it.</summary>
    public static Dialog Framed(this DismissibleWindow window, int titleId, float width, float height, Color? ribbon = null)
    {
        var dialog = window.Dialog(titleId, width, height, ribbon);
        (window._bgRect, window._bgImgRect, window._closeBtn) = (dialog.Background.RectTransform, dialog.Panel, dialog.Close);
        return dialog;
    }

    /// <summary>A captioned button on the page's right edge. From the top the slots are map, tasks, ranking and shop.</summary>
    public static MyButton SideButton(this PlayPageLayout page, int slot, Color color, string icon, int captionId)
    {
        var button = page.Right.Button(color).At(Anchor.TopRight, -88, FirstButtonY - slot * ButtonStride, 128, 136);
        button.Icon(icon).At(0, 16, 100, 100);
        button.Caption(captionId, 32).At(Anchor.Bottom, 0, 6, 164, 44);
        return button;
    }

    /// <summary>Puts a red dot on a button, lit while any of the conditions holds.</summary>
    public static RedDotItem Badge(this MyButton button, params RedDotType[] types) => button.Owner.Add(
        new RedDotItem { _RedDot = button.Dot().Hidden().Transform, redDotTypes = [.. types], _isStartCheck = true });
}
