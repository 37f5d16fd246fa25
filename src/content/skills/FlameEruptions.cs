/*
 * Defines the particle recipes of the flame eruption and pools them as one effect. Pillar, Collar,
 * Lava and Plume emit for JetSeconds, and Core takes that duration from Pillar, so this one
 * constant sets how long the fire stands. Crater is a single mark on the ground that outlasts the
 * jet.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>
/// The flame eruption: the ground glows, and a tall, straight column of fire stands on it for most of a second, a
/// white-hot core inside a sheath of flame, and rains lava.
/// </summary>
internal static class FlameEruptions
{
    private const float JetSeconds = 0.95f;

    /// <summary>
    /// A spread of only 2 degrees keeps the column straight. The last flames are born at 0.95 s and
    /// live up to 0.7 s, so the column is gone by about 1.65 s.
    /// </summary>
    private static readonly ParticleRecipe Pillar = Fireball with
    {
        Burst = 10,
        Rate = 170,
        Duration = JetSeconds,
        Angle = 2,
        Radius = 1.5f,
        Speed = (34, 52),
        Drag = 0.8f,
        Gravity = 0,
        Lifetime = (0.5f, 0.7f),
        Size = (2.6f, 3.6f),
        SizeOverLife = Curve.Linear((0, 0.7f), (0.3f, 1), (1, 0.8f)),
    };

    /// <summary>
    /// Takes angle, drag, lifetime and growth from Pillar, so a change there alters the core too.
    /// Its smaller radius and size keep it inside the sheath.
    /// </summary>
    private static readonly ParticleRecipe Core = Pillar with
    {
        Burst = 6,
        Rate = 110,
        Radius = 0.6f,
        Speed = (40, 56),
        Size = (1.3f, 2),
        ColorOverLife = new Gradient(
            (0, Color.White), (0.5f, Color.Hex(0xfff4a0)), (0.85f, Color.Hex(0xffc040)), (1, Color.Hex(0xff9a1e, 0))),
    };

    /// <summary>
    /// The ring lies just outside Pillar's radius of 1.5 and hides its foot; negative gravity draws
    /// the flames upwards.
    /// </summary>
    private static readonly ParticleRecipe Collar = Fireball with
    {
        Burst = 12,
        Rate = 40,
        Duration = JetSeconds,
        Shape = EmitterShape.Ring,
        Radius = 1.6f,
        Speed = (7, 12),
        Gravity = -22,
        Size = (1.4f, 2.4f),
    };

    /// <summary>
    /// Gravity turns the lumps within their lifetime: without drag, one thrown straight up at 36
    /// slows to a stop after 36 / 48 = 0.75 s, then falls.
    /// </summary>
    private static readonly ParticleRecipe Lava = Debris with
    {
        Mesh = ParticlePictures.Puff,
        Material = Material.Glowing,
        Burst = 8,
        Rate = 34,
        Duration = JetSeconds,
        Angle = 24,
        Speed = (22, 36),
        Gravity = 48,
        Lifetime = (0.9f, 1.3f),
        Size = (0.6f, 1.1f),
        Tints = [Palette.Gold, Palette.Orange, Palette.Red],
    };

    /// <summary>
    /// The delay lets the fire stand clear before smoke covers it.
    /// </summary>
    private static readonly ParticleRecipe Plume = Smoke with
    {
        Delay = 0.35f,
        Burst = 0,
        Rate = 30,
        Duration = JetSeconds,
        Angle = 9,
        Speed = (8, 40),
        Lifetime = (0.8f, 1.2f),
    };

    /// <summary>
    /// It grows from 3.6 to 9 across in the first 6% of its 1.8 s, about 0.11 s, then cools from
    /// gold to a dark scorch and fades.
    /// </summary>
    private static readonly ParticleRecipe Crater = new()
    {
        Picture = ParticlePictures.Dot,
        Facing = ParticleFacing.Ground,
        Burst = 1,
        Lifetime = 1.8f,
        Size = 9,
        SizeOverLife = Curve.Linear((0, 0.4f), (0.06f, 1)),
        ColorOverLife = new Gradient(
            (0, Palette.Gold), (0.25f, Palette.Red), (0.55f, Color.Hex(0x4a2c34, 0.8f)), (1, Color.Hex(0x4a2c34, 0))),
    };

    // The effect is played one unit above the ground.
    public static void Register() => BattleEffects.Pooled(FxPrefabPath.fx_flameEruption, () => Effect
        .Of("Eruption", null, 1.5f, Crater, ShockWave with { Size = 18 }, Pillar, Core, Collar, Lava, Plume, Flash,
            Sparks)
        .Raised(-0.8f));
}
