namespace TessellFramework;

/// <summary>Hands out places around a root and takes them back, unchecked. The base itself has none.</summary>
[Authored]
public class ContainerBase
{
    [Authored] internal Transform _root = null!;

    public Transform Root => _root;

    /// <summary>Every place built so far, each at its own index.</summary>
    protected List<ContainerPoint> AllPoints { get; } = [];

    public virtual void Init() { }

    public virtual ContainerPoint UsePoint() => default;

    public virtual void ReturnPoint(ContainerPoint point) { }

    public virtual void AddLayer() { }

    /// <summary>Builds one more place, and answers its index.</summary>
    protected int AddPoint(Vector3 offset, int layer)
    {
        var point = new ContainerPoint();
        point.Init(_root, offset, layer, AllPoints.Count);
        AllPoints.Add(point);
        return point.index;
    }
}
