using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The pooled effects of shells, enemies and their fire.</summary>
internal static class BattleEffects
{
    public const string ShellHit = "Fx_BulletHit";
    public const string AutoShellHit = "Fx_AutoBulletHit";
    public const string RifleHit = "Fx_RoleBulletHit";
    public const string CannonHit = "Fx_TrafficBulletHit";

    /// <summary>Thick smoke over a fire that burns for the rest of the stage.</summary>
    public static ParticleRecipe[] Burning { get; } =
    [
        Smoke with
        {
            Burst = 0, Rate = 4, Loops = true, Angle = 12, Radius = 0.5f, Speed = (2.5f, 3.5f), Drag = 0.8f,
            Gravity = -1.6f, Lifetime = (1.4f, 2), Size = (0.9f, 1.5f),
        },
        Fireball with
        {
            Burst = 0, Rate = 9, Loops = true, Angle = 15, Speed = (2, 3.5f), Drag = 1, Gravity = -3,
            Size = (0.7f, 1.3f),
        },
    ];

    public static void Register()
    {
        Pooled(FxPrefabPath.fx_path + ShellHit, () => Effect.Explosion(0.9f).Raised(1.4f));
        Pooled(FxPrefabPath.fx_autoBulletHit, () => Effect.Explosion(0.65f).Raised(1.1f));
        Pooled(FxPrefabPath.fx_explosion, () => Effect.Explosion(1.3f));
        Pooled(FxPrefabPath.fx_dust, () => Effect.Of("Dust", null, 0.7f, Dust));

        Resources.RegisterTemplate(FxPrefabPath.fx_shotHead, HeadShot);

        // The minigun's flash, on the gunship.
        Pooled(FxPrefabPath.fx_fireFlash, () => Effect.Of("Muzzle flash", null, 0.15f, Flash, Fireball));

        // These two burst on the gunship, a few units from the lens.
        Pooled(FxPrefabPath.fx_path + RifleHit, () =>
            Effect.Of("Ricochet", null, 0.1f, Flash, Sparks with { Burst = 10 }));
        Pooled(FxPrefabPath.fx_path + CannonHit, () => Effect.Of("Burst", null, 0.2f, Fireball, Smoke, Flash, Sparks));

        Pooled(FxPrefabPath.fx_roleDeath, () => Effect.Of(
            "Poof", null, 0.6f,
            Dust with { ColorOverLife = Color.White },
            Debris with { Burst = 7, Size = (0.5f, 0.8f), Tints = [SoldierMeshes.Uniform, Palette.Gold] },
            Twinkles with { Burst = 7, Shape = EmitterShape.Cone, Angle = 45, Speed = (22, 36), Size = (2.2f, 3.4f) }));
    }

    /// <summary>Registers an effect that returns itself to its pool.</summary>
    public static void Pooled(string path, Func<ParticleSystem> build) => Resources.RegisterTemplate(path, () =>
    {
        var effect = build();
        return effect.Owner.Add(new ParticleFx { _particle = effect }).Owner;
    });

    /// <summary>A star that springs up above a soldier who was hit on the head.</summary>
    private static SceneObject HeadShot()
    {
        var root = new SceneObject("Head shot");
        var badge = SceneObject.Create<RectTransform>("Badge", root.Transform).With(new Canvas { IsInWorld = true });
        badge.With(new CanvasGroup()).Picture(Skins.File("icons/star")).Sized(200, 200);
        badge.Icon("Power/accuracy").At(0, -8, 104, 104);

        var pop = new Clip("start", 0.9f)
            .Scale("Badge", Ease.OutBack, (0, 0), (0.25f, 0.022f))
            .Move("Badge", Ease.OutQuad, (0, V(0, -2, 0)), (0.9f, V(0, 0.8f, 0)))
            .Fade("Badge", (0.6f, 1), (0.9f, 0));
        root.Add(new ClipPlayer { Clips = [pop] });
        return root.Add(new RigboneFxModel { _defaultAnimName = pop.Name }).Owner;
    }
}
