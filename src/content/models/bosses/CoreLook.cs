/*
 * Describes a boss's core as data: a body mesh, a crown mesh with its lamps, the point where the
 * crown sits and the looping clip that moves it. BossParts.Core turns this into scene objects,
 * with lamps and clip on the crown's own joint; body meshes are therefore measured from the
 * ground, crown and lamps from CrownAt. The looks here are built once, as static properties. Great
 * lets other classes make a look of the larger scale, from mesh builders that are not yet built.
 */
namespace Quellmarch.Content;

/// <summary>The heart of a boss, facing +z: what stands still, and a crown that turns or looks about.</summary>
/// <param name="Lamps">What glows on the crown.</param>
internal sealed record CoreLook(Mesh Body, Mesh Crown, Mesh Lamps, Vector3 CrownAt, Clip Motion)
{
    /// <summary>
    /// BossParts.Core multiplies the model, the collider's radius, the ruin and the height of the
    /// health bar by it, and Plates the orbit: 2.9 becomes 3.48 and 6.3 becomes 7.56, still inside
    /// the dome's 8.8. Check that orbit against the dome before raising it.
    /// </summary>
    private const float GreatScale = 1.2f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the looks below read these colours, turns
    /// and clips while they are being built. Were one that Giant uses moved beneath it, Giant would
    /// silently get a default colour or turn, or a null clip.
    /// </summary>
    public static readonly Color Paint = SoldierMeshes.Uniform;
    public static readonly Color Plate = Palette.Steel.Lighter(0.22f);
    public static readonly Color Fire = Color.Hex(0xffe45a);
    /// <summary>
    /// Cylinders and cones are built upright; this turn lays them along z with the upper end, and
    /// so the tip of a cone, to the front.
    /// </summary>
    public static readonly Vector3 AlongZ = V(90, 0, 0);
    public static readonly Vector3 AlongX = V(0, 0, 90);

