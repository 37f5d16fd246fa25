using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>
/// Sprites and glyphs, rasterised for the window's size and packed on a few large textures. A frame's new
/// pictures get their places at once and their pixels on worker threads, so that a window full of new pictures costs
/// about its largest one; <see cref="EndFrame"/> waits for them.
/// </summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int MaxPages = 4;

    // The loading page alone fills about half a page, so every game needs two.
    private const int FirstPages = 2;

    // A picture at least this large takes a millisecond or more.
    private const int LargePixels = 192 * 192;

    // A margin that repeats each picture's edge, so that filtering never takes in a neighbour.
    private const int Margin = 1;

    private static readonly PerRun<List<(Sprite Sprite, Vector2 Shown)>> Foreseen = new(() => []);

    private readonly Dictionary<Key, Region> _regions = [];
    private readonly List<Texture> _pages = [.. Enumerable.Range(0, FirstPages).Select(_ => NewPage())];
    private readonly Skyline _skyline = new(PageSize);
    private readonly List<Task> _rasterising = [];
    private int _page;

    public float PixelsPerUnit { get; private set; } = 1;

    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>
    /// Asks for a sprite to be rasterised in the next frame, if it is large, for a size in canvas units at which it
    /// will be shown later: a large picture would otherwise set the time of the frame in which it first appears.
    /// </summary>
    public static void Foresee(Sprite sprite, Vector2 shown) => Foreseen.Value.Add((sprite, shown));

    /// <summary>Starts afresh when the window's size has changed or too much has gathered.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        if (pixelsPerUnit != PixelsPerUnit || _page >= MaxPages)
        {
            (PixelsPerUnit, _page) = (pixelsPerUnit, 0);
            _skyline.Clear();
            _regions.Clear();
        }

        var foreseen = Foreseen.Value;
        if (foreseen.Count == 0) return;
        foreach (var (sprite, shown) in foreseen)
        {
            var pixels = shown * pixelsPerUnit;
            if (pixels.X * pixels.Y >= LargePixels) sprite.RegionIn(this, shown);
        }

        foreseen.Clear();
    }

    /// <summary>Waits until every picture added since <see cref="BeginFrame"/> is in its page.</summary>
    public void EndFrame()
    {
        if (_rasterising.Count == 0) return;

        // A task that no worker has started yet runs on this thread.
        Task.WaitAll(CollectionsMarshal.AsSpan(_rasterising));
        _rasterising.Clear();
    }

    public bool TryGet(Key key, out Region region) => _regions.TryGetValue(key, out region);

    /// <param name="paint">
    /// Draws the picture in pixels from the top left. It runs on a worker thread, alongside other paints.
    /// </param>
    /// <param name="offset">Of a glyph: its bottom left corner from its pen position, in pixels.</param>
    public Region Add(Key key, int width, int height, Action<SKCanvas> paint, Vector2 offset = default)
    {
        var size = new Vector2(width, height);
        var shrink = MathF.Min(1, (PageSize - 2f * Margin) / Math.Max(width, height));
        (width, height) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        var (page, x, y) = Reserve(width + 2 * Margin, height + 2 * Margin);
        page.MarkChanged(y, height + 2 * Margin);

        // Places never overlap, so the workers write to the page side by side.
        _rasterising.Add(Task.Run(() => Log.Guard(() => Rasterise(page, (x, y, width, height), canvas =>
        {
            canvas.Scale(shrink);
            paint(canvas);
        }))));
        var uv = new Rect(new Vector2(x + Margin, y + Margin) / PageSize, new Vector2(width, height) / PageSize);
        return _regions[key] = new Region(page, uv, new Rect(offset, size));
    }

    private static void Rasterise(Texture page, (int X, int Y, int Width, int Height) place, Action<SKCanvas> paint)
    {
        var (width, height) = (place.Width, place.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        // A page's rows go upwards, and the margins repeat the edges.
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = -Margin; row < height + Margin; row++)
        {
            var from = source.Slice((height - 1 - Math.Clamp(row, 0, height - 1)) * width, width);
            var to = page.Pixels.AsSpan((place.Y + Margin + row) * PageSize + place.X, width + 2 * Margin);
            from.CopyTo(to[Margin..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_skyline.Take(width, height) is not var (x, y))
        {
            _page++;
            _skyline.Clear();
            (x, y) = _skyline.Take(width, height)!.Value;
        }

        if (_page == _pages.Count) _pages.Add(NewPage());
        return (_pages[_page], x, y);
    }

    private static Texture NewPage() => Texture.Sparse(PageSize, PageSize);

    /// <summary>A sprite with its width and height, or a glyph with its size and outline.</summary>
    public readonly record struct Key(object Source, int A, int B);

    public readonly record struct Region(Texture Page, Rect Uv, Rect Pixels);
}
