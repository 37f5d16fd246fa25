using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>A vertex buffer that is written afresh for each use, and grows to fit.</summary>
internal sealed unsafe class StreamBuffer<T> : IDisposable where T : unmanaged
{
    private uint _id;
    private int _capacity;

    /// <summary>Uploads the items and leaves the buffer bound.</summary>
    public void Upload(List<T> items)
    {
        if (items.Count > _capacity)
        {
            Dispose();
            _capacity = (int)BitOperations.RoundUpToPowerOf2((uint)items.Count);
            _id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
        }

        fixed (T* data = CollectionsMarshal.AsSpan(items)) Rlgl.UpdateVertexBuffer(_id, data, items.Count * sizeof(T), 0);
    }

    public void Dispose()
    {
        if (_id != 0) Rlgl.UnloadVertexBuffer(_id);
    }
}
