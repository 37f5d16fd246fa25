using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>
/// Sprites and glyphs, rasterised for the window's size and packed on a few textures, the largest pictures each on
/// one of its own. A frame's new pictures get their places at once and their pixels on worker threads, so that a
/// window full of new pictures costs about its largest one; <see cref="EndFrame"/> waits for them, unless they were
/// asked for ahead of their showing.
/// </summary>
internal sealed class Atlas
{
    // The side of a page at one pixel a canvas unit. A page holds the same pictures at any size of the window, so it
    // is smaller in a smaller window: at a quarter of the pixels a page of this side would stand three quarters empty
    // on the device, which holds every page whole.
    private const int PageSide = 1024;

    // Pages are never smaller than this, nor larger than PageSide.
    private const int SmallestPageSide = 256;

    // No picture is rasterised larger than this on either side.
    private const int LargestSide = 2048;

    // Beyond these a full page makes room by emptying the one drawn from least recently. Only when a single frame
    // shows more than they hold is another page added.
    private const int MaxPages = 8;

    // The battle's small pictures fill about one page at the largest windows.
    private const int FirstPages = 2;

    // A further page, or a picture on its own, that nothing has been drawn from for this many frames is given back.
    private const int IdleFrames = 150;

    // A picture at least this large takes a millisecond or more.
    private const int LargePixels = 192 * 192;

    // A margin that repeats each picture's edge, so that filtering never takes in a neighbour.
    private const int Margin = 1;

    private static readonly PerRun<List<(Sprite Sprite, Vector2 Shown)>> Foreseen = new(() => []);

    private readonly Dictionary<Key, Region> _regions = [];

    // By place; a place whose page was given back holds null until it is needed again.
    private readonly List<Texture?> _places;
    private readonly List<int> _lastUsed = [.. Enumerable.Repeat(0, FirstPages)];

    // By place: whether it holds a single picture on a texture of its size.
    private readonly List<bool> _alone = [.. Enumerable.Repeat(false, FirstPages)];
    private readonly List<Texture> _pages = [];

    // Pages given back. A new page is one of them while there are any: the device keeps a copy for a while after it
    // was last drawn from, so that a new texture would be a further copy beside it.
    private readonly Stack<Texture> _spare = [];
    private Skyline _skyline = new(PageSide);
    private readonly List<Task> _rasterising = [];

    // Pictures asked for ahead, which workers may still be painting: a frame waits for one only if it shows it.
    private readonly Dictionary<Key, Task> _unfinished = [];
    private readonly bool _onDevice;
    private int _place;
    private int _frame;
    private int _pageSide = PageSide;

    /// <param name="onDevice">Keeps the pixels of the pages only on the device, which then must take them.</param>
    public Atlas(bool onDevice = false)
    {
        _onDevice = onDevice;
        _places = [.. Enumerable.Range(0, FirstPages).Select(_ => NewPage())];
        _pages.AddRange(_places!);
    }

    public float PixelsPerUnit { get; private set; } = 1;

    // A picture wider or taller than this, with its margins, gets a texture of its own and of its size: a page then
    // holds the many small pictures, and a large one is given back as soon as it goes unused, alone.
    private int AloneFrom => _pageSide / 2;

    /// <summary>
    /// While set, new pictures are asked for ahead: no frame waits for them unless it shows them, and
    /// <see cref="Missed"/> tells whether any picture asked for since it was cleared is not ready yet.
    /// </summary>
    public bool Defers { get; set; }

    public bool Missed { get; set; }

    /// <summary>Those that hold pictures, pages and pictures alone, in no particular order.</summary>
    public IReadOnlyList<Texture> Pages => _pages;

    /// <summary>
    /// Asks for a sprite to be rasterised in the next frame, if it is large, for a size in canvas units at which it
    /// will be shown later: a large picture would otherwise set the time of the frame in which it first appears.
    /// </summary>
    public static void Foresee(Sprite sprite, Vector2 shown) => Foreseen.Value.Add((sprite, shown));

