/*
 * Models the cores of great bosses that are buildings, as static CoreLook values built once
 * through Great. Each gives it a body measured from the ground, then crown and lamps measured from
 * the crown's place, then that place and a clip. Crown and lamps share one frame, so the Idol's
 * eyes and their sockets both sit at (1.1, 2.4, 1.5) and must be moved in both builders. The place
 * of the drill is the origin, so its crown is measured from the ground as well, and it brings its
 * own clip.
 */
using static Quellmarch.Content.CoreLook;

namespace Quellmarch.Content;

/// <summary>The cores of the great bosses that are built where they stand.</summary>
internal static class GreatMonuments
{
    /// <summary>A sphinx with cannon in its paws.</summary>
    public static CoreLook Sphinx { get; } = Great(
        new MeshBuilder()
            .Box(Palette.Sand, V(0, 0.4f, 0), V(6.4f, 0.8f, 9.4f), taper: 0.94f)
            .Block(Paint, V(0, 2.1f, -1.3f), V(3.6f, 2.6f, 5.8f), bevel: 0.7f)
            .Block(Paint, V(0, 2.7f, 0.9f), V(3.8f, 3.6f, 2.4f), bevel: 0.5f)
            .Cylinder(Palette.Gold, V(0, 3.5f, 1.9f), 1.3f, 0.6f, AlongZ)
            .BothSides(side => side
                .Block(Paint, V(1.8f, 1.4f, 2.8f), V(1.5f, 1.3f, 3.6f), bevel: 0.35f)
                .Box(Palette.Gold, V(1.8f, 1.45f, 3.4f), V(1.6f, 1.4f, 0.4f))
                .Cylinder(Palette.Steel, V(1.8f, 1.5f, 4.8f), 0.42f, 1.2f, AlongZ)
                .Sphere(Paint.Shade(0.12f), V(1.9f, 1.8f, -2.8f), 1.4f, V(0.75f, 1, 1.2f))
                .Box(Palette.Gold, V(2.9f, 4, -1.4f), V(3.4f, 0.3f, 1.3f), V(0, 15, 38))
                .Box(Palette.Paper, V(2.5f, 3.6f, -2.5f), V(2.8f, 0.3f, 1.2f), V(0, 30, 34))),
        new MeshBuilder()
            .At(default, headdress =>
            {
                // Stacks the bands from the bottom up. Each is 0.55 high and sits 0.55 above the
                // last, so they touch without a gap and reach from about -0.08 to 3.23. A change
                // of the step needs the same change of height.
                for (var band = 0; band < 6; band++)
                {
                    // Each band is 0.42 narrower than the one below it, from 4.8 down to 2.7 for
                    // band 5; with this step the width would fall below zero at band 12. The depth
                    // stays at 2, so the front is flat and the face, which reaches 0.8 further
                    // forward, stands out from it.
                    var size = V(4.8f - band * 0.42f, 0.55f, 2);
                    headdress.Box(band % 2 == 0 ? Palette.Ink : Palette.Gold, V(0, 0.2f + band * 0.55f, -0.2f), size);
                }
            })
            .Block(Paint, V(0, 1.3f, 0.8f), V(2.3f, 2.4f, 1.6f), bevel: 0.3f)
            .Wedge(Paint.Shade(0.2f), V(0, 1.2f, 1.8f), V(0.5f, 0.8f, 0.45f))
            .Decal(Palette.Ink, V(0, 0.5f, 1.62f), V(1.1f, 0.2f))
            .Box(Palette.Gold, V(0, -0.3f, 1.4f), V(0.55f, 1, 0.5f))
            .Cone(Palette.Green, V(0, 3, 1.1f), 0.35f, 1.1f, sides: 5),
        new MeshBuilder().BothSides(side => side
            .Box(Fire, V(0.55f, 1.75f, 1.62f), V(0.65f, 0.32f, 0.15f), V(0, 0, 14))),
        V(0, 4.4f, 1.1f), Stare);

