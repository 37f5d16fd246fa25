namespace Quellmarch.Content;

/// <summary>The frames of the windows that the page's buttons open.</summary>
internal static class Dialogs
{
    /// <summary>Gives a window its frame and all the ways of closing it.</summary>
    public static Dialog Framed(
        this DismissibleWindow window, int titleId, float width, float height, Color? ribbon = null)
    {
        var dialog = window.Dialog(titleId, width, height, ribbon);
        (window._bgRect, window._bgImgRect, window._closeBtn) =
            (dialog.Background.RectTransform, dialog.Panel, dialog.Close);
        return dialog;
    }
}
