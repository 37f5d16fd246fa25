/*
 * Registers the gatling's template, its tracer and the effect of a hit. Gun builds two guns on one
 * carriage, and while it does so writes the barrels' turn and the recoil of both into a single
 * clip. The Gatlin component receives the carriage, the clip's name, the muzzles and the clip
 * player. The clip finds its parts by name, so the names of joints and parts must match its paths.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The gatling: a six-barrelled gun with an ammunition drum on either hand, and its tracers.</summary>
internal static class GatlingGun
{
    /// <summary>
    /// Pools the effect and is named by the tracer; both must agree.
    /// </summary>
    private const string HitEffect = "Fx_GatlinHit";
    /// <summary>
    /// Sets the mesh and the place of the muzzle together, so a longer barrel moves its flash and
    /// muzzle too.
    /// </summary>
    private const float BarrelLength = 1.9f;

    private static readonly Color Gunmetal = Color.Hex(0x66708f);

    /// <summary>
    /// The flames follow the muzzle, so they stay on it while the gun kicks or swings.
    /// </summary>
    private static readonly ParticleRecipe MuzzleFlame = Fireball with
    {
        Burst = 7,
        Follows = true,
        Angle = 22,
        Speed = (8, 42),
        Gravity = 0,
        Lifetime = (0.2f, 0.26f),
        Size = (2, 3.2f),
        SizeOverLife = Shrinking,
        ColorOverLife = new Gradient((0, Palette.Paper), (0.4f, Palette.Gold), (1, Palette.Orange)),
    };

    // A gun is modelled upright, with its barrels along y and the side that the player sees towards -z.
    private static Mesh Housing => MeshCache.Of("gatling housing", mesh => mesh
        .Block(Palette.Blue, V(0, -0.55f, 0), V(1, 1.3f, 0.95f), bevel: 0.16f)
        .Block(Palette.Paper, V(0, -0.55f, -0.48f), V(0.34f, 0.95f, 0.12f), bevel: 0.04f)
        .Cylinder(Palette.Steel, V(0, 0.15f, 0), 0.47f, 0.3f, sides: 12)
        .Cylinder(Palette.Gold, V(0, -0.6f, 0), 0.4f, 1.6f, V(0, 0, 90), sides: 10)
        .Cylinder(Palette.Steel, V(0, -0.6f, 0), 0.18f, 1.75f, V(0, 0, 90))
        .Cylinder(Palette.Steel, V(0, -1.4f, 0), 0.36f, 0.5f)
        .Cylinder(Gunmetal, V(0, -4.6f, 1.7f), 0.2f, 7.4f, V(-28, 0, 0)));

    /// <summary>
    /// Apart from the housing, because only the barrels turn. The six are 60 degrees apart, on
    /// which the clip's loop relies.
    /// </summary>
    private static Mesh Barrels => MeshCache.Of("gatling barrels", mesh => mesh
        .Around(6, side => side.Cylinder(Gunmetal, V(0.27f, BarrelLength / 2, 0), 0.1f, BarrelLength, sides: 6))
        .Cylinder(Palette.Ink, V(0, BarrelLength / 2, 0), 0.17f, BarrelLength * 0.9f)
        .Cylinder(Palette.Steel, V(0, BarrelLength * 0.5f, 0), 0.41f, 0.12f, sides: 12)
        .Cylinder(Palette.Gold, V(0, BarrelLength * 0.88f, 0), 0.42f, 0.16f, sides: 12));

    public static void Register()
    {
        Resources.RegisterTemplate(PrefabName.gatlin, Gun);
        Resources.RegisterTemplate(PrefabName.gatlinBullet, () => Shells
            .Shell("Tracer", Layers.Bullet, 0.45f, Palette.Orange)
            .Add(new Bullet { _hitFxName = HitEffect, _shootAudio = "gatlinShoot", _hitAudio = "gatlinHit" }).Owner);
        BattleEffects.Pooled(FxPrefabPath.fx_path + HitEffect, () => Effect
            .Of("Strike", null, 0.55f, Dust, Fireball with { Burst = 6 }, Debris with { Burst = 4 }, Flash, Sparks)
            .Raised(0.4f));
    }

    private static SceneObject Gun()
    {
        var root = new SceneObject("Gatling");
        // The guns hang from this joint, so they can be moved together without moving the root.
        var carriage = root.Transform.Joint("Carriage", V(0, -2.6f, 16));
        var fire = new Clip("fire", 0.28f) { Loops = true };
        var gatling = new Gatlin { _gunTrans = carriage, _clip = fire.Name, _offsetZ = 6 };

        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
        {
            // Raised and turned inwards, or the player would see nothing but their backs.
            var gun = carriage.Joint(name, V(1.75f * side, 0, 0), V(42, 0, 19 * side)).Part("Gun", Housing);
            gun.Part("Barrels", Barrels);
            // The barrels end at 1.9, so the muzzle lies 0.1 beyond them. It belongs to the gun
            // and not to the barrels, so it kicks but does not spin.
            var muzzle = gun.Joint("Muzzle", V(0, BarrelLength + 0.1f, 0));
            Effect.Of("Flash", muzzle, 0.2f, MuzzleFlame, Flash with { Follows = true }).Waiting();
            gatling._bulletPosList.Add(muzzle);

            // The sign differs by side: the left gun starts at +0.06 when the right is at -0.06,
            // so they recoil in turn.
            var kick = V(0, 0.06f * side, 0);
            // Half a turn is three steps of 60 degrees, which brings barrels onto barrels, so the
            // loop shows no jump; another angle should also be a multiple of 60. The kick ends
            // where it began for the same reason. It moves the inner part, as the joint around it
            // holds the gun's place and tilt.
            fire.Turn($"{name}/Gun/Barrels", Ease.Linear, (0, default), (fire.Duration, V(0, 180 * side, 0)))
                .Move($"{name}/Gun", Ease.OutQuad, (0, -kick), (fire.Duration / 2, kick), (fire.Duration, -kick));
        }

        // This must follow the loop, since it reaches only the renderers that already exist.
        foreach (var mesh in carriage.GetAllInChildren<MeshRenderer>()) mesh.CastsShadow = false;
        // The player sits on the carriage because the clip's paths start below it, as in
        // "Left/Gun/Barrels".
        gatling._animator = carriage.Owner.Add(new ClipPlayer { Clips = [fire] });
        return root.Add(gatling).Owner;
    }
}