    /// <summary>
    /// First and last key are a whole turn apart, so the loop closes without a jump, and the linear
    /// easing keeps the speed even through the seam. It turns about y, so it suits a crown that may
    /// point anywhere.
    /// </summary>
    public static readonly Clip Whirl = new Clip("whirl", 5) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (5, V(0, 360, 0)));

    /// <summary>
    /// Swings 50 degrees to either side of the boss's heading and back. Equal first and last keys
    /// close the loop, and the easing slows the crown at each end, where it changes direction.
    /// </summary>
    public static readonly Clip Glare = new Clip("glare", 9) { Loops = true }
        .Turn("", Ease.InOutSine, (0, V(0, -50, 0)), (4.5f, V(0, 50, 0)), (9, V(0, -50, 0)));

    /// <summary>Tipped back, so that a face looks up at the player.</summary>
    public static readonly Clip Stare = new Clip("stare", 6) { Loops = true }
        .Turn("", Ease.InOutSine, (0, V(-26, -35, 0)), (3, V(-26, 35, 0)), (6, V(-26, -35, 0)));

    /// <summary>An iron giant on tracks, with horns, burning eyes and fists of guns.</summary>
    public static CoreLook Giant { get; } = new(
        new MeshBuilder()
            .Block(Paint.Shade(0.3f), V(0, 1.2f, 0), V(3.4f, 1.2f, 4), bevel: 0.3f)
            .Cylinder(Palette.Gold, V(0, 2, 0), 1.5f, 0.6f)
            .Box(Paint, V(0, 3.5f, 0), V(3.2f, 2.5f, 2.5f), taper: 1.35f)
            .Cylinder(Palette.Ink, V(0, 3.6f, 1.5f), 0.95f, 0.5f, AlongZ)
            .Cylinder(Fire, V(0, 3.6f, 1.7f), 0.65f, 0.3f, AlongZ)
            .BothSides(side => side
                .Block(Palette.Steel, V(2.2f, 0.8f, 0), V(1.4f, 1.6f, 5.2f), bevel: 0.45f)
                .Box(Paint, V(2.2f, 1.68f, 0), V(1.55f, 0.22f, 3.8f))
                .Sphere(Paint.Lighter(0.08f), V(2.9f, 4.5f, 0), 1.25f)
                .Cone(Palette.Paper, V(3.2f, 5.9f, 0), 0.4f, 1, V(0, 0, -15), sides: 6)
                .Box(Plate, V(3.4f, 3.4f, 0.2f), V(0.8f, 1.6f, 0.9f))
                .Block(Paint, V(3.5f, 2.9f, 1.3f), V(1.4f, 1.3f, 2.2f), bevel: 0.25f)
                .Cylinder(Palette.Gold, V(3.5f, 2.9f, 2.5f), 0.62f, 0.25f, AlongZ)
                .Cylinder(Palette.Steel, V(3.5f, 2.9f, 3), 0.45f, 1.1f, AlongZ)
                .Cylinder(Palette.Steel, V(1.1f, 4.6f, -1.9f), 0.45f, 3.4f)
                .Cylinder(Palette.Gold, V(1.1f, 6.2f, -1.9f), 0.55f, 0.3f))
            .Build(),
        new MeshBuilder()
            .Block(Plate, V(0, 0.5f, 0.3f), V(2.5f, 1, 2.3f), bevel: 0.2f)
            .Block(Paint, V(0, 1.5f, 0.1f), V(2.7f, 1.3f, 2.4f), bevel: 0.35f)
            .Box(Palette.Ink, V(0, 1.45f, 1.25f), V(2.1f, 0.75f, 0.25f))
            .Box(Palette.Gold, V(0, 2.2f, 0), V(0.4f, 0.5f, 2))
            .BothSides(side => side
                .Cone(Palette.Paper, V(1.7f, 2.4f, 0.1f), 0.42f, 1.8f, V(0, 0, -32), sides: 6)
                .Decal(Palette.Paper, V(0.25f, 0.5f, 1.47f), V(0.32f, 0.55f))
                .Decal(Palette.Paper, V(0.72f, 0.5f, 1.47f), V(0.32f, 0.55f)))
            .Build(),
        new MeshBuilder()
            .BothSides(side => side.Box(Fire, V(0.52f, 1.45f, 1.4f), V(0.7f, 0.34f, 0.15f), V(0, 0, 16)))
            .Build(),
        V(0, 5, 0), Stare)
    {
        Scale = GreatScale,
    };

    /// <summary>A command bunker under a sweeping grey radar dish on its mast.</summary>
    public static CoreLook Bunker { get; } = new(
        Plinth()
            .Cylinder(Paint, V(0, 2.1f, 0), 2.9f, 2.2f, taper: 0.8f)
            .Cylinder(Palette.Ink, V(0, 2.4f, 0), 2.68f, 0.5f, taper: 0.95f)
            .Cylinder(Palette.Paper, V(0, 3.3f, 0), 2.5f, 0.25f)
            .Cylinder(Paint.Shade(0.15f), V(0, 3.75f, 0), 1.7f, 0.7f, taper: 0.6f)
            .Around(4, arm => arm.Wedge(Plate, V(0, 1.7f, 3), V(1.1f, 1.5f, 1.4f)))
            .Build(),
        new MeshBuilder()
            .Box(Palette.Steel, V(0, 0.5f, 0), V(0.6f, 1.4f, 0.6f))
            .At(V(0, 1.7f, 0.3f), turn: V(40, 0, 0), add: dish => dish
                .Cylinder(Palette.Disabled.Lighter(0.4f), default, 0.6f, 0.7f, taper: 3.6f, sides: 12)
                .Disc(Palette.Disabled.Lighter(0.15f), V(0, 0.37f, 0), 2.05f, 12)
                .BothSides(strut => strut.Box(Palette.Steel, V(0.55f, 0.9f, 0), V(0.16f, 1.3f, 0.16f), V(0, 0, 28)))
                .Cone(Palette.Steel.Shade(0.2f), V(0, 1.55f, 0), 0.3f, 0.5f, sides: 5))
            .Build(),
        new MeshBuilder().Sphere(Fire, V(0, 2.85f, 1.8f), 0.32f, sides: 6).Build(),
        V(0, 4, 0), Whirl);

    /// <summary>A ball of fire in a cage of claws.</summary>
    public static CoreLook Reactor { get; } = new(
        Plinth()
            .Cylinder(Paint, V(0, 1.7f, 0), 2.7f, 1.4f, taper: 0.7f)
            .Cylinder(Palette.Gold, V(0, 2.5f, 0), 1.7f, 0.3f)
            .Around(4, claw => claw
                .Block(Paint, V(0, 2.7f, 3), V(1.2f, 3.8f, 1), V(12, 0, 0), 0.2f)
                .Box(Palette.Paper, V(0, 5.4f, 2.85f), V(1, 2.4f, 0.9f), V(-28, 0, 0), taper: 0.3f))
            .Build(),
        new MeshBuilder().Around(8, ring => ring.Box(Palette.Steel, V(0, 0, 2.1f), V(1.2f, 0.5f, 0.3f))).Build(),
        new MeshBuilder()
            .Sphere(Palette.Orange, default, 1.7f, sides: 10)
            .Sphere(Fire, V(0, 0.5f, 0), 1.4f, sides: 10)
            .Build(),
        V(0, 4.3f, 0), Whirl);

    /// <summary>A battleship's turret with three barrels.</summary>
    public static CoreLook Battery { get; } = new(
        Plinth().Cylinder(Paint.Shade(), V(0, 1.6f, 0), 2.8f, 1.3f, taper: 0.85f, sides: 12).Build(),
        new MeshBuilder()
            .Box(Paint, V(0, 1.1f, -0.3f), V(5, 2.2f, 4.8f), taper: 0.75f)
            .Patch(Palette.Paper, V(0, 2.22f, 0.7f), V(3.6f, 0.6f))
            .Cylinder(Plate, V(0, 2.5f, -1), 0.9f, 0.7f)
            .At(V(0, 1.2f, 1.3f), turn: V(-28, 0, 0), add: guns =>
            {
                // The barrels are laid out flat along z; At then lifts the whole group by 28
                // degrees, as Glare turns the crown about y alone. At 1.25 apart, the rings of
                // radius 0.55 leave a gap of 0.15 between neighbours.
                foreach (var x in new[] { -1.25f, 0, 1.25f })
                {
                    guns.Cylinder(Palette.Steel, V(x, 0, 2), 0.42f, 4, AlongZ)
                        .Cylinder(Palette.Gold, V(x, 0, 3.8f), 0.55f, 0.5f, AlongZ);
                }
            })
            .Build(),
        new MeshBuilder().Sphere(Fire, V(0, 3, -1), 0.45f, sides: 6).Build(),
        V(0, 2.2f, 0), Glare);

    /// <summary>A fat rocket on its pad.</summary>
    public static CoreLook Rocket { get; } = new(
        Plinth()
            .Cylinder(Palette.Paper, V(0, 2.7f, 0), 1.5f, 3, taper: 1.25f, sides: 12)
            .Cylinder(Palette.Ink, V(0, 4.4f, 0), 1.9f, 0.5f, sides: 12)
            .Cylinder(Paint, V(0, 5.4f, 0), 1.88f, 1.5f, taper: 0.72f, sides: 12)
            .Cone(Paint, V(0, 7.05f, 0), 1.35f, 1.8f, sides: 12)
            .Around(4, fin => fin.Wedge(Paint, V(0, 2.4f, 2.5f), V(0.5f, 2.8f, 2.2f)))
            .Build(),
        new MeshBuilder().Cylinder(Palette.Gold, default, 2.05f, 0.2f, sides: 12).Build(),
        new MeshBuilder().Around(6, ring => ring.Sphere(Fire, V(0, 0, 2.15f), 0.3f, sides: 6)).Build(),
        V(0, 4.4f, 0), Whirl);

    /// <summary>Enlarges the model, what shells can hit of it and the orbit of its plates.</summary>
    public float Scale { get; private init; } = 1;

    /// <summary>The core of an area's last boss.</summary>
    public static CoreLook Great(
        MeshBuilder body, MeshBuilder crown, MeshBuilder lamps, Vector3 crownAt, Clip motion) =>
        new(body.Build(), crown.Build(), lamps.Build(), crownAt, motion) { Scale = GreatScale };

    /// <summary>
    /// Returns an open builder, a new one on each call, so a look can go on adding to it before it
    /// calls Build. The gold ring reaches up to 0.95 + 0.08 = 1.03, and the lowest cylinders of
    /// Bunker, Reactor and Battery start at 1 or a little less, so they sink into it and leave no
    /// gap.
    /// </summary>
    internal static MeshBuilder Plinth() => new MeshBuilder()
        .Cylinder(Palette.Steel, V(0, 0.45f, 0), 3.9f, 0.9f, taper: 0.9f)
        .Cylinder(Palette.Gold, V(0, 0.95f, 0), 3.3f, 0.16f);
}
