/*
 * Describes the roads that convoys take, each as a Route made of a heading, a callback that paints
 * one stretch of road, one that builds a bay, and one that sets an ornament in the town at a given
 * place. Farmland.GoldRoad hands CartTracks to Stage.Convoy, and SpecialStages pairs Abroad with
 * the areas by position. The private extension methods paint flat patches and return the builder,
 * so that they chain. Height and not call order decides which paint shows: the bed lies at 0, and
 * markings at 0.04 or 0.08.
 */
using static Quellmarch.Content.Palette;
using static Quellmarch.Engine.Color;

namespace Quellmarch.Content;

/// <summary>The road of each area's reward stage.</summary>
internal static class Routes
{
    /// <summary>
    /// A stretch is centred on the origin: x runs along the road from -Length / 2 to Length / 2,
    /// and z across it from -Route.Reach to Route.Reach.
    /// </summary>
    private const float Length = Route.StretchLength;
    private const float Width = 2 * Route.Reach;
    /// <summary>
    /// Static initialisers run from top to bottom, so the values that the routes' callbacks read
    /// stand above the routes.
    /// </summary>
    private static readonly Color Teal = Hex(0x2bb5a0);
    private static readonly Color Timber = Hex(0xc08a55);
    /// <summary>
    /// The size of the base block that the obelisk, causeway and avenue bays share; a change here
    /// alters those three together.
    /// </summary>
    private static readonly Vector3 Bay = V(10, 1.2f, 5.4f);

    /// <summary>Cart tracks with grass between them, from barn to barn.</summary>
    public static Route CartTracks { get; } = new(
        CameraRig.UsualHeading,
        road => road.Bed(Hex(0xd2a468)).Lines(Hex(0xb5854e), 1, 0.6f, 1.2f, 7.4f, 9.8f)
            .Lines(Hex(0x9ad45a), 1, 2, 4.3f),
        bay => bay.Ridge(Orange, V(0, 1.2f, 0), V(10, 2.4f, 5.6f)).Box(Paper, V(0, 2.3f, 0), V(10.2f, 0.3f, 0.5f)),
        (town, at) => town.Hay(at));

    /// <summary>In the order of <see cref="Areas.Abroad"/>.</summary>
    public static Route[] Abroad { get; } =
    [
        // A processional way between obelisks.
        new(
            38,
            road => road.Bed(Teal).Flags(Hex(0xfbe6b4), Hex(0xe8b870), 4, 8).Lines(Teal, 2, 0.5f, 3),
            bay => bay.Box(Paper, default, Bay).Sphere(Teal, V(2, 0.6f, 0), 2.2f, sides: 12)
                .Cone(Gold, V(2, 3.2f, 0), 0.3f, 1.2f),
            (town, at) => town.Column(at, Paper, Gold, drums: 1)),

        // A swing bridge over the harbour's mouth.
        new(
            -52,
            road => road.Bed(Gold).Flags(Hex(0x6c7c9c), Hex(0x5c6884), 2, 6).Dashes(Gold, 0),
            bay => bay.Box(Teal, V(0, 0, -1.35f), V(10, 2, 2.6f)).Box(Orange, V(0, 0, 1.35f), V(10, 2, 2.6f))
                .Box(Violet, V(1, 2, 0), V(7, 2, 2.6f)),
            (town, at) => town.Crates(at, 0, 2)) { River = 22 },

        // A frozen river.
        new(
            62,
            road => road.Bed(Hex(0x8ad0f4)).Lines(Hex(0xb4e6fc), 1, 3.4f, 2.6f, 8.4f)
                .Patch(White, V(-2, 0.08f, 5), V(6, 0.2f), 30).Patch(White, V(3, 0.08f, -7), V(5, 0.2f), -40)
                .Patch(White, V(1, 0.08f, -1), V(4, 0.2f), 70),
            bay => bay.Cylinder(Hex(0xbfe4ff), default, 2.7f, 10, V(0, 0, 90), sides: 10)
                .Box(White, V(0, 2.4f, 0), V(10.3f, 0.5f, 2.6f)),
            (town, at) => town.Ornament(at, Curios.Snowman)),

        // A mossy causeway between two temples.
        new(
            -118,
            road => road.Bed(Hex(0x4c8a44)).Flags(Hex(0xb8c0a0), Hex(0x9aac88), 3, 7),
            bay => bay.Box(Hex(0x8fa58a), default, Bay).Box(Hex(0xaab89c), V(0, 1.5f, 0), V(8, 1.8f, 4.6f), taper: 0.7f)
                .Box(Gold, V(0, 3, 0), V(2, 1.4f, 2), taper: 0),
            (town, at) => town.Ornament(at, Curios.Idol)) { River = 11 },

        // An avenue with parked taxis.
        new(
            15,
            road => road.Bed(Hex(0x4a5270)).Lines(Hex(0x3f9c78), 1, 2.6f, 10.8f).Lines(Gold, 1, 0.25f, 0.35f)
                .Dashes(Paper, 3.4f, 6.4f),
            bay => bay.Box(Paper, default, Bay).Box(Violet, V(0, 0.8f, 0), V(9, 0.4f, 4.4f))
                .Box(Green, V(4.6f, 1.6f, 0), V(0.3f, 2, 4)),
            (town, at) => town.Ornament(at, Curios.Taxi)),

        // The mine's railway, from tunnel to tunnel.
        new(
            -68,
            road => road.Bed(Hex(0xb89a80)).Sleepers(Wood, -8, 0, 8).Lines(Steel, 2, 0.3f, 1.1f, 6.9f, 9.1f),
            bay => bay.Cylinder(Hex(0xc8744a), V(0, 1, 0), 5.2f, 3.4f, taper: 0.75f, sides: 7)
                .Cylinder(Hex(0xf0b884), V(-0.5f, 3.2f, 0), 2.8f, 1.2f, taper: 0.8f, sides: 6),
            (town, at) => town.Ornament(at, Curios.OreCart)),

        // A boardwalk over the mire, under giant toadstools.
        new(
            140,
            road => road.Bed(Hex(0x4a3828)).Flags(Timber, Hex(0xa8794a), 8, 3),
            bay => bay.Sphere(Violet, V(0, 0.5f, 0), 4.8f, V(1, 0.4f, 0.8f), 10)
                .Sphere(Paper, V(2, 1.9f, 0.6f), 0.9f, V(1, 0.4f, 1))
                .Sphere(Paper, V(-1.5f, 2, -0.8f), 0.7f, V(1, 0.4f, 1)),
            (town, at) => town.Column(at, Wood, Hex(0xb4ff4a), drums: 1)) { River = 26 },

        // Basalt slabs on a lava flow.
        new(
            48,
            road => road.Bed(Hex(0xff7a14)).Flags(Hex(0x6c6278), Hex(0x564c64), 3, 5),
            bay => bay.Box(Hex(0xb8b0c4), V(0, 0.4f, 0), V(10, 2, 5.4f))
                .BothSides(side => side.Box(Gold, V(4.2f, 2, 0), V(1.5f, 1.3f, 2.7f))),
            (town, at) => town.Column(at, Hex(0xb8b0c4), Orange, drums: 1)) { River = 14 },

        // A runway between hangars.
        new(
            -80,
            road => road.Bed(Ink.Lighter(0.1f)).Lines(Sky, 1, 0.4f, 11).Dashes(Sky, 8)
                .Patch(White, V(0, 0.08f, 2), V(6, 1), 45).Patch(White, V(0, 0.08f, -2), V(6, 1), -45),
            bay => bay.Block(White, V(0, 0.5f, 0), V(10, 2.4f, 5.4f), bevel: 1)
                .Patch(Hex(0x3a58b8), V(0, 1.75f, 0), V(7, 2.8f)),
            (town, at) => town.Ornament(at, Curios.Dish)),
    ];

