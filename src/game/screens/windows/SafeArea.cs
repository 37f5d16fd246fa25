namespace Quellmarch;

/// <summary>Keeps screens clear of a cut-out in the display.</summary>
internal static class SafeArea
{
    /// <summary>Lowers the top edge of a stretched rectangle by the height that is hidden above.</summary>
    public static void FitTop(RectTransform rect)
    {
        var hiddenAbove = Screen.SafeArea.Max.Y - Screen.Height;
        rect.OffsetMax = new Vector2(0, hiddenAbove * FixScreen.height / Screen.Height);
    }
}
