namespace TessellFramework;

/// <summary>
/// A grid centred on its root, which grows by a layer when it is full. The last place returned is used first.
/// </summary>
public sealed class NormalContainer : ContainerBase
{
    /// <summary>Cells across and in depth.</summary>
    [Authored] internal Vector2Int _cellCount = new(1, 1);
    [Authored] internal Vector3 _cellSize;
    [Authored] internal Vector3 _padding;
    [Authored] internal ContainerCorner _startCorner;

    private readonly LinkedList<int> _unusedIndexList = [];
    private int _currentLayerCount;
    private Vector3 _spacing;
    private Vector3 _startPos;

    /// <summary>From one cell to the next on each axis, away from the start corner.</summary>
    private Vector3 Stride => _spacing * new Vector3(
        _startCorner is ContainerCorner.UpperLeft or ContainerCorner.LowerLeft ? 1 : -1,
        1,
        _startCorner is ContainerCorner.LowerLeft or ContainerCorner.LowerRight ? 1 : -1);

    public override void Init()
    {
        (_spacing, _currentLayerCount) = (_cellSize + _padding, 0);
        _startPos = GetStartPos(0);
    }

    /// <summary>A grid without cells answers no place.</summary>
    public override ContainerPoint UsePoint()
    {
        if (_unusedIndexList.Count == 0) AddLayer();
        if (_unusedIndexList.First is not { } first) return default;
        _unusedIndexList.RemoveFirst();
        return AllPoints[first.Value];
    }

    public override void ReturnPoint(ContainerPoint point) => _unusedIndexList.AddFirst(point.index);

    public override void AddLayer()
    {
        var layer = _currentLayerCount++;
        for (var x = 0; x < _cellCount.x; x++)
        {
            for (var z = 0; z < _cellCount.y; z++) _unusedIndexList.AddLast(AddPoint(GetPointPos(layer, x, z), layer));
        }
    }

    public Vector3 GetStartPos(int layer) =>
        Stride * new Vector3((1 - _cellCount.x) / 2f, layer, (1 - _cellCount.y) / 2f) + Vector3.Up * _cellSize.Y / 2;

    public Vector3 GetPointPos(int layer, int xIndex, int zIndex) =>
        _startPos + Stride * new Vector3(xIndex, layer, zIndex);
}
