/*
 * Assembles the scene objects of a boss from meshes, colliders, effects and components. Core,
 * Tower and CounterGun go through Structure, the last two by way of Outwork; it builds a site
 * holding the living part, its hidden ruin and its explosion, and stores them in the part's
 * fields. Dome and Plates hang from a core that has already been built, and Plates reads back the
 * scale that Core gave to the model. Register stands apart from these and hands Tracer to
 * Resources as the template of the counter bullet.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>Builds the parts of a boss, whose core stands at the origin.</summary>
internal static class BossParts
{
    /// <summary>Wide enough that a shell which bursts on it does not reach the core.</summary>
    public const float DomeRadius = 8.8f;

    private const float PlateOrbit = 6.3f;
    /// <summary>
    /// The middle of the core's collider and the point where tower beams end. Tower uses it as a
    /// world position, which relies on the core standing at the origin. It does not rise with the
    /// scale of a look.
    /// </summary>
    private static readonly Vector3 Heart = V(0, 2.6f, 0);

    private static readonly Clip Turning = new Clip("turn", 3) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (3, V(0, 360, 0)));

    public static void Register() => Resources.RegisterTemplate(PrefabName.bossCounterBullet, Tracer);

    public static BossComBase Core(CoreLook look, float heading)
    {
        var core = Structure(new BossComBase(), BossPartKind.Core, default, heading, size: 3.7f * look.Scale);
        core.Owner.Add(new SphereCollider { Center = Heart, Radius = 2.9f * look.Scale });
        core._healthBar = HealthBars.Above(core.Transform, height: 9.5f * look.Scale, width: 8);
        core._normalModel.Transform.LocalScale = new Vector3(look.Scale);
        // Part returns the new child, so the lamps and the clip go on the crown and not on the
        // body: the clip turns crown and lamps together while the body stands still.
        core._normalModel.Transform.Showing(look.Body)
            .Part("Crown", look.Crown, look.CrownAt).Showing(look.Lamps, Material.Glowing)
            .With(new ClipPlayer { Clips = [look.Motion], Default = look.Motion.Name });
        return core;
    }

    /// <summary>A pylon with a beam to the core.</summary>
    public static BossEnergyTower Tower(Vector3 at, Color energy)
    {
        var tower = Outwork(new BossEnergyTower(), BossPartKind.Armour, at, height: 5.5f);
        var model = tower._normalModel.Transform.Showing(BossMeshes.Pylon);
        var crystal = model.Joint("Crystal", V(0, 5.3f, 0)).Showing(BossMeshes.Crystal(energy), Material.Glowing)
            .With(new ClipPlayer { Clips = [Turning], Default = Turning.Name });
        Effect.Of("Glow", model.Joint("Glow", crystal.LocalPosition), 1, Flash with
        {
            Burst = 0,
            Rate = 3,
            Loops = true,
            Lifetime = 0.8f,
            Size = 5,
            ColorOverLife = Fading(energy.WithAlpha(0.3f)),
        });
        // Beam and glow are joints of the model and not of the crystal, or the crystal's clip
        // would swing them round with it.
        var beam = model.Joint("Beam", crystal.LocalPosition).Showing(Beam(energy, 0.13f), Material.Glowing, false);
        beam.Forward = Heart - beam.Position;
        // The mesh is one unit long, so the distance itself is the scale along z, while 1 on the
        // other axes keeps the radius. From a tower at (0, 0, 12) the beam starts at (0, 5.3, 12)
        // and runs 2.7 down and 12 back, a length of 12.3.
        beam.LocalScale = V(1, 1, Vector3.Distance(Heart, beam.Position));
        return tower;
    }

    public static BossCounterGun CounterGun(Vector3 at)
    {
        var gun = Outwork(new BossCounterGun(), BossPartKind.CounterGun, at, height: 3.8f);
        gun._body = gun._normalModel.Transform.Part("Mount", BossMeshes.GunMount, V(0, 0.7f, 0));
        gun._head = gun._body.Part("Head", BossMeshes.GunHead, V(0, 1.9f, 0), V(-35, 0, 0));
        gun._bulletPos = gun._head.Joint("Muzzle", V(0, 0, 2.6f));
        return gun;
    }

    /// <summary>A bubble of energy over the core. It goes with the core, should that fall first.</summary>
    public static BossEnergyShield Dome(BossComBase core, Color energy)
    {
        var dome = core.Transform.Joint("Dome", V(0, 1.5f, 0)).OnLayer(Layers.Target);
        dome.Owner.Add(new SphereCollider { Radius = DomeRadius });
        var skin = dome.Joint("Skin").Showing(BossMeshes.Bubble, Material.Transparent, castsShadow: false);
        skin.Require<MeshRenderer>().Tint = energy.WithAlpha(0.11f);
        skin.LocalScale = new Vector3(DomeRadius);
        skin.Showing(BossMeshes.Lattice(energy), Material.Glowing, castsShadow: false)
            .With(new BossShield { _moveSpeed = -10 });
        return dome.Owner.Add(new BossEnergyShield
        {
            _type = (int)BossPartKind.EnergyShield,
            _healthBar = HealthBars.Above(dome, height: DomeRadius + 3, width: 10),
        });
    }

    /// <summary>Plates that circle the core for as long as it stands.</summary>
    public static BossShield Plates(BossComBase core, int count)
    {
        var ring = core.Transform.Joint("Plates");
        var scale = core._normalModel.Transform.LocalScale.X;
        for (var i = 0; i < count; i++)
        {
            // Dividing a float keeps the gaps even where 360 is no multiple of count: 7 plates
            // stand about 51.4 degrees apart. A count of 0 skips the loop and so the division.
            var heading = 360f / count * i;
            var place = Town.OnGround(Town.Direction(heading) * PlateOrbit, 2.6f);
            ring.Part("Plate", BossMeshes.Plate, place, V(-14, heading, 0))
                .OnLayer(Layers.Target).WithBox(V(3.6f, 3.8f, 0.7f)).Kinematic().With(new BossChildShield());
        }

        // Wider with the core, but no taller: they must not hide it.
        ring.LocalScale = V(scale, 1 / scale, scale);
        return ring.Owner.Add(new BossShield { _moveSpeed = 32 });
    }

    private static T Outwork<T>(T part, BossPartKind kind, Vector3 at, float height) where T : BossComBase
    {
        // Atan2 of x and z gives the heading that leads away from the core, so the part faces
        // outwards: at (12, 0, 0) it is 90 degrees. Structure has to run first, as the lines below
        // need the object and the model it makes.
        Structure(part, kind, at, MathF.Atan2(at.X, at.Z) * MathX.RadToDeg, size: 1.9f);
        part.Transform.WithBox(V(2.8f, height, 2.8f), V(0, height / 2, 0));
        part._normalModel.Transform.Showing(BossMeshes.Footing);
        part._healthBar = HealthBars.Above(part.Transform, height + 2, width: 4);
        return part;
    }

    /// <param name="size">The radius of its ruin, which also scales its fire and its explosion.</param>
    private static T Structure<T>(T part, BossPartKind kind, Vector3 at, float heading, float size)
        where T : BossComBase
    {
        var site = new SceneObject(kind.ToString()).Transform;
        (site.Position, site.EulerAngles) = (at, V(0, heading, 0));
        var body = site.Joint("Part").OnLayer(Layers.Target);
        var ruin = site.Joint("Ruin").Hidden();
        ruin.Part("Stump", BossMeshes.Ruin, V(0, 0.2f, 0)).LocalScale = new Vector3(size);
        Effect.Of("Fire", ruin.Joint("Embers", V(0, size / 2, 0)), size * 0.55f, BattleEffects.Burning);

        part._type = (int)kind;
        part._normalModel = body.Joint("Model").Owner;
        part._brokenModel = ruin.Owner;
        part._explosionFx = Effect.Of(
            "Explosion", site.Joint("Blast", V(0, size * 0.7f, 0)), size * 0.7f,
            ShockWave, Dust, Fireball, Fireball with { Delay = 0.2f, Angle = 30, Speed = (12, 24) },
            Smoke, Flash, Sparks,
            Debris with { Burst = 16, Tints = [SoldierMeshes.Uniform, Palette.Steel, Palette.Gold] }).Waiting();
        // The part joins its object last, with its model, ruin and explosion already set. Its
        // Transform is of use only from here on, which is why the callers add health bars and
        // colliders afterwards.
        return body.Owner.Add(part);
    }

    /// <summary>One unit long, from its pivot along +z.</summary>
    private static Mesh Beam(Color color, float radius) => MeshCache.Of(("boss beam", color, radius), mesh => mesh
        .Cylinder(color.Lighter(0.3f), V(0, 0, 0.5f), radius, 1, V(90, 0, 0), sides: 5));

    private static SceneObject Tracer()
    {
        var root = new SceneObject("Tracer").Transform;
        var beam = root.Joint("Beam");
        // Scale and move share one easing and end together, so the far end of the ray stays put
        // while its tail catches up. Halfway, at 0.2, the easing has reached 0.25: the ray starts
        // at z 0.25, is 0.75 long and still ends at 1. Different easings or times would make the
        // tip wander.
        var thinning = new Clip("thin", 0.5f)
            .Scale("Ray", Ease.InQuad, (0, 1), (0.4f, 0))
            .Move("Ray", Ease.InQuad, (0, default), (0.4f, V(0, 0, 1)));
        beam.Joint("Ray").Showing(Beam(Palette.Gold, 0.3f), Material.Glowing, castsShadow: false);
        beam.With(new ClipPlayer { Clips = [thinning], Default = thinning.Name, IsOnRealTime = true });

        var flashes = Effect.Of("Flashes", root, 0.35f, Flash);
        var burst = Effect.Of(
            "Burst", flashes.Transform, 0.55f, Flash, Sparks with { Angle = 180, Lifetime = (0.25f, 0.45f) },
            Smoke with { Delay = 0, Angle = 180, Lifetime = (0.35f, 0.48f), ColorOverLife = Color.White });
        return root.Owner.Add(new BossCounterBullet
        {
            _particle = flashes.Waiting().OnRealTime(),
            _targetTrans = burst.Transform,
            _beamTrans = beam,
        }).Owner;
    }
}
