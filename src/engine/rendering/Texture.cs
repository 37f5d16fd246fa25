namespace Quellmarch.Engine;

/// <summary>RGBA pixels with premultiplied opacity, bottom row first.</summary>
public sealed class Texture(int width, int height) : Entity
{
    private (int From, int To) _changedRows = (0, height);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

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

    public void MarkChanged(int firstRow, int rows) =>
        _changedRows = (Math.Min(_changedRows.From, firstRow), Math.Max(_changedRows.To, firstRow + rows));

    /// <summary>For the renderer: the rows changed since it last asked, the top one excluded.</summary>
    public (int From, int To) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = (Height, 0);
        return rows;
    }
}