    /// <summary>
    /// Covers the whole stretch at height 0, so any marking must lie above it to be seen.
    /// </summary>
    private static MeshBuilder Bed(this MeshBuilder road, Color color) => road.Patch(color, default, V(Length, Width));

    /// <summary>Unbroken lines at these distances to either side of the middle. A higher coat covers a lower.</summary>
    private static MeshBuilder Lines(
        this MeshBuilder road, Color color, int coat, float width, params float[] offsets) =>
        road.Around(2, side =>
        {
            // Around lays each offset at both z and -z, so offsets are given once, as positive
            // numbers. The cart tracks' 1.2, 7.4 and 9.8 make three pairs of ruts 2.4 apart,
            // centred on -8.6, 0 and 8.6. Lines of one coat share a height and should not overlap.
            foreach (var z in offsets) side.Patch(color, V(0, coat * 0.04f, z), V(Length, width));
        });

    private static MeshBuilder Dashes(this MeshBuilder road, Color color, params float[] offsets) =>
        road.Around(2, side =>
        {
            foreach (var z in offsets)
            {
                // Each offset gives four dashes, at a quarter of the length either way and on both
                // sides. Along the road their centres are half a stretch apart, which is also the
                // gap across a join between two stretches. An offset of 0 yields two places on the
                // middle line.
                side.BothSides(half => half.Patch(color, V(Length / 4, 0.08f, z), V(2.6f, 0.3f)));
            }
        });

    /// <summary>
    /// Unlike the offsets of Lines, tracks are not mirrored, so the railway names -8, 0 and 8.
    /// These are the middles of its rail pairs, such as 6.9 and 9.1.
    /// </summary>
    private static MeshBuilder Sleepers(this MeshBuilder road, Color color, params float[] tracks)
    {
        const float Spacing = 1.5f;
        // The far end is left out, so that a stretch laid after this one would not double the
        // sleeper at the join.
        for (var x = -Length / 2; x < Length / 2; x += Spacing)
        {
            foreach (var z in tracks) road.Patch(color, V(x, 0.04f, z), V(0.7f, 3.6f));
        }

        return road;
    }

    /// <summary>Slabs of two colours, with the bed showing in the joints.</summary>
    private static MeshBuilder Flags(this MeshBuilder road, Color light, Color dark, int along, int across)
    {
        // Taking 1 off the width leaves half a unit of bed bare along each edge.
        var size = V(Length / along, (Width - 1) / across);
        for (var i = 0; i < along * across; i++)
        {
            var (column, row) = (i % along, i / along);
            // Centres the grid on the origin: with 4 slabs along, the columns fall at -1.5, -0.5,
            // 0.5 and 1.5 slab lengths.
            var at = V(column - (along - 1) / 2f, row - (across - 1) / 2f) * size;
            // The slab is cut 0.22 short each way, which opens the joints; the sum of column and
            // row alternates the colours.
            road.Patch((column + row) % 2 == 0 ? light : dark, Town.OnGround(at, 0.04f), size - V(0.22f, 0.22f));
        }

        return road;
    }
}
