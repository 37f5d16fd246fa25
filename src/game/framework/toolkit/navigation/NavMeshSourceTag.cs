namespace TessellFramework;

/// <summary>Makes its object's mesh a part of the navigation mesh while it is enabled.</summary>
public sealed class NavMeshSourceTag : Component
{
    private NavMeshSourceData? _sourceData;

    protected override void OnEnabled()
    {
        _sourceData ??= new NavMeshSourceData(Transform);
        _sourceData.AddToNavMeshBuilder(update: true);
    }

    protected override void OnDisabled() => _sourceData?.RemoveFromNavMeshBuilder(update: true);
}
