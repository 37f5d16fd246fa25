namespace Quellmarch.Engine;

/// <summary>All uses of one mesh with one material in a view: a single draw call.</summary>
public sealed class MeshBatch(Mesh mesh, Material material)
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    /// <summary>Those that the camera may see.</summary>
    public List<MeshInstance> Visible { get; } = [];

    /// <summary>Those whose shadow the camera may see.</summary>
    public List<MeshInstance> Casters { get; } = [];
}
