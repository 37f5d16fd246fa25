/*
 * Paints the pictures and builds the meshes once, in white, so that a particle's own tint and
 * colour decide what is seen. Each picture is a formula for opacity, measured from the centre.
 */
namespace Quellmarch.Content;

/// <summary>The white pictures and meshes that particles are tinted from.</summary>
internal static class ParticlePictures
{
    public static Texture Glow { get; } = Soft(at => MathF.Pow(MathX.Clamp01(1 - at.Length()), 1.6f));

    /// <summary>A disc with a crisp edge.</summary>
    public static Texture Dot { get; } = Soft(at => (0.95f - at.Length()) * 8);

    /// <summary>
    /// The first term climbs from radius 0.55 to 0.92, squared so that the inside stays faint: 0.25
    /// at 0.735. The second cuts it off between 0.93 and 0.98.
    /// </summary>
    public static Texture Ring { get; } =
        Soft(at => MathF.Min(MathF.Pow(MathX.InverseLerp(0.55f, 0.92f, at.Length()), 2), (0.98f - at.Length()) * 20));

    /// <summary>A four-pointed twinkle.</summary>
    public static Texture Star { get; } =
        Soft(at => (1 - MathF.Pow(MathF.Abs(at.X), 0.55f) - MathF.Pow(MathF.Abs(at.Y), 0.55f)) * 9);

    public static Texture Square { get; } = Soft(at => (0.95f - MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y))) * 12);

    /// <summary>One unit across.</summary>
    public static Mesh Puff { get; } = new MeshBuilder().Sphere(Color.White, default, 0.5f).Build();

    public static Mesh Chip { get; } = new MeshBuilder().Box(Color.White, default, V(1, 0.6f, 0.8f)).Build();

    /// <summary>
    /// Formulas may run outside 0 to 1, since the clamp is here.
    /// </summary>
    private static Texture Soft(Func<Vector2, float> opacity) =>
        Texture.Paint(64, at => Color.White.WithAlpha(MathX.Clamp01(opacity(at))));
}
