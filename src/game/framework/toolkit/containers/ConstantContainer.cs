namespace TessellFramework;

/// <summary>One place for each marker under the root. The earliest free one is used first.</summary>
public sealed class ConstantContainer : ContainerBase
{
    [Authored] internal List<Transform> _posTransList = [];

    private readonly PriorityQueue<int, int> _unusedIndexes = new();

    public int MaxPointCount => AllPoints.Count;

    public override void Init()
    {
        AllPoints.Clear();
        _unusedIndexes.Clear();
        foreach (var marker in _posTransList) Free(AddPoint(marker.LocalPosition, layer: 0));
    }

    /// <summary>No place when all are taken.</summary>
    public override ContainerPoint UsePoint() =>
        _unusedIndexes.TryDequeue(out var index, out _) ? AllPoints[index] : default;

    public override void ReturnPoint(ContainerPoint point) => Free(point.index);

    private void Free(int index) => _unusedIndexes.Enqueue(index, index);
}
