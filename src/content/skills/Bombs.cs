/*
 * Registers the templates of three projectiles and of the bomber, and pools the burst that each
 * projectile leaves. Flying gives the projectiles their common root, layer, trigger and body; each
 * builder then adds its own tail and the bullet component with its sounds. A bullet names its
 * burst by the same constant under which Register pools it. Plane assembles the bomber from
 * BomberMeshes and gives it the bay that its bombs drop from.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The cluster missile, the density bombs, and the bomber with its load.</summary>
internal static class Bombs
{
    /// <summary>
    /// Shapes are built along y; this turn lays them along z with their top towards +z, and its
    /// negative points the top backwards.
    /// </summary>
    public static readonly Vector3 AlongZ = V(90, 0, 0);

    /// <summary>
    /// Each name is used twice, in Register behind the effects' path and in a bullet's _hitFxName,
    /// and both must agree for the burst to be found.
    /// </summary>
    private const string MissileHit = "Fx_ClusterMissileHit";
    private const string DensityHit = "Fx_DensityBombingHit";
    private const string BomberHit = "Fx_BomberBulletHit";

    /// <summary>A rope of white puffs that a flying thing leaves behind.</summary>
    public static ParticleRecipe Contrail { get; } = Smoke with
    {
        Delay = 0,
        Burst = 0,
        Rate = 55,
        Loops = true,
        Shape = EmitterShape.Sphere,
        Radius = 0.15f,
        Speed = (0.3f, 1),
        Gravity = -1,
        Lifetime = (0.35f, 0.5f),
        Size = (0.8f, 1.15f),
        ColorOverLife = new Gradient((0, Palette.Gold), (0.15f, Color.White)),
        Material = Material.Glowing,
        Tints = [Color.White, Color.Hex(0xe2e8f4)],
    };

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.clusterMissileBullet, Missile);
        Resources.RegisterTemplate(PrefabName.densityBombingBullet, DensityBomb);
        Resources.RegisterTemplate(PrefabName.bomberBullet, BomberBomb);
        Resources.RegisterTemplate(PrefabName.bomber, Plane);

        // A with expression copies the shared recipe, so the changes made here do not reach other
        // effects.
        BattleEffects.Pooled(FxPrefabPath.fx_path + MissileHit, () => Effect.Of(
            "Missile burst", null, 0.7f, ShockWave, Fireball with { Burst = 9 }, Smoke with { Burst = 4 }, Flash,
            Sparks).Raised(1.2f));
        BattleEffects.Pooled(FxPrefabPath.fx_path + DensityHit, VioletBurst);
        BattleEffects.Pooled(FxPrefabPath.fx_path + BomberHit, () => Effect.Of(
            "Bomb burst", null, 0.95f, ShockWave, Fireball with { Angle = 28, Speed = (6, 30) },
            Smoke with { Angle = 22, Speed = (6, 16), Burst = 7 }, Debris, Flash with { Size = 12 }).Raised(0.8f));
    }

    /// <summary>The root of a skill's projectile, which flies along +z and shows a mesh.</summary>
    /// <param name="bite">How deep it sinks in before it bursts.</param>
    public static Transform Flying(string name, Mesh mesh, float bite, float radius = 0.25f)
    {
        var root = new SceneObject(name).Transform.OnLayer(Layers.Bullet).Kinematic();
        // The trigger sits behind the origin by the bite. With a bite of 1 and a radius of 0.25
        // its front is at z -0.75, so the origin is already 0.75 deep when the trigger touches;
        // with a bite of 0 it touches 0.25 ahead of the origin.
        root.Owner.Add(new SphereCollider { Radius = radius, IsTrigger = true, Center = V(0, 0, -bite) });
        root.Part("Body", mesh);
        return root;
    }

    /// <summary>Four tail fins around the z axis.</summary>
    public static MeshBuilder Fins(this MeshBuilder mesh, Color color, float z, float span, float length) => mesh
        .Box(color, V(0, 0, z), V(span, span * 0.08f, length), V(0, 0, 45))
        .Box(color, V(0, 0, z), V(span, span * 0.08f, length), V(0, 0, -45));

    private static SceneObject Missile()
    {
        // The body ends at z 1.1, just where the nose cone begins (1.7 less half of 1.2).
        var root = Flying("Cluster missile", bite: 1, mesh: MeshCache.Of("cluster missile", mesh => mesh
            .Cylinder(Color.White, default, 0.48f, 2.2f, AlongZ)
            .Cylinder(Palette.Blue, V(0, 0, 0.5f), 0.51f, 0.45f, AlongZ)
            .Cone(Palette.Red, V(0, 0, 1.7f), 0.48f, 1.2f, AlongZ)
            .Fins(Palette.Blue, -0.85f, 2, 0.8f)));
        // The flame is a mesh of its own because it glows and casts no shadow, unlike the body.
        var flame = MeshCache.Of("missile flame", mesh => mesh.Cone(Palette.Gold, default, 0.45f, 1.6f));
        // Turned backwards and centred at -1.9, the cone of 1.6 has its base at -1.1, flush with
        // the missile's tail, and its tip at -2.7.
        root.Joint("Flame", V(0, 0, -1.9f), -AlongZ).Showing(flame, Material.Glowing, castsShadow: false);
        Effect.Of("Smoke", root, 1, Contrail).Transform.LocalPosition = V(0, 0, -2);
        return root.Owner.Add(new Bullet
        {
            _hitFxName = MissileHit,
            _shootAudio = "clustermissileShoot",
            _hitAudio = "clustermissileHit",
            _applyImpulse = true,
        }).Owner;
    }

    private static SceneObject DensityBomb()
    {
        // A row of them is thrown from the lens, so they are big and leave long glowing tails that show the volley at
        // once, from the picture's edge to where it will land.
        var root = Flying("Density bomb", bite: 1, mesh: MeshCache.Of("density bomb", mesh => mesh
            .Sphere(Palette.Steel, default, 1.1f, sides: 10)
            .Cylinder(Palette.Violet, default, 1.15f, 0.45f, AlongZ, sides: 10)
            .Cylinder(Palette.Gold, V(0, 0, -1.1f), 0.36f, 0.55f, AlongZ)));
        var glow = MeshCache.Of("density bomb glow", mesh => mesh.Sphere(Palette.Violet.Lighter(0.5f), default, 0.5f));
        // The gold stub ends at about -1.375, so most of this glowing ball, 0.5 in radius, shows
        // around and behind it.
        root.Joint("Glow", V(0, 0, -1.45f)).Showing(glow, Material.Glowing, castsShadow: false);
        // The trail narrows from 1.8 to 0.18 along its length and fades out in the same violet, so
        // its end has no hard edge.
        root.Owner.Add(new Trail
        {
            Picture = ParticlePictures.Dot,
            Seconds = 0.6f,
            Width = 1.8f,
            WidthAlong = Curve.Linear((0, 1), (1, 0.1f)),
            ColorAlong = new Gradient((0, Palette.Violet.Lighter(0.45f)), (1, Palette.Violet.WithAlpha(0))),
        });
        return root.Owner.Add(new DensityBombingBullet
        {
            _hitFxName = DensityHit,
            _hitAudio = "densityBombingHit",
            _dHeight = 0.01f,
        }).Owner;
    }

    private static ParticleSystem VioletBurst()
    {
        // Fireball and sparks share this gradient, so that they cool through the same colours
        // together.
        var flame = new Gradient(
            (0, Color.White), (0.25f, Color.Hex(0xffb8f4)), (0.55f, Color.Hex(0xc860ff)), (1, Color.Hex(0x4a2c8c)));
        return Effect.Of(
            "Density burst", null, 0.72f,
            ShockWave with { ColorOverLife = Fading(Color.Hex(0xe8c8ff)) },
            Fireball with { Burst = 9, ColorOverLife = flame, Tints = [Color.White, Color.Hex(0xe0d0ff)] },
            Smoke with { Burst = 3 },
            Sparks with { Burst = 10, ColorOverLife = flame }).Raised(1.2f);
    }

    /// <summary>
    /// It has no bite, unlike the other two, so it bursts at the surface rather than inside it.
    /// </summary>
    private static SceneObject BomberBomb() => Flying("Bomb", bite: 0, mesh: MeshCache.Of("bomb", mesh => mesh
            .Sphere(Palette.Steel, V(0, 0, 0.2f), 0.62f, V(1, 1, 1.7f))
            .Cylinder(Palette.Gold, V(0, 0, 0.4f), 0.64f, 0.3f, AlongZ)
            .Fins(Palette.Orange, -1, 1.6f, 0.7f)))
        .Owner.Add(new BomberBullet { _hitFxName = BomberHit, _hitAudio = "bomberBulletHit" }).Owner;

    private static SceneObject Plane()
    {
        var root = new SceneObject("Bomber").Transform;
        // One full turn ends in the pose it began with, so the loop shows no jump. The four
        // propellers share this one clip.
        var spin = new Clip("spin", 0.22f) { Loops = true }.Turn("", Ease.Linear, (0, default), (0.22f, V(0, 0, 360)));
        // The bank of 8 degrees is on this part and not on the root, so propellers and trails lean
        // with the airframe while the bay below the root stays level.
        var plane = root.Part("Plane", BomberMeshes.Airframe, turn: V(0, 0, -8));
        foreach (var engine in BomberMeshes.Engines)
        {
            // The orange cowling ends 1.225 ahead of the engine's place; at 1.35 the blades turn
            // just clear of it.
            plane.Part("Propeller", BomberMeshes.Propeller, engine + V(0, 0, 1.35f))
                .With(new ClipPlayer { Clips = [spin], Default = spin.Name });
            // The engine reaches 1.1 back from its place, so at -1.4 the trail starts behind it.
            plane.Joint("Vapour", engine + V(0, 0, -1.4f)).Owner.Add(new Trail
            {
                Picture = ParticlePictures.Dot,
                Seconds = 0.6f,
                Width = 0.45f,
                ColorAlong = new Gradient((0, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
            });
        }

        return root.Owner.Add(new Bomber { _bulletBirthPos = root.Joint("Bay", V(0, -1.2f, 0)) }).Owner;
    }
}
