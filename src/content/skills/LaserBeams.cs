/*
 * Registers the laser's template: the Laser, the LaserBeam that draws it, and an Effects joint
 * with emitter, cut and three ribbons. The parts need no places here, for LaserBeam sets them
 * after each frame: the emitter beside the gunship, the cut at the ray's end, and the ribbons'
 * points between the two.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The laser: an emitter that hovers beside the gunship, its beam, and the sparks where it cuts.</summary>
internal static class LaserBeams
{
    private static readonly Color Light = Color.Hex(0xff3fb4);
    /// <summary>
    /// The emitter is modelled along z because LaserBeam aims it by its Forward.
    /// </summary>
    private static readonly Vector3 AlongZ = V(90, 0, 0);

    /// <summary>
    /// A flare is born every 0.0625 s and lives 0.14 s, so at least two overlap and the light
    /// flickers without going out. It follows its parent, which moves from frame to frame.
    /// </summary>
    private static readonly ParticleRecipe Glare = Flash with
    {
        Burst = 1,
        Rate = 16,
        Loops = true,
        Follows = true,
        Lifetime = 0.14f,
        Size = (6, 9),
        ColorOverLife = new Gradient((0, Light.Lighter(0.5f)), (1, Light.WithAlpha(0))),
    };

    /// <summary>
    /// Rate, looping and following come from Glare, so a change there reaches the stars too.
    /// </summary>
    private static readonly ParticleRecipe Twinkle = Glare with
    {
        Picture = ParticlePictures.Star,
        Size = (4, 7),
        ColorOverLife = Fading(Color.White),
    };

    private static readonly ParticleRecipe Spray = Sparks with
    {
        Burst = 0,
        Rate = 45,
        Loops = true,
        Speed = (14, 28),
        ColorOverLife = new Gradient((0, Color.White), (0.5f, Light.Lighter(0.4f)), (1, Light)),
    };

    /// <summary>
    /// Without speed or gravity the embers do not drift off, but glow within 0.4 of where the beam
    /// cuts.
    /// </summary>
    private static readonly ParticleRecipe Embers = Fireball with
    {
        Burst = 0,
        Rate = 12,
        Loops = true,
        Speed = 0,
        Gravity = 0,
        Radius = 0.4f,
        Lifetime = (0.7f, 1.1f),
        Size = (0.8f, 1.4f),
    };

    private static readonly ParticleRecipe Fumes = Smoke with
    {
        Burst = 0,
        Rate = 4,
        Loops = true,
        Angle = 25,
        Radius = 0.5f,
        Size = (0.9f, 1.6f),
    };

    /// <summary>
    /// The whole body lies behind the origin, with rings that narrow towards it. The ribbons start
    /// at the emitter's origin, so the beam leaves from the tip.
    /// </summary>
    private static Mesh Emitter => MeshCache.Of("laser emitter", mesh => mesh
        .Sphere(Palette.Paper, V(0, 0, -1.25f), 0.5f, V(1, 1, 1.25f), sides: 10)
        .Cylinder(Palette.Blue, V(0, 0, -1.25f), 0.53f, 0.3f, AlongZ, sides: 10)
        .Cylinder(Palette.Steel, V(0, 0, -0.5f), 0.2f, 0.9f, AlongZ)
        .Cylinder(Light, V(0, 0, -0.6f), 0.38f, 0.1f, AlongZ, sides: 10)
        .Cylinder(Light, V(0, 0, -0.36f), 0.32f, 0.1f, AlongZ, sides: 10)
        .Cylinder(Light, V(0, 0, -0.12f), 0.26f, 0.1f, AlongZ, sides: 10)
        .BothSides(side => side.Block(Palette.Blue, V(0.62f, 0, -1.5f), V(0.6f, 0.1f, 0.5f), V(0, 30, 0), 0.04f)));

    public static void Register() => Resources.RegisterTemplate(PrefabName.laser, () =>
    {
        // The root's local x under the camera chooses the wing: LaserBeam multiplies the emitter's
        // 2.7 by it, so 1 puts it on the right and -1 on the left.
        var root = new SceneObject("Laser");
        var effects = root.Transform.Joint("Effects");
        var emitter = effects.Joint("Emitter");
        // The growing is on the body and not on the emitter, whose scale LaserBeam overwrites each
        // frame to make it throb.
        emitter.Joint("Body").Showing(Emitter, castsShadow: false).GrowingIn(0.25f);
        Effect.Of("Lens", emitter, 0.2f, Glare, Twinkle);

        var cut = Effect.Of("Cut", effects, 1, Embers, Fumes, Glare, Twinkle, Spray).Transform;
        // This particle system has no recipe of its own; it sits on the joint that holds the
        // visible parts.
        var laser = root.Add(new Laser { _particle = effects.Owner.Add(new ParticleSystem()) });
        // The ribbons go from wide to narrow: a soft glow, the coloured beam and a white core, all
        // along the same points.
        root.Add(new LaserBeam
        {
            _laser = laser,
            _emitter = emitter,
            _cut = cut,
            _ribbons =
            [
                Ribbon(effects, ParticlePictures.Glow, 5.5f, Light),
                Ribbon(effects, ParticlePictures.Dot, 1.5f, Light),
                Ribbon(effects, ParticlePictures.Dot, 0.65f, Color.White),
            ],
        });
        return root;
    });

    // The near end is four times closer to the lens, and has to be as much thinner.
    private static Line Ribbon(Transform parent, Texture picture, float width, Color color) =>
        parent.Joint("Ribbon").Owner.Add(new Line
        {
            Picture = picture,
            Width = width,
            WidthAlong = Curve.Linear((0, 0.26f), (1, 1)),
            ColorAlong = color,
        });
}
