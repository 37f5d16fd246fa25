/*
 * Fills a mesh's vertex and index buffers once, then uploads the instances afresh at each draw.
 * MeshPass goes through its caches to this path only where it has no MeshStore, and sets the
 * program and its settings before calling Draw.
 */
using Raylib_cs;
using Mesh = Quellmarch.Engine.Mesh;

namespace Quellmarch.Desktop;

/// <summary>A mesh on the graphics device, drawn as any number of instances in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;
    private readonly StreamBuffer<MeshInstance> _instances = new();

    /// <param name="order">The mesh's indices, or the same triangles in another order.</param>
    public GpuMesh(Mesh mesh, ushort[] order)
    {
        _indexCount = order.Length;
        // Bound before the buffers are made, because the vertex array records the index buffer and
        // attribute layout; Draw then binds only the array.
        Rlgl.EnableVertexArray(_array);
        fixed (MeshVertex* vertices = mesh.Vertices)
        fixed (ushort* indices = order)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(MeshVertex), false);
            new VertexLayout(0, sizeof(MeshVertex)).Floats(3).Floats(3).Color();
            _indices = Rlgl.LoadVertexBufferElement(indices, _indexCount * sizeof(ushort), false);
        }
    }

    public void Draw(List<MeshInstance> instances)
    {
        Rlgl.EnableVertexArray(_array);
        _instances.Upload(instances);
        // The constructor's layout fills attributes 0 to 2, so the instance's start at 3,
        // advancing once per instance.
        new VertexLayout(3, sizeof(MeshInstance), perInstance: true)
            .Floats(4).Floats(4).Floats(4).Floats(4).Color().Floats(1);
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, instances.Count);
    }

    public void Dispose()
    {
        _instances.Dispose();
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexArray(_array);
    }
}
