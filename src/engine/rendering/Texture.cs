using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Quellmarch.Engine;

/// <summary>RGBA pixels with premultiplied opacity, bottom row first.</summary>
public sealed class Texture(int width, int height) : Entity
{
    private (int From, int To) _changedRows = (0, height);

    // Those that a copy on the device must hold: all, or of a sparse texture the painted ones.
    private (int From, int To) _heldRows = (0, height);

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public uint[] Pixels { get; private set; } = new uint[width * height];

    /// <summary>Only its painted rows are ever drawn from, so a copy on the device needs no others.</summary>
    public bool IsSparse { get; private init; }

    /// <summary>A <see cref="IsSparse"/> texture, with no row painted yet.</summary>
    public static Texture Sparse(int width, int height) =>
        new(width, height) { IsSparse = true, _changedRows = (height, 0), _heldRows = (height, 0) };

    /// <summary>
    /// Whose pixels only the device's copy keeps: they reach it as patches, and <see cref="Pixels"/> is empty.
    /// </summary>
    public bool IsOnDevice => _patches is not null;

    /// <summary>Set by the device when it has had to make a new copy of an <see cref="IsOnDevice"/> texture.</summary>
    public bool IsLost { get; set; }

    private ConcurrentQueue<Patch>? _patches;

    /// <summary>An <see cref="IsOnDevice"/> texture, clear.</summary>
    public static Texture OnDevice(int width, int height) => new(0, 0)
    {
        Width = width,
        Height = height,
        _patches = [],
        _changedRows = (height, 0),
        _heldRows = (height, 0),
    };

    /// <summary>Set once it will never be drawn again: the device then frees its copy at once.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Marks it <see cref="IsDiscarded"/>, and frees the patches that the device has not taken.</summary>
    public void Discard()
    {
        IsDiscarded = true;
        while (_patches is not null && _patches.TryDequeue(out var patch)) patch.Dispose();
    }

    /// <summary>Hands pixels to the device. Any thread may post.</summary>
    public void Post(Patch patch) => _patches!.Enqueue(patch);

    /// <summary>Whether a device has taken any patch of it: a new copy would then lack them.</summary>
    public bool HasGivenPatches { get; private set; }

    /// <summary>For the device: the next patch, which it disposes of once copied.</summary>
    public bool TryTakePatch([NotNullWhen(true)] out Patch? patch)
    {
        patch = null;
        if (_patches is null || !_patches.TryDequeue(out patch)) return false;
        HasGivenPatches = true;
        return true;
    }

    /// <summary>Paints a texture from a function of the position, which runs from -1 to 1 on both axes.</summary>
    public static Texture Paint(int size, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(size, size);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var position = new Vector2(i % size + 0.5f, i / size + 0.5f) * 2 / size - Vector2.One;
            texture.Pixels[i] = colorAt(position).Premultiplied.Packed;
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[y * Width + x];
        var alpha = (float)(pixel >> 24);
        return alpha == 0
            ? Color.Clear
            : new Color((pixel & 0xff) / alpha, (pixel >> 8 & 0xff) / alpha, (pixel >> 16 & 0xff) / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Pixels[y * Width + x] = color.Premultiplied.Packed;
        MarkChanged(y, 1);
    }

    /// <summary>Takes a new size, with every pixel clear.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        (Width, Height, Pixels) = (newWidth, newHeight, new uint[newWidth * newHeight]);
        _changedRows = _heldRows = IsSparse ? (newHeight, 0) : (0, newHeight);
    }

    public void MarkChanged(int firstRow, int rows)
    {
        _changedRows = (Math.Min(_changedRows.From, firstRow), Math.Max(_changedRows.To, firstRow + rows));
        _heldRows = (Math.Min(_heldRows.From, firstRow), Math.Max(_heldRows.To, firstRow + rows));
    }

    /// <summary>For the renderer, when it makes a new copy: marks every row that the copy needs.</summary>
    public void MarkAllChanged()
    {
        if (_heldRows.To > _heldRows.From) MarkChanged(_heldRows.From, _heldRows.To - _heldRows.From);
    }

    /// <summary>For the renderer: the rows changed since it last asked, the top one excluded.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = (Height, 0);
        return rows;
    }

    /// <summary>
    /// A rectangle of pixels, bottom row first, from its bottom left corner in the texture. They are held outside the
    /// collected heap, so that even a large one goes back to the system as soon as it is disposed of.
    /// </summary>
    public sealed unsafe class Patch(int x, int y, int width, int height) : IDisposable
    {
        public int X => x;

        public int Y => y;

        public int Width => width;

        public int Height => height;

        public Span<uint> Pixels => new(_pixels, width * height);

        private uint* _pixels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));

        public void Dispose()
        {
            NativeMemory.Free(_pixels);
            _pixels = null;
        }
    }
}
