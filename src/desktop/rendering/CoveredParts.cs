namespace Quellmarch.Desktop;

/// <summary>
/// Finds the parts of the 3D picture that opaque canvases will paint over, which the meshes' pass marks as nearer
/// than anything that it shows, so that the device shades none of its pixels there. What the window shows is the
/// same, pixel for pixel.
/// </summary>
internal sealed class CoveredParts
{
    // Smoothing the edges reads each pixel's neighbours, so the pixels next to a covered part are shaded too.
    private const int Inset = 1;

    // A part costs the drawing thread about as much as the device's workers save on a thousand pixels.
    private const float LeastPixels = 1024;
    private const float LeastSide = 8;

    private readonly List<(Vector2 Low, Vector2 High)> _taken = [];
    private readonly OpenParts _sweep = new();
    private readonly List<(Vector2 Low, Vector2 High)> _inStrip = [];
    private readonly OpenParts _stripSweep = new();

    /// <summary>
    /// The area but for the parts that the last <see cref="Find"/> took, in pixels of the area from its bottom left
    /// corner, each from its low corner to its high one, none overlapping another. The pixels of the parts taken
    /// lie wholly under opaque canvases, and so do their neighbours'.
    /// </summary>
    public List<(Vector2 Low, Vector2 High)> Open => _sweep.Parts;

    /// <summary>The parts that the last <see cref="Find"/> took, in pixels as <see cref="Open"/>, none overlapping another.</summary>
    public List<(Vector2 Low, Vector2 High)> Hidden => _sweep.Hidden;

    /// <summary>
    /// Whether the last <see cref="Find"/> found both strips along the sides, from which the bars beside a picture
    /// narrower than the window take their colours, wholly under opaque canvases.
    /// </summary>
    public bool HidesSides { get; private set; }

    /// <summary>Takes those of the covered parts that are large enough to pay for drawing them.</summary>
    public void Find(List<Rect> covered, PictureArea area)
    {
        _taken.Clear();
        var size = new Vector2(area.Width, area.Height);
        var strip = EdgeSmoother.SideStrip * size.X;
        var pixelsPerUnit = size / Screen.Size;
        HidesSides = area.X > 0 && IsHidden(covered, pixelsPerUnit, 0, strip, size.Y)
            && IsHidden(covered, pixelsPerUnit, size.X - strip, strip, size.Y);

        // The bars take the strips from the 3D picture unless they are hidden.
        var (left, right) = area.X > 0 && !HidesSides ? (strip, size.X - strip) : (0, size.X);
        foreach (var part in covered)
        {
            var (min, max) = (part.Min * pixelsPerUnit, part.Max * pixelsPerUnit);
            var low = new Vector2(MathF.Max(MathF.Ceiling(min.X) + Inset, left), MathF.Ceiling(min.Y) + Inset);
            var high = new Vector2(MathF.Min(MathF.Floor(max.X) - Inset, right), MathF.Floor(max.Y) - Inset);
            var sides = high - low;
            if (sides.X < LeastSide || sides.Y < LeastSide || sides.X * sides.Y < LeastPixels) continue;
            _taken.Add((low, high));
        }

        // Panels, the cards on them and the buttons on those overlap: the device writes each pixel once.
        _sweep.Find(_taken, size);
    }

    /// <summary>
    /// Whether the rectangles, in screen units, cover a strip of the picture of that width, from there, but for
    /// slivers narrower than a pixel: a picture's edges land on whole pixels, which need not end where the screen does.
    /// </summary>
    private bool IsHidden(List<Rect> covered, Vector2 pixelsPerUnit, float from, float width, float height)
    {
        _inStrip.Clear();
        var shift = new Vector2(from, 0);
        foreach (var part in covered) _inStrip.Add((part.Min * pixelsPerUnit - shift, part.Max * pixelsPerUnit - shift));
        _stripSweep.Find(_inStrip, new Vector2(width, height));
        foreach (var (low, high) in _stripSweep.Parts)
        {
            if (high.X - low.X >= 1 && high.Y - low.Y >= 1) return false;
        }

        return true;
    }
}
