using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Quellmarch.Engine.Mesh;

namespace Quellmarch.Desktop;

/// <summary>
/// All the meshes on the device, in one buffer of vertices and one of indices, and the instances to draw in one more,
/// so that the meshes drawn with the same program and settings take a single call. Each call costs the drawing thread
/// about the same whatever it draws, when the device has no GPU.
/// </summary>
internal sealed unsafe class MeshStore : IDisposable
{
    private const uint ElementArray = 0x8893;
    private const uint DrawIndirect = 0x8F3F;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly Ranges _vertexRanges = new(1 << 16);
    private readonly Ranges _indexRanges = new(1 << 17);
    private readonly List<MeshInstance> _instances = [];
    private readonly List<Command> _commands = [];
    private uint _vertices, _indices, _instanceBuffer, _commandBuffer;
    private int _instanceCapacity, _commandCapacity;

    public MeshStore()
    {
        _vertices = Rlgl.LoadVertexBuffer(null, _vertexRanges.Capacity * sizeof(MeshVertex), false);
        _indices = Rlgl.LoadVertexBuffer(null, _indexRanges.Capacity * sizeof(ushort), false);
        PointAtVertices();
        PointAtIndices();
    }

    /// <param name="order">The mesh's indices, or the same triangles in another order.</param>
    public StoredMesh Store(Mesh mesh, ushort[] order)
    {
        var (vertices, indices) = (mesh.Vertices.Length, order.Length);
        if (vertices == 0 || indices == 0) return new StoredMesh(this, 0, 0, 0, 0);

        var capacity = _vertexRanges.Capacity;
        var firstVertex = _vertexRanges.Take(vertices);
        if (_vertexRanges.Capacity != capacity)
        {
            _vertices = Grown(_vertices, capacity * sizeof(MeshVertex), _vertexRanges.Capacity * sizeof(MeshVertex));
            PointAtVertices();
        }

        capacity = _indexRanges.Capacity;
        var firstIndex = _indexRanges.Take(indices);
        if (_indexRanges.Capacity != capacity)
        {
            _indices = Grown(_indices, capacity * sizeof(ushort), _indexRanges.Capacity * sizeof(ushort));
            PointAtIndices();
        }

        fixed (MeshVertex* data = mesh.Vertices)
        {
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices * sizeof(MeshVertex), firstVertex * sizeof(MeshVertex));
        }

        // Bound as vertices, so that no vertex array takes them as its indices.
        fixed (ushort* data = order)
        {
            Rlgl.UpdateVertexBuffer(_indices, data, indices * sizeof(ushort), firstIndex * sizeof(ushort));
        }

        return new StoredMesh(this, firstVertex, vertices, firstIndex, indices);
    }

    /// <summary>Adds the instances of a mesh to the next <see cref="Draw"/>.</summary>
    public void Add(StoredMesh mesh, List<MeshInstance> instances)
    {
        if (instances.Count == 0 || mesh.IndexCount == 0) return;
        _commands.Add(new Command(mesh.IndexCount, instances.Count, mesh.FirstIndex, mesh.FirstVertex, _instances.Count));
        _instances.AddRange(instances);
    }

    /// <summary>Draws, in the order in which they were added, all the instances added since the last time.</summary>
    /// <returns>Whether there were any to draw.</returns>
    public bool Draw()
    {
        if (_commands.Count == 0) return false;
        Rlgl.EnableVertexArray(_array);
        if (_instances.Count > _instanceCapacity)
        {
            if (_instanceBuffer != 0) Rlgl.UnloadVertexBuffer(_instanceBuffer);
            _instanceCapacity = (int)BitOperations.RoundUpToPowerOf2((uint)_instances.Count);
            _instanceBuffer = Rlgl.LoadVertexBuffer(null, _instanceCapacity * sizeof(MeshInstance), true);
            new VertexLayout(3, sizeof(MeshInstance), perInstance: true)
                .Floats(4).Floats(4).Floats(4).Floats(4).Color().Floats(1);
        }

        if (_commands.Count > _commandCapacity)
        {
            if (_commandBuffer != 0) Rlgl.UnloadVertexBuffer(_commandBuffer);
            _commandCapacity = (int)BitOperations.RoundUpToPowerOf2((uint)_commands.Count);
            _commandBuffer = Rlgl.LoadVertexBuffer(null, _commandCapacity * sizeof(Command), true);
        }

        fixed (MeshInstance* data = CollectionsMarshal.AsSpan(_instances))
        {
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, _instances.Count * sizeof(MeshInstance), 0);
        }

        fixed (Command* data = CollectionsMarshal.AsSpan(_commands))
        {
            Rlgl.UpdateVertexBuffer(_commandBuffer, data, _commands.Count * sizeof(Command), 0);
        }

        Driver.BindBuffer(DrawIndirect, _commandBuffer);
        Driver.DrawMany(_commands.Count);
        Driver.BindBuffer(DrawIndirect, 0);
        _commands.Clear();
        _instances.Clear();
        return true;
    }

    public void Dispose()
    {
        foreach (var buffer in new[] { _vertices, _indices, _instanceBuffer, _commandBuffer })
        {
            if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        }

        Rlgl.UnloadVertexArray(_array);
    }

    internal void Free(StoredMesh mesh)
    {
        if (mesh.IndexCount == 0) return;
        _vertexRanges.Give(mesh.FirstVertex, mesh.VertexCount);
        _indexRanges.Give(mesh.FirstIndex, mesh.IndexCount);
    }

    /// <summary>A larger buffer with the contents of the old one, which is freed.</summary>
    private static uint Grown(uint buffer, int bytes, int grownBytes)
    {
        var grown = Rlgl.LoadVertexBuffer(null, grownBytes, false);
        Driver.CopyBuffer(buffer, grown, bytes);
        Rlgl.UnloadVertexBuffer(buffer);
        return grown;
    }

    private void PointAtVertices()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertices);
        new VertexLayout(0, sizeof(MeshVertex)).Floats(3).Floats(3).Color();
    }

    private void PointAtIndices()
    {
        Rlgl.EnableVertexArray(_array);
        Driver.BindBuffer(ElementArray, _indices);
    }

    /// <summary>One draw of the many, laid out as the device reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Command(int Count, int InstanceCount, int FirstIndex, int BaseVertex, int BaseInstance);
}

/// <summary>Where a mesh lies in the <see cref="MeshStore"/>: given back when disposed.</summary>
internal sealed class StoredMesh(MeshStore store, int firstVertex, int vertexCount, int firstIndex, int indexCount)
    : IDisposable
{
    public int FirstVertex { get; } = firstVertex;

    public int VertexCount { get; } = vertexCount;

    public int FirstIndex { get; } = firstIndex;

    public int IndexCount { get; } = indexCount;

    public void Dispose() => store.Free(this);
}
