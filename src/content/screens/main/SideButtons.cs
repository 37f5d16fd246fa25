namespace Quellmarch.Content;

/// <summary>The column of buttons on the right edge of the main page, which open its windows.</summary>
internal static class SideButtons
{
    private const float FirstY = -410;
    private const float Stride = 174;

    /// <param name="slot">From the top: the map, tasks, the ranking, the shop.</param>
    public static MyButton SideButton(this PlayPageLayout page, int slot, Color color, string icon, int captionId)
    {
        var button = page.Right.Button(color).At(Anchor.TopRight, -88, FirstY, 128, 132).InSlot(slot);
        button.Icon(icon).At(0, 12, 98, 98);
        // The column stands against the screen's edge, so a long caption reaches out over the town instead.
        button.Caption(captionId, 32).At(Anchor.Bottom, 0, 2, 152, 48).Reach = (48, 0);
        return button;
    }

    public static MyButton InSlot(this MyButton button, int slot)
    {
        button.RectTransform.AnchoredPosition =
            button.RectTransform.AnchoredPosition with { Y = FirstY - slot * Stride };
        return button;
    }

    /// <summary>A red dot on the element's corner, lit while any of those kinds is due.</summary>
    public static RedDotItem Badge(this Component element, params RedDotType[] kinds) => element.Owner.Add(
        new RedDotItem { _RedDot = element.Dot().Hidden().Transform, redDotTypes = [.. kinds], _isStartCheck = true });
}
