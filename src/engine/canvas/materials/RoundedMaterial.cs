namespace Quellmarch.Engine;

/// <summary>Cuts the corners of a graphic round, with a smooth edge.</summary>
public sealed class RoundedMaterial : GraphicMaterial
{
    /// <summary>In canvas units. Half the shorter side is the most that has an effect.</summary>
    public float Radius { get; set; }

    internal override void Paint(in Patch patch, Rect whole)
    {
        var radius = Math.Clamp(Radius, 0, MathF.Min(whole.Width, whole.Height) / 2);
        Band(patch, whole, whole.Y + radius, whole.Max.Y - radius, 0, 0);

        // The corners go a row of pixels at a time; each row fades in over the stretch where the arc crosses it.
        var rows = (int)MathF.Ceiling(radius * patch.Painter.PixelsPerUnit);
        for (var row = 0; row < rows; row++)
        {
            var (outer, inner) = (radius * row / rows, radius * (row + 1) / rows);
            var solid = Inset(outer);
            var clear = MathF.Min(Inset(inner), solid - radius / rows);
            Band(patch, whole, whole.Y + outer, whole.Y + inner, clear, solid);
            Band(patch, whole, whole.Max.Y - inner, whole.Max.Y - outer, clear, solid);
        }

        float Inset(float depth) => radius - MathF.Sqrt(depth * (2 * radius - depth));
    }

    /// <summary>A level band that is clear at one distance from the sides and solid from another.</summary>
    private static void Band(in Patch patch, Rect whole, float bottom, float top, float clear, float solid)
    {
        ReadOnlySpan<float> cuts = [whole.X + clear, whole.X + solid, whole.Max.X - solid, whole.Max.X - clear];
        for (var i = 0; i < cuts.Length - 1; i++)
        {
            var part = patch.Area.Intersect(new Rect(cuts[i], bottom, cuts[i + 1] - cuts[i], top - bottom));
            if (part.Width <= 0 || part.Height <= 0) continue;
            var (left, right) = (At(part.X), At(part.Max.X));
            patch.Draw(part, left, right, right, left);
        }

        Color At(float x) => clear == solid
            ? Color.White
            : Color.White.WithAlpha(MathX.InverseLerp(clear, solid, MathF.Min(x - whole.X, whole.Max.X - x)));
    }
}
