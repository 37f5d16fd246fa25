using System.Runtime.InteropServices;

namespace Quellmarch.Engine;

/// <summary>Textured triangles in the order of drawing, cut into as few draw calls as that order allows.</summary>
public sealed class TriangleList
{
    public List<FlatVertex> Vertices { get; } = [];

    public List<Batch> Batches { get; } = [];

    /// <summary>The screen rectangle to which triangles added from now on are cut, or null.</summary>
    internal Rect? Clip { get; set; }

    internal void Clear()
    {
        Vertices.Clear();
        Batches.Clear();
        Clip = null;
    }

    internal void AddTriangle(Texture texture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (Batches.Count == 0 || Batches[^1].Texture != texture || Batches[^1].Clip != Clip)
        {
            Batches.Add(new Batch(texture, Clip, Vertices.Count, 0));
        }

        CollectionsMarshal.AsSpan(Batches)[^1].Count += 3;
        Vertices.Add(a);
        Vertices.Add(b);
        Vertices.Add(c);
    }

    internal void AddQuad(Texture texture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        AddTriangle(texture, a, b, c);
        AddTriangle(texture, a, c, d);
    }

    /// <summary>Adds the parallelogram that two edges span from its bottom left corner.</summary>
    internal void AddQuad(Texture texture, Rect uv, Vector3 corner, Vector3 right, Vector3 up, uint color) => AddQuad(
        texture,
        new FlatVertex(corner, uv.Min, color),
        new FlatVertex(corner + right, new Vector2(uv.Max.X, uv.Y), color),
        new FlatVertex(corner + right + up, uv.Max, color),
        new FlatVertex(corner + up, new Vector2(uv.X, uv.Max.Y), color));

    /// <summary>A run of vertices that share a texture and a clip.</summary>
    public record struct Batch(Texture Texture, Rect? Clip, int First, int Count);
}
