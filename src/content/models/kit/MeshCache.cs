namespace Quellmarch.Content;

/// <summary>Builds each variant of a mesh once in a process, so that all its uses are drawn in one call.</summary>
internal static class MeshCache
{
    private static readonly Dictionary<object, Mesh> Built = [];

    /// <param name="variant">All that the mesh depends on, with a name: <c>("window", wallColor)</c>.</param>
    public static Mesh Of(object variant, Action<MeshBuilder> compose)
    {
        if (Built.TryGetValue(variant, out var mesh)) return mesh;
        var builder = new MeshBuilder();
        compose(builder);
        return Built[variant] = builder.Build();
    }
}
