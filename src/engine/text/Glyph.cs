using System.Text;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>One character of one system font.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 100;

    // Outlines are kept to quarters of a pixel.
    private const int OutlineSteps = 4;

    private readonly string _text;

    // Of a digit: the font that gives the other digits.
    private readonly Font? _digitsFrom;

    public Glyph(Rune rune, SKTypeface face, bool isMissing, Font? digitsFrom = null)
    {
        (_text, Face, IsMissing) = (rune.ToString(), face, isMissing);
        _digitsFrom = Rune.IsDigit(rune) && rune.IsAscii ? digitsFrom : null;
        IsBlank = Rune.IsWhiteSpace(rune);
        HasOwnColors = face.FamilyName.Contains("Emoji", StringComparison.Ordinal);
        using var font = AtSize(MeasuringSize);
        Advance = font.MeasureText(_text) / MeasuringSize;
    }

    public SKTypeface Face { get; }

    /// <summary>As a share of the font size.</summary>
    public float Advance { get; }

    public bool IsMissing { get; }

    public bool IsBlank { get; }

    public bool HasOwnColors { get; }

    /// <summary>The white shape, fattened on every side by the outline. Both measures are in canvas units.</summary>
    public Atlas.Region RegionIn(Atlas atlas, float size, float outline)
    {
        var key = new Atlas.Key(
            this, (int)MathF.Round(size * atlas.PixelsPerUnit), (int)(outline * atlas.PixelsPerUnit * OutlineSteps));
        if (atlas.TryGet(key, out var region)) return region;
        if (_digitsFrom is not null) ForeseeOtherDigits(atlas, key);
        return Rasterise(atlas, key);
    }

    /// <summary>A number that changes soon wants the other digits at its size, which no frame then waits for.</summary>
    private void ForeseeOtherDigits(Atlas atlas, Atlas.Key key)
    {
        var (defers, missed) = (atlas.Defers, atlas.Missed);
        atlas.Defers = true;
        for (var digit = '0'; digit <= '9'; digit++)
        {
            var other = _digitsFrom!.GlyphOf(new Rune(digit));
            var otherKey = key with { Source = other };
            if (other != this && !atlas.TryGet(otherKey, out _)) other.Rasterise(atlas, otherKey);
        }

        (atlas.Defers, atlas.Missed) = (defers, missed);
    }

    private SKFont AtSize(float size) =>
        new(Face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private Atlas.Region Rasterise(Atlas atlas, Atlas.Key key)
    {
        var (size, outline) = (Math.Max(key.A, 1), (float)key.B / OutlineSteps);
        SKRect bounds;
        using (var font = AtSize(size)) font.MeasureText(_text, out bounds);
        bounds.Inflate(outline + 1, outline + 1);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        return atlas.Add(key, box.Width, box.Height, Paint, new Vector2(box.Left, -box.Bottom));

        // On a worker thread: it makes its own font and paint.
        void Paint(SKCanvas canvas)
        {
            using var font = AtSize(size);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(_text, -box.Left, -box.Top, SKTextAlign.Left, font, paint);
        }
    }
}
