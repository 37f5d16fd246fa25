namespace Quellmarch.Content;

/// <summary>
/// Composes a mesh of coloured, flat-shaded solids. Each is given by its middle; turns are Euler degrees.
/// </summary>
internal sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    // What casts the shadow, kept apart from the time that a solid casts a plainer one than it shows.
    private (List<MeshVertex> Vertices, List<ushort> Indices)? _shape;
    private bool _isSeen = true;
    private bool _casts = true;

    public Mesh Build() => _shape is { } shape
        ? new([.. _vertices], [.. _indices], new Mesh([.. shape.Vertices], [.. shape.Indices]))
        : new([.. _vertices], [.. _indices]);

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
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++) placed[i] = Vector3.Transform(corners[i], _frame);
        var normal = Vector3.Normalize(Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]));
        if (Vector3.Dot(normal, placed[0] - Vector3.Transform(behind, _frame)) < 0)
        {
            placed.Reverse();
            normal = -normal;
        }

        if (_isSeen) Add(_vertices, _indices, placed, normal, color);
        if (_casts && _shape is { } shape) Add(shape.Vertices, shape.Indices, placed, normal, color);
        return this;
    }

    /// <summary>Adds solids that are seen, and in their place plainer ones that cast the same shadow.</summary>
    public MeshBuilder Casting(Action<MeshBuilder> seen, Action<MeshBuilder> casting)
    {
        _shape ??= ([.. _vertices], [.. _indices]);
        var (isSeen, casts) = (_isSeen, _casts);
        (_isSeen, _casts) = (isSeen, false);
        seen(this);
        (_isSeen, _casts) = (false, casts);
        casting(this);
        (_isSeen, _casts) = (isSeen, casts);
        return this;
    }

    private static void Add(
        List<MeshVertex> vertices, List<ushort> indices, ReadOnlySpan<Vector3> corners, Vector3 normal, Color color)
    {
        var first = vertices.Count;
        if (first + corners.Length > Mesh.MaxVertices) throw new InvalidOperationException("The mesh is too large.");
        foreach (var corner in corners) vertices.Add(new MeshVertex(corner, normal, color.Packed));
        for (var i = 2; i < corners.Length; i++)
        {
            indices.AddRange((ushort)first, (ushort)(first + i - 1), (ushort)(first + i));
        }
    }
}
