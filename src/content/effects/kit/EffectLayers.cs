/*
 * Defines the particle recipes that Effect.Of stacks into explosions, flashes and dust, each as
 * one shared value. Callers vary a recipe through a with expression, which copies it and leaves
 * the shared one unchanged. The initialisers run from top to bottom, so the curves must stand
 * above the recipes that read them, and Smoke above Dust, which is copied from it.
 */
namespace Quellmarch.Content;

/// <summary>The layers that effects are stacked from, sized for a blast about three units in radius.</summary>
internal static class EffectLayers
{
    /// <summary>
    /// Keyed by the fraction of a life that has passed. A puff that lives 0.5 seconds is at full
    /// size after 0.2 and has shrunk to nothing at the end, so it needs no fading colour.
    /// </summary>
    public static readonly Curve Swelling = Curve.Linear((0, 0.25f), (0.14f, 0.9f), (0.4f, 1), (0.75f, 0.7f), (1, 0));
    public static readonly Curve Shrinking = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// This curve ends at full size, so a layer that uses it has to vanish by its colour, as
    /// ShockWave does through Fading.
    /// </summary>
    public static readonly Curve Spreading = Curve.Linear((0, 0.15f), (0.25f, 0.65f), (0.55f, 0.9f), (1, 1));

    /// <summary>
    /// The glow peaks at 0.3 of its life, which is 0.06 seconds in. It still has 0.8 of its size at
    /// the end, so the last colour carries an alpha of 0 to avoid a visible cut.
    /// </summary>
    public static ParticleRecipe Flash { get; } = new()
    {
        Picture = ParticlePictures.Glow,
        Material = Material.Additive,
        Burst = 1,
        Lifetime = 0.2f,
        Size = 12,
        SizeOverLife = Curve.Linear((0, 0.7f), (0.3f, 1), (1, 0.8f)),
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xfff3c0)), (0.3f, Color.Hex(0xffb040)), (1, Color.Hex(0xff5010, 0))),
    };

    /// <summary>
    /// Negative gravity makes the puffs rise, here and in Smoke, while the positive values of
    /// Sparks and Debris pull them down. The last colour is opaque, because Swelling has closed the
    /// puff by then.
    /// </summary>
    public static ParticleRecipe Fireball { get; } = new()
    {
        Mesh = ParticlePictures.Puff,
        Material = Material.Glowing,
        Burst = 13,
        Shape = EmitterShape.Cone,
        Angle = 100,
        Radius = 0.6f,
        Speed = (6, 15),
        Drag = 6,
        Gravity = -9,
        Lifetime = (0.38f, 0.62f),
        Size = (2, 3.3f),
        Spin = (-120, 120),
        SizeOverLife = Swelling,
        ColorOverLife = new Gradient(
            (0, Color.Hex(0xfffbe0)), (0.2f, Color.Hex(0xffe04a)), (0.45f, Color.Hex(0xff9a1e)),
            (0.72f, Color.Hex(0xf0482a)), (1, Color.Hex(0x6a3a40))),
        Tints = [Color.White, Color.Hex(0xffe6b0), Color.Hex(0xffc080)],
    };

    /// <summary>
    /// The delay lets the fireball show first. Effect.Of adds it to the longest life, 0.16 + 1.6 =
    /// 1.76 seconds, which is the longest of the layers in an explosion and so sets the duration of
    /// the whole.
    /// </summary>
    public static ParticleRecipe Smoke { get; } = new()
    {
        Mesh = ParticlePictures.Puff,
        Material = Material.Lit,
        Delay = 0.16f,
        Burst = 9,
        Shape = EmitterShape.Cone,
        Angle = 70,
        Radius = 1.4f,
        Speed = (3, 8),
        Drag = 2.6f,
        Gravity = -6,
        Lifetime = (0.9f, 1.6f),
        Size = (1.3f, 2.5f),
        Spin = (-50, 50),
        SizeOverLife = Swelling,
        ColorOverLife = new Gradient((0, Color.Hex(0x4a4452)), (0.5f, Color.Hex(0x9a9aa8)), (1, Color.Hex(0xe6e6ee))),
    };

    public static ParticleRecipe Sparks { get; } = new()
    {
        Picture = ParticlePictures.Dot,
        Facing = ParticleFacing.Stretched,
        Burst = 20,
        Shape = EmitterShape.Cone,
        Angle = 85,
        Speed = (18, 38),
        Drag = 3.2f,
        Gravity = 26,
        Lifetime = (0.3f, 0.65f),
        Size = (0.22f, 0.38f),
        SizeOverLife = Shrinking,
        ColorOverLife = new Gradient((0, Color.White), (0.35f, Color.Hex(0xffe35a)), (1, Palette.Orange)),
    };

    /// <summary>
    /// The ring grows from 0.15 of its size, about 2 units, to 13 units across. Its colour holds
    /// for roughly 0.12 seconds and is clear at 0.36.
    /// </summary>
    public static ParticleRecipe ShockWave { get; } = new()
    {
        Picture = ParticlePictures.Ring,
        Facing = ParticleFacing.Ground,
        Burst = 1,
        Shape = EmitterShape.Cone,
        Angle = 0,
        Speed = 5,
        Drag = 9,
        Lifetime = 0.36f,
        Size = 13,
        SizeOverLife = Spreading,
        ColorOverLife = Fading(Color.Hex(0xfff6d8)),
    };

    /// <summary>
    /// No colour over life is set, so the shrinking curve alone takes the chips out of sight.
    /// </summary>
    public static ParticleRecipe Debris { get; } = new()
    {
        Mesh = ParticlePictures.Chip,
        Material = Material.Lit,
        Burst = 9,
        Shape = EmitterShape.Cone,
        Angle = 50,
        Speed = (11, 19),
        Gravity = 34,
        Lifetime = (0.7f, 1),
        Size = (0.3f, 0.6f),
        Spin = (-600, 600),
        SizeOverLife = Shrinking,
        Tints = [Palette.Steel, Palette.Wood, Palette.Sand],
    };

    /// <summary>A ring of pale puffs that roll out along the ground.</summary>
    public static ParticleRecipe Dust { get; } = Smoke with
    {
        Delay = 0,
        Burst = 11,
        Shape = EmitterShape.Ring,
        Speed = (11, 15),
        Drag = 4.2f,
        Gravity = -1.5f,
        Lifetime = (0.5f, 0.8f),
        Size = (0.9f, 1.5f),
        ColorOverLife = Color.Hex(0xf6ead0),
    };

    /// <summary>On a canvas, in its units.</summary>
    public static ParticleRecipe Twinkles { get; } = new()
    {
        Picture = ParticlePictures.Star,
        Burst = 14,
        Shape = EmitterShape.Disc,
        Speed = (250, 700),
        Drag = 4,
        Lifetime = (0.4f, 0.8f),
        Size = (40, 80),
        Spin = (-120, 120),
        SizeOverLife = Swelling,
        Tints = [Color.White, Palette.Gold, Palette.Paper],
    };

    /// <summary>Holds a colour for the first third of a life, then fades it out.</summary>
    public static Gradient Fading(Color color) => new((0.33f, color), (1, color.WithAlpha(0)));
}
