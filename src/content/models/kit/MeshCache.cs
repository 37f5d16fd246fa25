namespace Quellmarch.Content;

/// <summary>
/// Builds each variant of a mesh once for as long as anything uses it, so that all its uses are drawn in one call. A
/// variant that no scene, template or pool holds any more is left to the collector, and built again if it is asked
/// for later: over a campaign the variants run into hundreds, and each stage uses only some.
/// </summary>
internal static class MeshCache
{
    private static readonly Dictionary<object, WeakReference<Mesh>> Built = [];
    private static int _pruneAt = 64;

    /// <param name="variant">All that the mesh depends on, with a name: <c>("window", wallColor)</c>.</param>
    public static Mesh Of(object variant, Action<MeshBuilder> compose)
    {
        if (Built.TryGetValue(variant, out var held) && held.TryGetTarget(out var mesh)) return mesh;
        var builder = new MeshBuilder();
        compose(builder);
        mesh = builder.Build();
        if (held is null) Built[variant] = new WeakReference<Mesh>(mesh);
        else held.SetTarget(mesh);

        if (Built.Count >= _pruneAt) Prune();
        return mesh;
    }

    /// <summary>The number of variants that are alive.</summary>
    public static int Count => Built.Values.Count(held => held.TryGetTarget(out _));

    private static void Prune()
    {
        foreach (var (variant, held) in Built)
        {
            if (!held.TryGetTarget(out _)) Built.Remove(variant);
        }

        _pruneAt = Math.Max(64, Built.Count * 2);
    }
}
