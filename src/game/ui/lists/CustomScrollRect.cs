namespace UIFramework;

/// <summary>
/// A grid of any length, drawn with clones of the first child of its content, which has a <see cref="GridLayout"/>.
/// A line (a row, or a column of a horizontal grid) that leaves the viewport comes back at the other end.
/// </summary>
public sealed class CustomScrollRect : ScrollView
{
    private const int SpareLines = 2;

    private readonly List<CustomScrollItem> _itemList = [];
    private GridLayout _grid = null!;
    private int _maxCellCount;

    // The largest index that the first cell may show.
    private int _maxEndIndex;

    // The scrolled distances at which a line is brought round to the front and to the end.
    private float _frontLimit;
    private float _endLimit;

    /// <summary>The cells in the order in which they are shown.</summary>
    public IReadOnlyList<CustomScrollItem> Items => _itemList;

    /// <summary>The number of items. Setting it starts again from the first.</summary>
    public int MaxCellCount
    {
        get => _maxCellCount;
        set
        {
            _maxCellCount = value;
            Rebuild();
        }
    }

    protected override float Recycle(float from, float to)
    {
        if (_itemList.Count >= _maxCellCount) return 0;
        var forwards = IsVertical ? 1 : -1;
        var (scrolled, stride) = (to * forwards, (_grid.CellSize + _grid.Spacing)[Axis]);
        var lines = 0;
        if (scrolled > from * forwards)
        {
            for (; scrolled - lines * stride >= _endLimit && _itemList[0].Index < _maxEndIndex; lines++)
            {
                MoveLineToEnd();
            }
        }
        else if (scrolled < from * forwards)
        {
            for (; scrolled - lines * stride <= _frontLimit && _itemList[0].Index > 0; lines--)
            {
                MoveLineToFront();
            }
        }

        if (lines != 0) _grid.Rebuild();
        return -lines * stride * forwards;
    }

    private void Rebuild()
    {
        _grid = Content.Require<GridLayout>();
        _grid.GrowsDownwards = IsVertical;
        Content.AnchoredPosition = Vector2.Zero;
        StopMoving();

        var (cell, window, across) = (_grid.CellSize[Axis], Viewport.Size[Axis], _grid.CellsAcross);
        var allLines = (_maxCellCount + across - 1) / across;
        var lines = Math.Min((int)(window / cell) + SpareLines, allLines);
        _maxEndIndex = (allLines - lines) * across;
        _frontLimit = cell / 2 + _grid.Padding[Axis];
        _endLimit = _grid.ExtentOf(new Vector2(lines))[Axis] - window - cell / 2;

        // One cell always stays, hidden if need be: the others are made from it.
        KeepCells(Math.Max(lines * across, 1));
        for (var i = 0; i < _itemList.Count; i++) Show(_itemList[i], i);
        _grid.Rebuild();
    }

    private void KeepCells(int count)
    {
        if (_itemList.Count == 0) _itemList.Add(Content.GetChild(0).Require<CustomScrollItem>());
        while (_itemList.Count < count) _itemList.Add(_itemList[0].Owner.Clone(Content).Require<CustomScrollItem>());
        foreach (var spare in _itemList[count..]) spare.Owner.Destroy();
        _itemList.RemoveRange(count, _itemList.Count - count);
    }

    private void MoveLineToEnd()
    {
        for (var i = 0; i < _grid.CellsAcross; i++)
        {
            var item = _itemList[0];
            _itemList.RemoveAt(0);
            _itemList.Add(item);
            item.Transform.SetAsLastSibling();
            Show(item, item.Index + _itemList.Count);
        }
    }

    private void MoveLineToFront()
    {
        for (var i = 0; i < _grid.CellsAcross; i++)
        {
            var item = _itemList[^1];
            _itemList.RemoveAt(_itemList.Count - 1);
            _itemList.Insert(0, item);
            item.Transform.SetAsFirstSibling();
            Show(item, item.Index - _itemList.Count);
        }
    }

    private void Show(CustomScrollItem item, int index)
    {
        item.Index = index;
        item.Owner.SetActive(index < _maxCellCount);
    }
}
