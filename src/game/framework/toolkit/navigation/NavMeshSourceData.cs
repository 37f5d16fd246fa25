namespace TessellFramework;

/// <summary>An object's mesh, at the pose that it has now, as a source of the navigation mesh.</summary>
public sealed class NavMeshSourceData(Transform meshTrans)
{
    private readonly NavSource _source = new(
        meshTrans.Require<MeshRenderer>().Mesh ?? throw new ArgumentException($"\"{meshTrans.Name}\" has no mesh."),
        meshTrans.LocalToWorld);

    private bool _inMeshBuilder;

    /// <param name="update">Rebuilds the navigation mesh at once.</param>
    public void AddToNavMeshBuilder(bool update)
    {
        if (_inMeshBuilder) return;
        _inMeshBuilder = true;
        DynamicNavMeshBuilder.Instance?.RegisterMeshSource(_source, update);
    }

    /// <inheritdoc cref="AddToNavMeshBuilder"/>
    public void RemoveFromNavMeshBuilder(bool update)
    {
        if (!_inMeshBuilder) return;
        _inMeshBuilder = false;
        DynamicNavMeshBuilder.Instance?.UnRegisterMeshSource(_source, update);
    }
}
