using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>Sprites and glyphs, rasterised for the window's size and packed in rows on a few large textures.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int MaxPages = 4;

    // A margin that repeats each picture's edge, so that filtering never takes in a neighbour.
    private const int Margin = 1;

    private readonly Dictionary<Key, Region> _regions = [];
    private readonly List<Texture> _pages = [];
    private int _page;
    private (int X, int Y, int Height) _row;

    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Starts afresh when the window's size has changed or too much has gathered.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        if (pixelsPerUnit == PixelsPerUnit && _page < MaxPages) return;
        (PixelsPerUnit, _page, _row) = (pixelsPerUnit, 0, default);
        _regions.Clear();
    }

    public bool TryGet(Key key, out Region region) => _regions.TryGetValue(key, out region);

    /// <param name="paint">Draws the picture in pixels from the top left.</param>
    /// <param name="offset">Of a glyph: its bottom left corner from its pen position, in pixels.</param>
    public Region Add(Key key, int width, int height, Action<SKCanvas> paint, Vector2 offset = default)
    {
        var size = new Vector2(width, height);
        var shrink = MathF.Min(1, (PageSize - 2f * Margin) / Math.Max(width, height));
        (width, height) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(shrink);
            paint(canvas);
        }

        var (page, x, y) = Reserve(width + 2 * Margin, height + 2 * Margin);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = -Margin; row < height + Margin; row++)
        {
            var from = source.Slice((height - 1 - Math.Clamp(row, 0, height - 1)) * width, width);
            var to = page.Pixels.AsSpan((y + Margin + row) * PageSize + x, width + 2 * Margin);
            from.CopyTo(to[Margin..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }

        page.MarkChanged(y, height + 2 * Margin);
        var uv = new Rect(new Vector2(x + Margin, y + Margin) / PageSize, new Vector2(width, height) / PageSize);
        return _regions[key] = new Region(page, uv, new Rect(offset, size));
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_row.X + width > PageSize) _row = (0, _row.Y + _row.Height, 0);
        if (_row.Y + height > PageSize) (_page, _row) = (_page + 1, default);
        if (_page == _pages.Count) _pages.Add(new Texture(PageSize, PageSize));

        var place = (_pages[_page], _row.X, _row.Y);
        _row = (_row.X + width, _row.Y, Math.Max(_row.Height, height));
        return place;
    }

    /// <summary>A sprite with its width and height, or a glyph with its size and outline.</summary>
    public readonly record struct Key(object Source, int A, int B);

    public readonly record struct Region(Texture Page, Rect Uv, Rect Pixels);
}
