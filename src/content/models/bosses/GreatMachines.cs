/*
 * Models the cores of great bosses that are machines, as static CoreLook values built once. Each
 * look gives Great its body, crown and lamps in that order, then the crown's place and its clip.
 * BossParts.Core puts the clip on the crown, so what should move belongs in the second or third
 * builder and is measured from the crown's place. The clip has to turn about the axis round which
 * the crown's mesh is laid out. Funnel and Turret are shapes that Battleship sets down twice each.
 */
using static Quellmarch.Content.CoreLook;

namespace Quellmarch.Content;

/// <summary>The cores of the great bosses that drive, sail or fly.</summary>
internal static class GreatMachines
{
    /// <summary>
    /// Turns about x, the axle along which the Combine's reel is laid, so that the blades in front
    /// sweep downwards. Like Fan, it has to stay above the looks: static initialisers run in text
    /// order, and a look built earlier would hold a null clip.
    /// </summary>
    private static readonly Clip Roll = new Clip("roll", 2) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (2, V(360, 0, 0)));

    /// <summary>
    /// Turns about z, as the Toad's blades are laid round that axis. They end 2.05 from the hub and
    /// the rim of the duct begins at 2.15, so longer blades would cut into it. The duct belongs to
    /// the body and the fan to the crown, so the place (0, 5.8, -3.3) is written twice in Toad and
    /// both must move together.
    /// </summary>
    private static readonly Clip Fan = new Clip("fan", 0.8f) { Loops = true }
        .Turn("", Ease.Linear, (0, default), (0.8f, V(0, 0, 360)));

    /// <summary>A combine harvester with battlements, behind a turning reel of blades.</summary>
    public static CoreLook Combine { get; } = Great(
        new MeshBuilder()
            .Block(Paint, V(0, 2.9f, -0.9f), V(4.6f, 3.2f, 6), bevel: 0.35f)
            .Box(Palette.Paper, V(0, 3.5f, -0.9f), V(4.7f, 0.4f, 6.1f))
            .Sphere(Palette.Gold, V(0, 4.5f, -2), 1.7f, V(1, 0.6f, 1))
            .Box(Palette.Ink, V(0, 5.2f, 1), V(2.8f, 1.5f, 2), taper: 1.1f)
            .Block(Paint, V(0, 6.15f, 0.8f), V(3.4f, 0.5f, 2.3f), bevel: 0.2f)
            .Wedge(Paint.Shade(), V(0, 1.1f, 3.1f), V(7.6f, 1.6f, 2.6f))
            .Cylinder(Plate, V(3.4f, 5.4f, -2.6f), 0.42f, 4, V(0, 0, -58))
            .Cylinder(Palette.Gold, V(5, 6.1f, -2.6f), 0.6f, 1)
            .BothSides(side => side
                .Box(Fire, V(0.7f, 5.25f, 2.1f), V(0.95f, 0.45f, 0.15f), V(0, 0, 16))
                .Cylinder(Palette.Steel, V(3, 1.9f, 0.3f), 1.9f, 1.4f, AlongX, sides: 12)
                .Cylinder(Palette.Gold, V(3.1f, 1.9f, 0.3f), 1, 1.4f, AlongX)
                .Cylinder(Palette.Steel, V(2.7f, 1.2f, -3.1f), 1.2f, 1, AlongX)
                .Block(Paint, V(3.9f, 1.4f, 3.6f), V(0.4f, 2.2f, 2.4f))
                .Box(Palette.Paper, V(2, 4.9f, -3.5f), V(0.8f, 0.9f, 0.8f))
                .Box(Palette.Paper, V(2, 4.9f, -2), V(0.8f, 0.9f, 0.8f))
                .Cylinder(Palette.Steel, V(1.9f, 5.8f, -0.5f), 0.32f, 3)),
        new MeshBuilder().At(default, turn: AlongX, add: reel => reel.Around(6, blade => blade
            .Box(Palette.Paper, V(0, 0, 1.15f), V(0.25f, 7.3f, 0.4f)))),
        new MeshBuilder().Cylinder(Palette.Gold, default, 0.45f, 7.4f, AlongX),
        V(0, 1.8f, 3.9f), Roll);

    /// <summary>A battleship, broadside on, with a sweeping main turret.</summary>
    public static CoreLook Battleship { get; } = Great(
        new MeshBuilder()
            .At(default, scale: V(1, 1, 0.42f), add: hull => hull
                .Cylinder(Color.White, V(0, 0.25f, 0), 5.9f, 0.2f, sides: 10)
                .Cylinder(Paint, V(0, 1.2f, 0), 5, 2, taper: 1.2f, sides: 10)
                .Disc(Palette.Sand, V(0, 2.22f, 0), 5.5f, 10))
            .Block(Plate, V(-1.4f, 2.9f, 0), V(4.4f, 1.4f, 2.8f), bevel: 0.2f)
            .Block(Paint, V(-0.1f, 4.5f, 0), V(1.9f, 2, 2.2f), bevel: 0.2f)
            .Box(Fire, V(-0.1f, 4.9f, 0), V(2, 0.4f, 2.3f))
            .Block(Palette.Paper, V(-0.1f, 5.7f, 0), V(2.4f, 0.4f, 2.7f))
            .Cylinder(Palette.Steel, V(-0.1f, 6.9f, 0), 0.15f, 2.2f)
            .Box(Paint, V(-0.8f, 7.5f, 0), V(1.3f, 0.8f, 0.12f))
            .At(V(-1.9f, 3.6f, 0), Funnel).At(V(-3.2f, 3.2f, 0), Funnel)
            .At(V(-4.4f, 2.2f, 0), Turret, V(0, -60, 0), new Vector3(0.55f)),
        new MeshBuilder().At(default, Turret, V(0, 40, 0)),
        new MeshBuilder().Sphere(Fire, V(0, 1.5f, 0), 0.3f, sides: 6),
        V(2.9f, 2.2f, 0), Glare);

    /// <summary>A snow crawler with a toothed plough and a rack of missiles.</summary>
    public static CoreLook Crawler { get; } = Great(
        new MeshBuilder()
            .Block(Paint, V(0, 2.6f, -0.4f), V(5, 2.4f, 7), bevel: 0.5f)
            .Block(Paint, V(0, 4.2f, 1.5f), V(4, 1.6f, 2.6f), bevel: 0.3f)
            .Block(Color.White, V(0, 5.1f, 1.4f), V(3.9f, 0.4f, 2.4f), bevel: 0.18f)
            .Box(Palette.Ink, V(0, 4.3f, 2.8f), V(3.3f, 0.9f, 0.2f))
            .Cylinder(Plate, V(0, 4.3f, -2), 1.2f, 1.2f)
            .BothSides(side => side
                .Box(Fire, V(0.85f, 4.3f, 2.95f), V(1.1f, 0.4f, 0.15f), V(0, 0, 14))
                .Block(Palette.Steel, V(3.2f, 1, 1.4f), V(1.8f, 2, 3.4f), bevel: 0.6f)
                .Block(Palette.Steel, V(3.2f, 1, -2.4f), V(1.8f, 2, 3.4f), bevel: 0.6f)
                .Block(Paint.Shade(), V(3.2f, 2.1f, -0.5f), V(1.5f, 0.3f, 6.2f))
                .At(V(1.9f, 1.2f, 4.2f), turn: V(0, 24, 0), add: plough =>
                {
                    // One half of the plough; BothSides mirrors it. Half its width, 2.1 * cos 24°
                    // = 1.92, just exceeds the offset of 1.9, so the two halves meet in the middle
                    // and form a point to the front.
                    plough.Wedge(Palette.Gold, default, V(4.2f, 2.2f, 1.5f));
                    // Runs for -1.3, 0 and 1.3. The limit lies well short of the next step, 2.6,
                    // so rounding in the float sum can neither add nor drop a tooth.
                    for (var x = -1.3f; x < 2; x += 1.3f)
                    {
                        plough.Cone(Palette.Steel, V(x, 0.1f, 0.7f), 0.42f, 1.5f, V(65, 0, 0), 5);
                    }
                })),
        new MeshBuilder().At(default, turn: V(-28, 0, 0), add: rack =>
        {
            // The rack is tilted in its mesh because Glare turns the crown about y alone. It tilts
            // about the x axis, on which the lamps lie at 2.4 to either side, so they stay at the
            // ends of the rack without being tilted themselves.
            rack.Block(Palette.Steel, default, V(4.4f, 0.8f, 2.2f));
            for (var x = -1.5f; x < 2; x += 1.5f)
            {
                // Noses 1.24 wide fit the spacing of 1.5, and the outer ones reach 2.12 of the
                // rack's half width of 2.2, so a fourth missile needs a wider rack. The body ends
                // at z 1.6 and the nose starts at 1.55; the overlap hides the joint.
                rack.Cylinder(Palette.Paper, V(x, 0.8f, 0), 0.58f, 3.2f, AlongZ)
                    .Cone(Paint, V(x, 0.8f, 2.2f), 0.62f, 1.3f, AlongZ);
            }
        }),
        new MeshBuilder().BothSides(side => side.Sphere(Fire, V(2.4f, 0, 0), 0.35f, sides: 6)),
        V(0, 5.4f, -2), Glare);

    /// <summary>A toad on an air cushion, driven by a fan on its back.</summary>
    public static CoreLook Toad { get; } = Great(
        new MeshBuilder()
            .Sphere(Palette.Steel, V(0, 0.8f, 0), 5, V(1, 0.24f, 1), 14)
            .Cylinder(Palette.Gold, V(0, 1.6f, 0), 4.2f, 0.4f, sides: 14)
            .Sphere(Paint, V(0, 3.2f, 0), 3.4f, V(1, 0.75f, 1), 12)
            .Sphere(Palette.Sand, V(0, 2.7f, 1.6f), 2.6f, V(1, 0.5f, 0.9f), 12)
            .Sphere(Palette.Ink, V(0, 3.6f, 1.8f), 2.7f, V(1, 0.22f, 0.85f), 12)
            .Sphere(Paint, V(0, 4.3f, 1.4f), 2.8f, V(1, 0.36f, 0.85f), 12)
            .Cylinder(BossMeshes.Energy, V(0, 3.5f, 4.3f), 0.45f, 2, AlongZ)
            .Box(Plate, V(0, 4, -3.8f), V(0.8f, 4.4f, 0.5f))
            .At(V(0, 5.8f, -3.3f), turn: AlongZ, add: duct => duct
                .Around(12, rim => rim.Box(Palette.Gold, V(0, 0, 2.3f), V(1.3f, 0.9f, 0.3f))))
            .BothSides(side => side
                .Sphere(Paint, V(1.6f, 5.4f, 1.4f), 1.15f)
                .Sphere(Fire, V(1.65f, 5.65f, 1.85f), 0.88f, sides: 10)
                .Box(Palette.Ink, V(1.65f, 5.95f, 2.6f), V(0.9f, 0.32f, 0.2f), V(-25, 0, 14))
                .Sphere(Paint.Shade(0.15f), V(3.3f, 2.7f, -1), 1.5f, V(0.8f, 1, 1.4f))
                .Sphere(Paint.Shade(0.15f), V(2.9f, 2, 2.5f), 1, V(1, 0.6f, 1.3f))
                .Sphere(Palette.Orange, V(1, 5.4f, -0.9f), 0.45f, sides: 6)
                .Sphere(Palette.Orange, V(2.3f, 4.8f, -0.6f), 0.4f, sides: 6)),
        new MeshBuilder().At(default, turn: AlongZ, add: fan => fan
            .Around(3, blade => blade.Box(Palette.Paper, V(0, 0, 1.1f), V(0.8f, 0.15f, 1.9f)))),
        new MeshBuilder().Sphere(Fire, default, 0.45f, sides: 6),
        V(0, 5.8f, -3.3f), Fan);

    /// <summary>A flying saucer on three legs, with one great eye.</summary>
    public static CoreLook Mothership { get; } = Great(
        new MeshBuilder()
            .Cylinder(Plate, V(0, 3, 0), 1.6f, 1.4f, taper: 3.1f, sides: 16)
            .Cylinder(Paint, V(0, 4.4f, 0), 5, 1.4f, taper: 0.5f, sides: 16)
            .Cylinder(Palette.Gold, V(0, 5.2f, 0), 2.5f, 0.3f, sides: 16)
            .Sphere(Palette.Paper, V(0, 5.6f, 0), 2.1f, sides: 14)
            .At(V(0, 6.6f, 1.55f), turn: V(55, 0, 0), add: eye => eye
                .Cylinder(Palette.Green, default, 1.1f, 0.5f, sides: 12)
                .Cylinder(Palette.Ink, default, 0.55f, 0.62f, sides: 10))
            .Around(3, leg => leg
                .Box(Palette.Steel, V(0, 1.7f, -3.6f), V(0.7f, 3.8f, 0.7f), V(30, 0, 0))
                .Cylinder(Palette.Gold, V(0, 0.4f, -4.5f), 1, 0.4f)
                .Wedge(Palette.Paper, V(0, 5.4f, -3.5f), V(0.35f, 2.2f, 2))),
        new MeshBuilder().Cylinder(Palette.Steel, default, 5.2f, 0.35f, sides: 16),
        new MeshBuilder().Around(12, rim => rim.Sphere(Fire, V(0, 0.2f, 5), 0.4f, sides: 6)),
        V(0, 3.7f, 0), Whirl);

    /// <summary>
    /// Built upwards from zero, so that At can set it down at any height. The bands are slightly
    /// wider than the pipe, 0.64 and 0.66 against 0.6, or its wall would cover them.
    /// </summary>
    private static void Funnel(MeshBuilder mesh) => mesh
        .Cylinder(Paint, V(0, 1, 0), 0.6f, 2)
        .Cylinder(Palette.Paper, V(0, 1.5f, 0), 0.64f, 0.4f)
        .Cylinder(Palette.Ink, V(0, 2.1f, 0), 0.66f, 0.3f);

    /// <summary>
    /// The gold rings are placed by hand at the muzzles: 1.35 along a barrel tipped by 68 degrees
    /// is 0.5 up and 1.25 forward, which leads from (1.4, 2) to (1.9, 3.25). A change of tilt or
    /// length must move them too. The main turret is built with a turn of 40, so Glare's 50 to
    /// either side makes it sweep from -10 to 90 degrees.
    /// </summary>
    private static void Turret(MeshBuilder mesh) => mesh
        .Box(Paint, V(0, 0.7f, 0), V(2.5f, 1.4f, 2.5f), taper: 0.75f)
        .BothSides(side => side
            .Cylinder(Palette.Steel, V(0.55f, 1.4f, 2), 0.32f, 2.8f, V(68, 0, 0))
            .Cylinder(Palette.Gold, V(0.55f, 1.9f, 3.25f), 0.42f, 0.4f, V(68, 0, 0)));
}