    /// <summary>A fanged idol with a crown of feathers, on a stepped temple.</summary>
    public static CoreLook Idol { get; } = Great(
        new MeshBuilder()
            .Box(Color.Hex(0x8fa58a), V(0, 0.5f, 0), V(7.8f, 1, 7.8f), taper: 0.92f)
            .Box(Paint.Shade(0.2f), V(0, 1.5f, 0), V(6.2f, 1, 6.2f), taper: 0.92f)
            .Box(Color.Hex(0xaab89c), V(0, 2.3f, 0), V(4.8f, 0.8f, 4.8f))
            .Around(4, side => side
                .Wedge(Palette.Gold, V(0, 1.3f, 3.7f), V(1.7f, 2.6f, 2.6f))
                .Cylinder(Palette.Steel, V(3.2f, 1.6f, 3.2f), 0.3f, 1.2f, taper: 2)
                .Cone(Palette.Orange, V(3.2f, 2.8f, 3.2f), 0.55f, 1.3f, sides: 5)),
        new MeshBuilder()
            .Block(Paint, V(0, 1.9f, 0), V(4.2f, 3.8f, 3), bevel: 0.4f)
            .Box(Palette.Gold, V(0, 3.4f, 0), V(4.5f, 0.55f, 3.3f))
            .Wedge(Paint.Shade(0.25f), V(0, 2, 1.8f), V(0.9f, 1.2f, 0.7f))
            .Decal(Palette.Ink, V(0, 0.8f, 1.53f), V(3, 1))
            .BothSides(side => side
                .Cylinder(Palette.Ink, V(1.1f, 2.4f, 1.5f), 0.72f, 0.15f, AlongZ)
                .Cone(Palette.Paper, V(1, 0.85f, 1.65f), 0.32f, 1.1f, sides: 4)
                .Cone(Palette.Paper, V(0.35f, 0.65f, 1.6f), 0.25f, 0.6f, sides: 4)
                .Cylinder(Palette.Gold, V(2.6f, 1.5f, 0.3f), 0.8f, 0.4f, AlongZ))
            .At(V(0, 2.4f, -0.6f), crown =>
            {
                // Counting from -3 to 3 makes the fan symmetrical, with plume 0 upright and the
                // outermost at 72 degrees to either side. Neighbours 24 degrees apart have their
                // centres 1.08 from each other, less than a plume's width of 1.2, so they overlap
                // slightly and the crest stays closed.
                for (var i = -3; i <= 3; i++)
                {
                    // In C# the remainder of a negative odd number by 2 is -1, so the test is
                    // against 0; a test for 1 would miss -3 and -1. Plumes -2, 0 and 2 come out
                    // orange. The colour is a new variable in each round, so the lambda keeps its
                    // own, whereas a captured i would be shared by all rounds.
                    var color = i % 2 == 0 ? Palette.Orange : Palette.Paper;
                    // The turn pivots about the foot of the crest and not the plume's centre, so
                    // the plume swings out along an arc: for i = 3 the centre goes from 2.6 above
                    // the pivot to 0.8 above it and 2.47 to the side. The lower end of a plume is
                    // 1.1 from the pivot; for the upright one that is 0.3 below the top of the
                    // head, which hides it.
                    crown
                        .At(
                            default,
                            plume => plume.Sphere(color, V(0, 2.6f, 0), 1, V(0.6f, 1.5f, 0.2f)),
                            V(0, 0, i * 24));
                }
            }),
        new MeshBuilder().BothSides(side => side.Sphere(Fire, V(1.1f, 2.4f, 1.5f), 0.46f)),
        V(0, 2.7f, 0.6f), Stare);

