/*
 * Registers the UFO's template and models its parts. The root carries the trigger, the UFO and the
 * TractorBeam; below it hang the saucer, at Hull, and the foot, with the cone of light and its
 * particles. TractorBeam is handed all of these, so the parts it works on are the very ones built
 * here. Glowing and glassy parts are separate meshes, as each needs its own material.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The UFO: a saucer with a green pilot and running lights, on a cone of light.</summary>
internal static class FlyingSaucer
{
    // The UFO's own place is at the top of the view, behind the counters; the saucer hangs below, in plain sight, and
    // slides in from the sides of the view where the buttons stand.
    private static readonly Vector3 Hull = V(0, -11.5f, 0);

    private static readonly Color Silver = Color.Hex(0xdfe6f5);
    private static readonly Color Ray = Color.Hex(0x7dffd8);

    /// <summary>
    /// With no spread and a speed of 11 for 1.2 s, a hoop travels about 13 units while it shrinks
    /// to half, much as the cone narrows.
    /// </summary>
    private static readonly ParticleRecipe Hoops = new()
    {
        Picture = ParticlePictures.Ring,
        Facing = ParticleFacing.Ground,
        Loops = true,
        Follows = true,
        Rate = 4,
        Shape = EmitterShape.Cone,
        Angle = 0,
        Speed = 11,
        Lifetime = 1.2f,
        Size = 10.5f,
        SizeOverLife = Curve.Linear((0, 1), (1, 0.5f)),
        ColorOverLife = new Gradient((0, Ray), (0.6f, Color.White.WithAlpha(0.7f)), (1, Ray.WithAlpha(0))),
    };

    /// <summary>
    /// Starting within 3.6 of the axis and hardly spreading, the motes stay inside the cone, whose
    /// foot is 5 in radius.
    /// </summary>
    private static readonly ParticleRecipe Motes = Twinkles with
    {
        Burst = 0,
        Rate = 22,
        Loops = true,
        Follows = true,
        Shape = EmitterShape.Cone,
        Angle = 1,
        Radius = 3.6f,
        Speed = (8, 15),
        Drag = 0,
        Lifetime = (0.6f, 1.1f),
        Size = (1, 2),
        Tints = [Color.White, Ray],
    };

    /// <summary>
    /// Taper multiplies the radius at the top: the belly widens from 2.2 to about 5.4 to meet the
    /// rim, and the upper hull narrows from 5.3 to about 2.8 to meet the violet collar. The pilot
    /// has three eyes, 120 degrees apart, so that one can be seen however the body turns.
    /// </summary>
    private static Mesh Body => MeshCache.Of("saucer", mesh => mesh
        .Cylinder(Palette.Steel, V(0, -0.8f, 0), 2.2f, 1.2f, taper: 2.45f, sides: 20)
        .Cylinder(Palette.Violet, default, 5.6f, 0.5f, sides: 20)
        .Cylinder(Silver, V(0, 0.8f, 0), 5.3f, 1.1f, taper: 0.52f, sides: 20)
        .Cylinder(Palette.Violet, V(0, 1.45f, 0), 2.7f, 0.3f, sides: 20)
        .Disc(Palette.Ink, V(0, 1.62f, 0), 2.3f)
        .Sphere(Palette.Green, V(0, 2.5f, 0), 1.15f, V(1.1f, 1, 1), sides: 10)
        .Around(3, side => side
            .Sphere(Color.White, V(0, 2.9f, 0.85f), 0.45f)
            .Sphere(Palette.Ink, V(0, 3.05f, 1.15f), 0.24f, sides: 6)));

    /// <summary>
    /// Five copies stand 72 degrees apart. The second set starts on the opposite side, 2.5 steps
    /// round, and so falls midway between the first: ten lights in alternating colours.
    /// </summary>
    private static Mesh Lights => MeshCache.Of("saucer lights", mesh => mesh
        .Around(5, side => side.Sphere(Palette.Gold, V(0, 0.8f, 4.2f), 0.55f))
        .Around(5, side => side.Sphere(Ray, V(0, 0.8f, -4.2f), 0.55f)));

    private static Mesh Dome =>
        MeshCache.Of("saucer dome", mesh => mesh.Sphere(Color.White, V(0, 2, 0), 2.35f, sides: 14));

    /// <summary>One unit high, from its foot up.</summary>
    private static Mesh Cone => MeshCache.Of("tractor beam", mesh => mesh
        .Cylinder(Color.White, V(0, 0.5f, 0), 5, 1, taper: 0.4f, sides: 20));

    public static void Register() => Resources.RegisterTemplate(PrefabName.ufo, () =>
    {
        // Held in a variable because the root and TractorBeam must share the same collider. It is
        // centred on the hull, not on the root's origin high above.
        var trigger = new BoxCollider { IsTrigger = true, Center = Hull, Size = V(10, 3, 10) };
        var root = new SceneObject("UFO").Transform.OnLayer(Layers.Bullet).Kinematic().With(trigger);

        // Only the saucer grows in; scaling the root would shrink the trigger and the beam with
        // it.
        var saucer = root.Joint("Saucer", Hull).GrowingIn(0.4f);
        // The lean of 6 degrees sits inside the turning joint, so its direction goes round and the
        // saucer wobbles. The body turns back at 0.35 against the joint's 0.5, which leaves it a
        // slow 0.15, while the lights run ahead at 0.8.
        var tilted = saucer.Joint("Wobble").Spun(0.5f).Joint("Tilt", turn: V(6, 0, 0));
        tilted.Part("Body", Body).Spun(-0.35f);
        tilted.Joint("Lights").Showing(Lights, Material.Glowing, castsShadow: false).Spun(0.3f);
        AddGlass(tilted, "Dome", Dome, Palette.Sky.WithAlpha(0.35f));

        var foot = root.Joint("Foot");
        Effect.Of("Lift", foot, 1, Hoops, Motes);
        var cone = AddGlass(foot, "Cone", Cone, Ray.Lighter(0.35f).WithAlpha(0.5f));
        root.With(new TractorBeam { _saucer = saucer, _foot = foot, _cone = cone, _trigger = trigger, _hull = Hull });
        return root.With(new UFO { _mouth = saucer }).Owner;
    });

    /// <summary>
    /// The meshes passed in are white, so the tint alone sets colour and transparency.
    /// </summary>
    private static Transform AddGlass(Transform parent, string name, Mesh mesh, Color tint) => parent.Joint(name)
        .With(new MeshRenderer { Mesh = mesh, Material = Material.Transparent, Tint = tint, CastsShadow = false });
}
