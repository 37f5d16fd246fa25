namespace Quellmarch.Content;

/// <summary>The seven coloured zones of a result window, hottest in the middle, and the pointer below them.</summary>
internal static class MultiplierBarLayout
{
    private static readonly Color[] Heat = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green];

    /// <summary>Builds the bar around the parent's middle.</summary>
    public static (RectTransform Pointer, List<MyText> Labels) Build(Component parent)
    {
        parent.Picture(Skins.Rounded, Palette.Ink).Sized(MultiplierBar.HalfWidth * 2 + 18, 126);
        var labels = new List<MyText>();
        var left = -MultiplierBar.HalfWidth;
        foreach (var right in MultiplierBar.ZoneEnds)
        {
            var fromMiddle = Math.Abs(labels.Count - MultiplierBar.ZoneEnds.Length / 2);
            var zone = parent.Picture(Skins.Key(Heat[fromMiddle])).At((left + right) / 2, -2, right - left + 4, 116);
            zone.BorderScale = 0.8f;
            labels.Add(zone.Readout(54 - 5 * fromMiddle).Inset(8, 6, 8, 22));
            left = right;
        }

        var pointer = parent.Picture(Skins.File("UISprite/pointer")).At(-MultiplierBar.HalfWidth, -74, 76, 76);
        return (pointer.RectTransform, labels);
    }
}
