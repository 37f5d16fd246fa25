namespace Quellmarch.Engine;

/// <summary>Coloured triangles that never change, so that any number of objects and runs can share them.</summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    // Welding takes a millisecond or more for a mesh this large, which the first frame that casts its shadow would
    // wait for: a worker welds it as soon as the mesh is made.
    private const int WeldedAheadFrom = 200;

    private readonly Lazy<Mesh> _silhouette;

    /// <param name="indices">Three a triangle, so that cross(b - a, c - a) points outwards.</param>
    public Mesh(MeshVertex[] vertices, ushort[] indices)
        : this(vertices, indices, isSilhouette: false)
    {
    }

    /// <param name="shape">
    /// A plainer mesh that casts the same shadow, such as the block of a shape whose edges are cut finer than a
    /// shadow shows: the silhouette is welded from it.
    /// </param>
    public Mesh(MeshVertex[] vertices, ushort[] indices, Mesh shape)
        : this(vertices, indices, isSilhouette: false, () => shape.Silhouette)
    {
    }

    private Mesh(MeshVertex[] vertices, ushort[] indices, bool isSilhouette, Func<Mesh>? silhouette = null)
    {
        (Vertices, Indices) = (vertices, indices);
        _silhouette = isSilhouette ? new(this) : new(silhouette ?? Weld);
        if (vertices.Length == 0) return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        (Center, Size) = ((min + max) / 2, max - min);
        Radius = Size.Length() / 2;
        if (!isSilhouette && vertices.Length >= WeldedAheadFrom) Task.Run(() => _silhouette.Value);
    }

    public MeshVertex[] Vertices { get; }

    public ushort[] Indices { get; }

    /// <summary>The middle of the bounding box.</summary>
    public Vector3 Center { get; }

    public Vector3 Size { get; }

    public float Radius { get; }

    /// <summary>
    /// The shape alone, for shadows: corners in one place are one vertex, and lone flat patches, which are paint on
    /// some other face, are left out.
    /// </summary>
    public Mesh Silhouette => _silhouette.Value;

    private Mesh Weld()
    {
        var sharers = Vertices.CountBy(vertex => vertex.Position).ToDictionary();
        var corners = Indices.Select(index => Vertices[index].Position).Chunk(3)
            .Where(triangle => triangle.Any(corner => sharers[corner] > 1)).SelectMany(triangle => triangle).ToList();
        var numbers = corners.Distinct().Index().ToDictionary(place => place.Item, place => (ushort)place.Index);
        return new Mesh(
            [.. numbers.Keys.Select(position => new MeshVertex(position, default, 0))],
            [.. corners.Select(corner => numbers[corner])],
            isSilhouette: true);
    }
}
