namespace Quellmarch.Engine;

/// <summary>Tints a graphic from one colour to another, across its whole rectangle.</summary>
public sealed class GradientMaterial : GraphicMaterial
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    /// <summary>Degrees anticlockwise: 0 runs from left to right, 90 upwards.</summary>
    public float Angle { get; set; }

    /// <summary>Stretched over the rectangle in place of the graphic's own picture.</summary>
    public Texture? Texture { get; set; }

    internal override void Paint(in Patch patch, Rect whole)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        var along = new Vector2(cos, sin) / (MathF.Abs(cos) * whole.Width + MathF.Abs(sin) * whole.Height);
        var area = patch.Area;
        var source = Texture.Exists ? patch with { Texture = Texture, Uv = new Rect(0, 0, 1, 1), Area = whole } : patch;
        var (min, max) = (area.Min, area.Max);
        source.Draw(area, At(min.X, min.Y), At(max.X, min.Y), At(max.X, max.Y), At(min.X, max.Y));

        Color At(float x, float y) => Color.Lerp(From, To, 0.5f + Vector2.Dot(new Vector2(x, y) - whole.Center, along));
    }
}
