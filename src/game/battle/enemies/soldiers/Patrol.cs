namespace Quellmarch;

/// <summary>Walks an object to and fro along two or more points, at the height of the first.</summary>
public sealed class Patrol
{
    private readonly Transform _walker;
    private readonly List<Vector3> _pathNodeList;
    private int _currentIndex;
    private int _indexAdd = 1;
    private Vector3 _moveDir;

    /// <summary>Puts the walker on the first point, facing the second.</summary>
    public Patrol(Transform walker, List<Vector3> nodes)
    {
        (_walker, _pathNodeList) = (walker, nodes);
        walker.Position = nodes[0];
        SetTarget();
    }

    /// <summary>True when the walker has reached or passed the point that it is heading for.</summary>
    public bool HasArrived => !IsAhead(_pathNodeList[_currentIndex]);

    public bool IsAhead(Vector3 point) => Vector3.Dot(point - _walker.Position, _moveDir) > 0;

    public void Advance(float distance)
    {
        if (HasArrived) SetTarget();
        _walker.Position += _moveDir * distance;
    }

    private void SetTarget()
    {
        var next = _currentIndex + _indexAdd;
        if (next < 0 || next >= _pathNodeList.Count) _indexAdd = -_indexAdd;
        _currentIndex += _indexAdd;
        _moveDir = ((_pathNodeList[_currentIndex] - _walker.Position) with { Y = 0 }).Normalized;
        _walker.Forward = _moveDir;
    }
}
