using Quellmarch;

namespace TessellFramework;

/// <summary>Builds the navigation mesh from the registered sources, within a box around its own position.</summary>
public sealed class DynamicNavMeshBuilder : MonoSingleton<DynamicNavMeshBuilder>
{
    // The box follows the builder in steps of this share of its size.
    private const float StepShare = 0.1f;

    [Authored] internal Vector3 _size = new(200, 20, 200);

    private readonly List<NavSource> _sourceList = [];
    private NavMesh? _navMeshData;

    public static Vector3 Quantize(Vector3 v, Vector3 quant) =>
        Vector3.Round(v / quant, MidpointRounding.ToNegativeInfinity) * quant;

    public void RegisterMeshSource(NavSource source, bool update)
    {
        _sourceList.Add(source);
        if (update) UpdateNavMesh();
    }

    public void UnRegisterMeshSource(NavSource source, bool update)
    {
        _sourceList.Remove(source);
        if (update) UpdateNavMesh();
    }

    public void UpdateNavMesh()
    {
        var (center, size) = QuantizedBounds();
        _navMeshData ??= new NavMesh();
        _navMeshData.Build(NavSettings.Default, _sourceList, center, size);
    }

    public (Vector3 Center, Vector3 Size) QuantizedBounds() => (Quantize(Transform.Position, _size * StepShare), _size);

    protected override void OnDestroyed()
    {
        _navMeshData?.DestroyNow();
        base.OnDestroyed();
    }
}
