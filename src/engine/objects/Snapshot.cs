using System.Buffers;

namespace Quellmarch.Engine;

/// <summary>A borrowed copy of a list, to walk while callbacks change the list. It allocates nothing.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] _buffer;

    public Snapshot(List<T> source)
    {
        _buffer = ArrayPool<T>.Shared.Rent(source.Count);
        source.CopyTo(_buffer);
        Items = _buffer.AsSpan(0, source.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(_buffer, clearArray: true);
}