    /// <summary>Starts afresh when the window's size has changed, and gives back pages that have gone unused.</summary>
    public void BeginFrame(float pixelsPerUnit)
    {
        _frame++;
        if (_unfinished.Count > 0) Sweep();
        if (pixelsPerUnit != PixelsPerUnit)
        {
            Finish();
            (PixelsPerUnit, _place) = (pixelsPerUnit, 0);
            _skyline.Clear();
            _regions.Clear();
            for (var place = 0; place < _lastUsed.Count; place++)
            {
                _lastUsed[place] = 0;
                if (_alone[place]) GiveBack(place);
            }

            Resize(SideFor(pixelsPerUnit));
        }

        for (var place = 0; place < _places.Count; place++)
        {
            if (_places[place] is not { IsLost: true } lost) continue;
            lost.IsLost = false;
            if (_alone[place]) GiveBack(place);
            else Empty(place);
            if (place == _place) _skyline.Clear();
            else _lastUsed[place] = 0;
        }

        for (var place = FirstPages; place < _places.Count; place++)
        {
            if (place != _place && _places[place] is not null && _frame - _lastUsed[place] > IdleFrames)
            {
                GiveBack(place);
            }
        }

        var foreseen = Foreseen.Value;
        if (foreseen.Count == 0) return;
        Defers = true;
        foreach (var (sprite, shown) in foreseen)
        {
            var pixels = shown * pixelsPerUnit;
            if (pixels.X * pixels.Y >= LargePixels) sprite.RegionIn(this, shown);
        }

        (Defers, Missed) = (false, false);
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

    public bool TryGet(Key key, out Region region)
    {
        if (!_regions.TryGetValue(key, out region)) return false;
        _lastUsed[region.Place] = _frame;
        if (_unfinished.Count > 0 && _unfinished.TryGetValue(key, out var task) && !task.IsCompleted)
        {
            Missed = true;
            if (!Defers)
            {
                _unfinished.Remove(key);
                _rasterising.Add(task);
            }
        }

        return true;
    }

    /// <param name="paint">
    /// Draws the picture in pixels from the top left. It runs on a worker thread, alongside other paints.
    /// </param>
    /// <param name="offset">Of a glyph: its bottom left corner from its pen position, in pixels.</param>
    /// <param name="detail">The share of its pixels at which it is rasterised, for the device to stretch.</param>
    /// <param name="findsCore">Finds the picture's <see cref="OpaqueCore"/> once it is painted.</param>
    public Region Add(
        Key key, int width, int height, Action<SKCanvas> paint, Vector2 offset = default, float detail = 1,
        bool findsCore = false)
    {
        var size = new Vector2(width, height);
        var shrink = MathF.Min(detail, (LargestSide - 2f * Margin) / Math.Max(width, height));
        (width, height) = (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
        var (place, x, y) = Math.Max(width, height) + 2 * Margin > AloneFrom
            ? Alone(width + 2 * Margin, height + 2 * Margin)
            : Reserve(width + 2 * Margin, height + 2 * Margin);
        var page = _places[place]!;
        page.MarkChanged(y, height + 2 * Margin);
        var core = findsCore ? new OpaqueCore() : null;

        // Places never overlap, so the workers write to the page side by side.
        var task = Task.Run(() => Log.Guard(() => Rasterise(page, (x, y, width, height), core, canvas =>
        {
            canvas.Scale(shrink);
            paint(canvas);
        })));
        if (Defers)
        {
            _unfinished[key] = task;
            Missed = true;
        }
        else
        {
            _rasterising.Add(task);
        }

        var pageSize = new Vector2(page.Width, page.Height);
        var uv = new Rect(new Vector2(x + Margin, y + Margin) / pageSize, new Vector2(width, height) / pageSize);
        return _regions[key] = new Region(page, uv, new Rect(offset, size), place, core);
    }

    private static void Rasterise(
        Texture page, (int X, int Y, int Width, int Height) place, OpaqueCore? core, Action<SKCanvas> paint)
    {
        var (width, height) = (place.Width, place.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        core?.Find(source, width, height, (place.X + Margin, place.Y + Margin), (page.Width, page.Height));
        if (!page.IsOnDevice)
        {
            Copy(source, width, height, page.Pixels.AsSpan(place.Y * page.Width + place.X), page.Width);
            return;
        }

        var patch = new Texture.Patch(place.X, place.Y, width + 2 * Margin, height + 2 * Margin);
        Copy(source, width, height, patch.Pixels, patch.Width);
        page.Post(patch);
    }

    /// <summary>Turns the rows upwards, as a page's go, and adds the margins, which repeat the edges.</summary>
    private static void Copy(ReadOnlySpan<uint> source, int width, int height, Span<uint> target, int stride)
    {
        for (var row = -Margin; row < height + Margin; row++)
        {
            var from = source.Slice((height - 1 - Math.Clamp(row, 0, height - 1)) * width, width);
            var to = target.Slice((Margin + row) * stride, width + 2 * Margin);
            from.CopyTo(to[Margin..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    private (int Place, int X, int Y) Reserve(int width, int height)
    {
        if (_skyline.Take(width, height) is not var (x, y))
        {
            _place = NextPlace();
            _skyline.Clear();
            (x, y) = _skyline.Take(width, height)!.Value;
        }

        _lastUsed[_place] = _frame;
        return (_place, x, y);
    }

    /// <summary>A texture of the picture's size, in a free place.</summary>
    private (int Place, int X, int Y) Alone(int width, int height)
    {
        var place = FreePlace();
        var picture = _places[place] = _onDevice ? Texture.OnDevice(width, height) : Texture.Sparse(width, height);
        (_alone[place], _lastUsed[place]) = (true, _frame);
        _pages.Add(picture);
        return (place, 0, 0);
    }

    /// <summary>
    /// An empty page: one never painted, or a new one while there are few, else the one drawn from least recently.
    /// </summary>
    private int NextPlace()
    {
        var (live, oldest) = (0, -1);
        for (var place = 0; place < _places.Count; place++)
        {
            if (_places[place] is null || place == _place || _alone[place]) continue;
            if (_lastUsed[place] == 0) return place;
            live++;
            if (_lastUsed[place] < _frame && (oldest < 0 || _lastUsed[place] < _lastUsed[oldest])) oldest = place;
        }

        if (live + 1 >= MaxPages && oldest >= 0)
        {
            Empty(oldest);
            return oldest;
        }

        var free = FreePlace();
        var page = _places[free] = _spare.TryPop(out var spare) ? spare : NewPage();
        _pages.Add(page);
        return free;
    }

    private int FreePlace()
    {
        var free = _places.IndexOf(null);
        if (free >= 0) return free;
        _places.Add(null);
        _lastUsed.Add(0);
        _alone.Add(false);
        return _places.Count - 1;
    }

    /// <summary>
    /// Frees a place: a page is kept aside for the next that is needed, a picture's own texture is discarded, and
    /// with it the device's copy.
    /// </summary>
    private void GiveBack(int place)
    {
        var texture = _places[place]!;
        Empty(place);
        _pages.Remove(texture);
        if (_alone[place]) texture.Discard();
        else _spare.Push(texture);
        (_places[place], _alone[place], _lastUsed[place]) = (null, false, 0);
    }

    /// <summary>Forgets the pictures of a page, whose pixels are then free to be painted over.</summary>
    private void Empty(int place)
    {
        foreach (var (key, region) in _regions)
        {
            if (region.Place != place) continue;
            _regions.Remove(key);

            // A worker still painting there would paint over what comes next.
            if (_unfinished.Remove(key, out var task)) task.Wait();
        }
    }

    private void Sweep()
    {
        foreach (var (key, task) in _unfinished)
        {
            if (task.IsCompleted) _unfinished.Remove(key);
        }
    }

    private void Finish()
    {
        if (_unfinished.Count == 0) return;
        Task.WaitAll([.. _unfinished.Values]);
        _unfinished.Clear();
    }

    private Texture NewPage() =>
        _onDevice ? Texture.OnDevice(_pageSide, _pageSide) : Texture.Sparse(_pageSide, _pageSide);

    /// <summary>The side of a page for a size of the window, a multiple of 64 pixels.</summary>
    private static int SideFor(float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(PageSide * pixelsPerUnit / 64) * 64, SmallestPageSide, PageSide);

    /// <summary>Puts empty pages of a new side in the places of the pages, which hold nothing now.</summary>
    private void Resize(int side)
    {
        if (side == _pageSide) return;
        _pageSide = side;
        _skyline = new Skyline(side);
        while (_spare.TryPop(out var spare)) spare.Discard();
        for (var place = 0; place < _places.Count; place++)
        {
            if (_places[place] is not { } page) continue;
            page.Discard();
            _pages.Remove(page);
            _pages.Add(_places[place] = NewPage());
        }
    }

    /// <summary>A sprite with its width and height, or a glyph with its size and outline.</summary>
    public readonly record struct Key(object Source, int A, int B);

    /// <param name="Place">Of the page among the atlas's own.</param>
    /// <param name="Core">Of a sprite: its wholly opaque part, known once the frame that shows it is filled.</param>
    public readonly record struct Region(Texture Page, Rect Uv, Rect Pixels, int Place, OpaqueCore? Core = null);
}

