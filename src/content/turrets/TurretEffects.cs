/*
 * Describes the particle effects of the turrets and their shots, by copying the shared recipes of
 * EffectLayers with some values changed. Jet, Glitter and Wake are the bases from which further
 * layers are made, while OrbBurst and LevelUp build whole systems, which Register hands to
 * BattleEffects as factories. Static members are set from top to bottom, so a recipe must stand
 * below those it copies: Contrail reads the last layer of Exhaust, and Blaze reads Wake.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The turrets' trails, flames and bursts.</summary>
internal static class TurretEffects
{
    public const string RocketHit = "Fx_RocketHit";
    public const string OrbHit = "Fx_ParticleHit";

    private static readonly Gradient Plasma =
        new((0, Color.White), (0.3f, Palette.Sky), (0.7f, Palette.Violet), (1, Palette.Violet.Shade()));

    /// <summary>
    /// Turns Fireball into a steady stream, looping and without a burst. It sets no Rate, so each
    /// recipe made from it here gives its own.
    /// </summary>
    private static readonly ParticleRecipe Jet = Fireball with
    {
        Burst = 0,
        Loops = true,
        Angle = 8,
        Radius = 0.1f,
        Drag = 0,
        Gravity = 0,
    };

    /// <summary>
    /// Burst stays as Twinkles has it, so a stream such as the one in Aura must set it to 0 and
    /// give a Rate.
    /// </summary>
    private static readonly ParticleRecipe Glitter = Twinkles with
    {
        Shape = EmitterShape.Sphere,
        Speed = (9, 22),
        Size = (1.2f, 2.4f),
        Tints = [Color.White, Palette.Sky],
    };

    /// <summary>Along +y, behind a missile.</summary>
    public static ParticleRecipe[] Exhaust { get; } =
    [
        Jet with { Rate = 40, Follows = true, Speed = (7, 10), Lifetime = 0.2f, Size = (0.8f, 1.2f) },
        Smoke with
        {
            Delay = 0, Burst = 0, Rate = 30, Loops = true, Angle = 20, Radius = 0.2f, Speed = (1, 2), Gravity = -0.5f,
            Lifetime = (0.55f, 0.8f), Size = (0.8f, 1.3f), ColorOverLife = Color.White,
        },
    ];

    /// <summary>The smoke that marks a shell's way.</summary>
    public static ParticleRecipe Contrail { get; } = Exhaust[^1] with { Rate = 45, Lifetime = (0.35f, 0.5f) };

    public static ParticleRecipe Wake { get; } = Sparks with
    {
        Burst = 0,
        Rate = 50,
        Loops = true,
        Speed = (4, 10),
        Lifetime = (0.2f, 0.35f),
    };

    /// <summary>Where a flame ends.</summary>
    public static ParticleRecipe[] Blaze { get; } =
    [
        Jet with
        {
            Rate = 26, Angle = 80, Radius = 0.6f, Speed = (4, 8), Gravity = -14, Lifetime = 0.4f, Size = (1.5f, 2.5f),
        },
        Wake with { Rate = 30, Speed = (12, 22) },
        Flash with { Loops = true, Duration = 0.15f, Size = 8 },
    ];

    /// <summary>
    /// The shock wave becomes a glow that stays in place: it has no speed, faces the camera and
    /// starts anew every 0.25 seconds. White replaces the tints that Jet takes from Fireball, so
    /// that Plasma alone colours the flame.
    /// </summary>
    public static ParticleRecipe[] Aura { get; } =
    [
        ShockWave with
        {
            Loops = true, Duration = 0.25f, Follows = true, Facing = ParticleFacing.Camera, Speed = 0, Size = 6,
            ColorOverLife = Fading(Palette.Violet),
        },
        Jet with
        {
            Rate = 26, Speed = (0, 1), Radius = 0.4f, Lifetime = 0.6f, Size = (0.9f, 1.5f), ColorOverLife = Plasma,
            Tints = [Color.White],
        },
        Glitter with { Burst = 0, Rate = 14, Loops = true, Speed = (4, 8) },
    ];

    public static void Register()
    {
        BattleEffects.Pooled(FxPrefabPath.fx_path + RocketHit, () => Effect.Explosion(1));
        BattleEffects.Pooled(FxPrefabPath.fx_path + OrbHit, OrbBurst);

        // The first turret lands while the game's time stands still.
        BattleEffects.Pooled(FxPrefabPath.fx_levelUp, () => LevelUp().OnRealTime());
    }

    /// <summary>A section of a flame, along +y. It widens and reddens with its share of the way.</summary>
    public static ParticleRecipe Tongues(float along) => Jet with
    {
        Delay = 0.16f * along,
        Rate = 60,
        Follows = true,
        Angle = 5,
        Radius = 0.1f + 0.4f * along,
        Speed = (16, 22),
        Lifetime = 0.24f,
        Size = (1 + along, 1.4f + 1.3f * along),
        SizeOverLife = Curve.Linear((0, 0.6f), (0.3f, 1), (0.85f, 1), (1, 0.4f)),
        ColorOverLife = new Gradient(
            (0, Color.Lerp(Color.Hex(0xfff070), Palette.Gold, along)),
            (1, Color.Lerp(Palette.Orange, Palette.Red, along))),
        Tints = [Color.White, Color.Hex(0xffb070)],
    };

    /// <summary>
    /// The second wave has a delay of its own and faces the camera, so that it reads as a separate
    /// ring after the first.
    /// </summary>
    private static ParticleSystem OrbBurst() => Effect.Of(
        "Orb burst", null, 1.15f,
        ShockWave with { ColorOverLife = Fading(Palette.Sky) },
        ShockWave with { Delay = 0.1f, Facing = ParticleFacing.Camera, ColorOverLife = Fading(Palette.Violet) },
        Fireball with { ColorOverLife = Plasma, Tints = [Color.White], Gravity = 0 },
        Flash with { ColorOverLife = Fading(Palette.Violet) },
        Sparks with { ColorOverLife = Plasma, Gravity = 0 },
        Glitter);

    /// <summary>
    /// Dust, sparks and glitter start from radii of 2.6 to 2.8, about the rim of TurretMeshes.Pad,
    /// rather than from the middle where the turret stands. Glitter gets the tints of Twinkles
    /// back, as its own are white and sky.
    /// </summary>
    private static ParticleSystem LevelUp() => Effect.Of(
        "Level up", null, 1,
        ShockWave with { Lifetime = 0.6f, ColorOverLife = Fading(Palette.Gold) },
        Dust with { Radius = 2.6f, Speed = (7, 10) },
        Flash with { Size = 12 },
        Sparks with { Angle = 8, Radius = 2.8f, Speed = (14, 28), Gravity = -6, Lifetime = (0.5f, 0.8f) },
        Glitter with { Shape = EmitterShape.Cone, Radius = 2.6f, Speed = (16, 34), Tints = Twinkles.Tints });
}
