namespace Quellmarch.Engine;

/// <summary>Coloured triangles that never change, so that any number of objects and runs can share them.</summary>
public sealed class Mesh
{
    public const int MaxVertices = ushort.MaxValue;

    /// <param name="indices">Three a triangle, so that cross(b - a, c - a) points outwards.</param>
    public Mesh(MeshVertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0) return;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        (Center, Size) = ((min + max) / 2, max - min);
        Radius = Size.Length() / 2;
    }

    public MeshVertex[] Vertices { get; }

    public ushort[] Indices { get; }

    /// <summary>The middle of the bounding box.</summary>
    public Vector3 Center { get; }

    public Vector3 Size { get; }

    public float Radius { get; }
}
