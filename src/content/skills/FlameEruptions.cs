using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The flame eruption: the ground glows, and a pillar of fire shoots up and rains lava.</summary>
internal static class FlameEruptions
{
    private const float JetSeconds = 0.55f;

    private static readonly ParticleRecipe Pillar = Fireball with
    {
        Burst = 6,
        Rate = 120,
        Duration = JetSeconds,
        Angle = 4,
        Radius = 1.7f,
        Speed = (30, 58),
        Drag = 1.5f,
        Lifetime = (0.4f, 0.66f),
        Size = (2.4f, 4),
    };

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
        .Of("Eruption", null, 1, Crater, ShockWave with { Size = 18 }, Pillar, Collar, Lava, Plume, Flash, Sparks)
        .Raised(-0.8f));
}
