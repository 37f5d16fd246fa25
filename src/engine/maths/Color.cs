namespace Quellmarch.Engine;

/// <summary>An sRGB colour with straight opacity, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The bytes r, g, b, a in memory order, as vertex buffers and textures hold them.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public readonly Color Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        MathX.Lerp(from.R, to.R, t), MathX.Lerp(from.G, to.G, t),
        MathX.Lerp(from.B, to.B, t), MathX.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    // The generated text would list Premultiplied, itself a colour, without end.
    public override readonly string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");

    private static uint ToByte(float channel) => (uint)(MathX.Clamp01(channel) * 255 + 0.5f);
}
