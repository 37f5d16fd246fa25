namespace Quellmarch.Content;

/// <summary>
/// Composes a mesh of coloured, flat-shaded solids. Each is given by its middle; turns are Euler degrees.
/// </summary>
internal sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    /// <summary>Adds solids in a frame of their own.</summary>
    public MeshBuilder At(Vector3 at, Action<MeshBuilder> add, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = _frame;
        _frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
            * Matrix4x4.CreateTranslation(at) * outer;
        add(this);
        _frame = outer;
        return this;
    }

    /// <summary>Adds solids as given, and again mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> add) => At(default, add).At(default, add, scale: V(-1, 1, 1));

    /// <summary>Adds solids several times, evenly turned about the up axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> add)
    {
        for (var i = 0; i < count; i++) At(default, add, V(0, 360f / count * i, 0));
        return this;
    }

    /// <summary>Adds a flat convex face that looks away from a point behind it.</summary>
    public MeshBuilder Face(Color color, Vector3 behind, params ReadOnlySpan<Vector3> corners)
    {
        var first = _vertices.Count;
        if (first + corners.Length > Mesh.MaxVertices) throw new InvalidOperationException("The mesh is too large.");

        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], _frame);
        var normal = Vector3.Normalize(Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]));
        if (Vector3.Dot(normal, placed[0] - Vector3.Transform(behind, _frame)) < 0)
        {
            placed.Reverse();
            normal = -normal;
        }

        foreach (var corner in placed) _vertices.Add(new MeshVertex(corner, normal, color.Packed));
        for (var i = 2; i < placed.Length; i++)
        {
            _indices.AddRange((ushort)first, (ushort)(first + i - 1), (ushort)(first + i));
        }

        return this;
    }
}