    /// <summary>A derrick on four legs, whose drill never rests.</summary>
    public static CoreLook DrillingRig { get; } = Great(
        new MeshBuilder()
            .Around(4, side => side
                .Block(Palette.Steel, V(3.3f, 0.6f, 3.3f), V(1.8f, 1.2f, 1.8f), bevel: 0.3f)
                .At(default, turn: V(0, 45, 0), add: corner => corner
                    .Box(Paint, V(0, 3.4f, 3.4f), V(1, 6, 0.9f), V(-24, 0, 0))
                    .Box(Palette.Paper, V(0, 3.4f, 3.4f), V(1.1f, 0.9f, 1), V(-24, 0, 0))))
            .Block(Palette.Gold, V(0, 5.7f, 0), V(4.6f, 0.4f, 4.6f))
            .Block(Paint, V(0, 6.7f, 0), V(3.6f, 1.7f, 3.4f), bevel: 0.3f)
            .Box(Fire, V(0, 6.7f, 0), V(2.6f, 0.5f, 3.5f))
            .Cylinder(Palette.Steel, V(0, 7.6f, -0.3f), 1.2f, 0.7f, AlongX, sides: 10)
            .BothSides(side => side
                .Cylinder(Paint, V(4.2f, 1.4f, 0), 1, 3, AlongZ)
                .Cylinder(Palette.Paper, V(4.2f, 1.4f, 0), 1.05f, 0.6f, AlongZ)
                .Cylinder(Palette.Steel, V(1.3f, 8, -1), 0.3f, 1.4f)),
        new MeshBuilder()
            .Cylinder(Palette.Disabled.Lighter(0.5f), V(0, 2.1f, 0), 0.2f, 4, taper: 11, sides: 10)
            .Cylinder(Paint, V(0, 4.7f, 0), 2.3f, 1.2f, taper: 0.5f, sides: 10)
            .Around(5, flute => flute.Box(Palette.Steel, V(0, 2.4f, 1.4f), V(0.4f, 3.8f, 0.45f), V(28, 0, 18))),
        new MeshBuilder().Around(7, ore => ore.Cone(Palette.Gold, V(0, 0.6f, 1.7f), 0.5f, 1, V(25, 0, 0), 4)),
        default, new Clip("drill", 1.2f) { Loops = true }.Turn("", Ease.Linear, (0, default), (1.2f, V(0, 360, 0))));

    /// <summary>A furnace with a burning grin, and a crucible for a head.</summary>
    public static CoreLook Furnace { get; } = Great(
        new MeshBuilder()
            .Cylinder(Palette.Steel, V(0, 0.5f, 0), 4.3f, 1, taper: 0.9f, sides: 12)
            .Cylinder(Paint, V(0, 3.2f, 0), 3.7f, 4.4f, taper: 0.66f, sides: 12)
            .Cylinder(Palette.Gold, V(0, 5.5f, 0), 2.7f, 0.5f, sides: 12)
            .Wedge(Palette.Orange, V(0, 0.7f, 4.4f), V(2.4f, 1.2f, 2))
            .At(V(0, 3.1f, 3), turn: V(-15, 0, 0), add: face => face
                .Box(Palette.Ink, V(0, -0.9f, 0), V(3.8f, 1.9f, 0.6f))
                .Decal(Fire, V(0, -0.9f, 0.33f), V(3.3f, 1.4f))
                .BothSides(side => side
                    .Decal(Palette.Ink, V(0.4f, -0.9f, 0.38f), V(0.25f, 1.5f))
                    .Decal(Palette.Ink, V(1.15f, -0.9f, 0.38f), V(0.25f, 1.5f))
                    .Box(Fire, V(0.95f, 1, 0), V(1.3f, 0.6f, 0.5f), V(0, 0, 20))))
            .BothSides(side => side
                .Cylinder(Plate, V(3.4f, 2.6f, -1), 0.7f, 2, AlongX)
                .Cylinder(Paint.Shade(), V(4.2f, 3.4f, -1), 1, 6.4f, taper: 0.7f)
                .Cylinder(Palette.Paper, V(4.2f, 5.2f, -1), 0.86f, 0.7f)
                .Cone(Palette.Orange, V(4.2f, 7.3f, -1), 0.65f, 1.5f, sides: 5)
                .Cone(Palette.Paper, V(2.7f, 6.2f, 0.6f), 0.55f, 2.2f, V(0, 0, -30), 6)),
        new MeshBuilder().Around(6, flame => flame.Cone(Palette.Orange, V(0, 0.7f, 1.6f), 0.6f, 1.6f, sides: 5)),
        new MeshBuilder().Disc(Palette.Orange, default, 2.2f, 12).Cone(Fire, V(0, 1.2f, 0), 1.2f, 2.4f, sides: 6),
        V(0, 5.8f, 0), Whirl);
}
