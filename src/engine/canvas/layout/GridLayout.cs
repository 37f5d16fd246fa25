namespace Quellmarch.Engine;

/// <summary>Puts its active children in equal cells from the top left, when asked, and grows to hold them.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Kept free on both sides of each axis.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>The cells in each row of a grid that grows downwards, or in each column of one that does not.</summary>
    public int CellsAcross { get; set; } = 1;

    /// <summary>Otherwise it grows to the right.</summary>
    public bool GrowsDownwards { get; set; } = true;

    /// <summary>The size of that many columns and rows, with the padding.</summary>
    public Vector2 ExtentOf(Vector2 cells) => (CellSize + Spacing) * cells - Spacing + 2 * Padding;

    public void Rebuild()
    {
        var (count, lines) = (0, 0);
        foreach (var child in Transform.ChildList)
        {
            if (child is not RectTransform { Owner: { ActiveSelf: true, IsDoomed: false } } cell) continue;
            var (line, place) = Math.DivRem(count++, CellsAcross);
            var slot = GrowsDownwards ? new Vector2(place, line) : new Vector2(line, place);
            var corner = Padding + (CellSize + Spacing) * slot;
            cell.AnchorMin = cell.AnchorMax = Vector2.UnitY;
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = new Vector2(corner.X, -corner.Y - CellSize.Y) + CellSize * cell.Pivot;
            lines = line + 1;
        }

        var axis = GrowsDownwards ? 1 : 0;
        RectTransform.Size = RectTransform.Size.WithElement(axis, ExtentOf(new Vector2(lines))[axis]);
    }
}
