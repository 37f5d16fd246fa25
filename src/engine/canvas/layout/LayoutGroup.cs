namespace Quellmarch.Engine;

/// <summary>Places its active children in a row, a column or a grid, at their own sizes, after every frame.</summary>
public sealed class LayoutGroup : Component
{
    private readonly List<RectTransform> _children = [];

    /// <summary>Children in each row: 1 makes a column, and the default a single row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }

    /// <summary>Kept free on both sides of each axis.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children stand in spare room: from (0, 0), bottom left, to (1, 1), top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The room that the children took at the last rebuild, with the padding.</summary>
    public Vector2 Extent { get; private set; }

    public void Rebuild()
    {
        _children.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is not RectTransform { Owner: { ActiveSelf: true, IsDoomed: false } } rect) continue;
            if (rect.Get<LayoutElement>() is { IsIgnored: true }) continue;
            rect.Get<LayoutGroup>()?.Rebuild();
            rect.Get<SizeFitter>()?.Fit();
            _children.Add(rect);
        }

        var block = new Vector2(0, -Spacing.Y);
        for (var first = 0; first < _children.Count; first = EndOfRow(first))
        {
            var row = RowSize(first);
            block = new Vector2(MathF.Max(block.X, row.X), block.Y + Spacing.Y + row.Y);
        }

        Extent = Vector2.Max(block, Vector2.Zero) + 2 * Padding;
        Get<SizeFitter>()?.Fit();
        Place(block);
    }

    protected override void OnAfterFrame() => Rebuild();

    private int EndOfRow(int first) => first + Math.Min(Columns, _children.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < EndOfRow(first); i++)
        {
            size = new Vector2(size.X + Spacing.X + _children[i].Size.X, MathF.Max(size.Y, _children[i].Size.Y));
        }

        return size;
    }

    private void Place(Vector2 block)
    {
        var room = RectTransform.Rect;
        var corner = room.Min + Padding + (room.Size - 2 * Padding - block) * Alignment;
        var top = corner.Y + block.Y;
        for (var first = 0; first < _children.Count; first = EndOfRow(first))
        {
            var (x, height) = (corner.X, RowSize(first).Y);
            for (var i = first; i < EndOfRow(first); i++)
            {
                var child = _children[i];
                var min = new Vector2(x, top - height + (height - child.Size.Y) * Alignment.Y);
                child.LocalPosition = (min - child.Rect.Min).WithZ();
                x += child.Size.X + Spacing.X;
            }

            top -= height + Spacing.Y;
        }
    }
}
