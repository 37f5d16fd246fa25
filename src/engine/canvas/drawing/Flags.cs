using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quellmarch.Engine;

/// <summary>Countries' flags, drawn from the system's emoji font.</summary>
public static class Flags
{
    private const int RegionalLetterA = 0x1F1E6;

    private static readonly Vector2 Size = new(96, 72);

    private static readonly Lazy<Task> FontOpening = new(() => Task.Run(() =>
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y);
        using var canvas = new SKCanvas(bitmap);
        TryPaintEmoji(canvas, "UN");
    }));

    /// <summary>
    /// Has a worker open the emoji font for shaping, which takes the first flag some ten milliseconds, and paint one.
    /// Call it well before a flag is first shown.
    /// </summary>
    public static void OpenFont() => _ = FontOpening.Value;

    /// <summary>The flag of a two-letter code; where the system has none, a badge with the letters.</summary>
    public static Sprite Of(string code) => new(code, Size, canvas =>
    {
        if (!TryPaintEmoji(canvas, code)) PaintBadge(canvas, code);
    });

    private static bool TryPaintEmoji(SKCanvas canvas, string code)
    {
        if (Font.EmojiFace is not { } face) return false;
        var letters = string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalLetterA + letter - 'A')));
        using var font = new SKFont(face, Size.Y);
        using var shaper = new SKShaper(face);

        // Two letters that the font knows as a flag are shaped into one glyph.
        var shaped = shaper.Shape(letters, font);
        if (shaped.Codepoints is not [not 0]) return false;
        using var paint = new SKPaint { IsAntialias = true };
        var baseline = (Size.Y - font.Metrics.Ascent - font.Metrics.Descent) / 2;
        canvas.DrawShapedText(shaper, letters, (Size.X - shaped.Width) / 2, baseline, SKTextAlign.Left, font, paint);
        return true;
    }

    private static void PaintBadge(SKCanvas canvas, string code)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.SlateGray };
        canvas.DrawRoundRect(4, 6, Size.X - 8, Size.Y - 12, 12, 12, paint);
        using var font = new SKFont(Font.Default.GlyphOf(new('A')).Face, 44);
        paint.Color = SKColors.White;
        canvas.DrawText(code, Size.X / 2, 52, SKTextAlign.Center, font, paint);
    }
}
