/*
 * Builds one Area record for each of nine lands and registers their general stages. The themes and
 * the meshes in them are made once, when the class initialises, while the building and outskirts
 * lambdas run only when a town places something. Register walks Abroad, asks each area for its
 * general stages and hands Stage.Register the shared theme, a callback that plans the town, and a
 * camera heading. An area finds its stages through its Number, which must therefore agree with
 * Campaign.AreaOf. The order of Abroad is shared with Arenas.Abroad and has to change there too.
 */
using static Quellmarch.Content.Plants;
using static Quellmarch.Engine.Color;

namespace Quellmarch.Content;

/// <summary>The nine lands beyond the <see cref="Farmland"/>, with towns by the <see cref="TownPlanner"/>.</summary>
internal static class Areas
{
    /// <summary>
    /// Arenas holds its own copy of this value, so a change here does not reach the boss stages.
    /// </summary>
    private static readonly Color Teal = Hex(0x2bb5a0);
    private static readonly Color Timber = Hex(0xc08a55);
    private static readonly Color Thatch = Hex(0xe8c460);

    /// <summary>
    /// A Building states its size in blocks, and a House or Shop lambda repeats it: new(4, 3, ...)
    /// goes with Shop(at, heading, 4, 3, ...). Nothing compares the two, so change them together,
    /// here and in the areas below. A Silo drops the heading it is given. In the outskirts the two
    /// trees stand about 5.6 and 5.8 from the pond's centre, within the 7 units or so that a
    /// feature may fill.
    /// </summary>
    private static readonly Area Desert = new(
        2,
        new Theme(
            Hex(0xf2cd7c), Hex(0xfbe6b4), Hex(0xc99a5c), [Hex(0x7cbb4a)],
            [Cactus(Hex(0x4fae5a)), Cactus(Hex(0x6cbf52)), Palm(Hex(0x48b04e))],
            [Rock(Hex(0xd9a566)), Bush(Hex(0xb5b552))])
        {
            // What an initialiser leaves out, here RoadMarks and Light, keeps the default of
            // Theme.
            Growth = 0.3f,
            Water = Hex(0x3fd0d8),
        },
        [
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 2, Hex(0xfff2d8), Teal)),
            new(4, 4, (town, at, heading) => town.Pyramid(at, heading, Hex(0xe0a858), Palette.Gold)),
            new(4, 3, (town, at, heading) => town.Shop(at, heading, 4, 3, 1, Hex(0xf0b888), Palette.Violet)),
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 1, Hex(0xffd9b0), Palette.Violet)),
            new(3, 3, (town, at, _) => town.Silo(at, 4, Hex(0xfff2d8), Teal)),
        ],
        Curios.Urn, (town, at) => town.Pond(at, 4).Trees(at + V(5.5f, 1), at + V(-3, 5)));

    /// <summary>
    /// Two of the five buildings are stacks of Containers that differ only in their colours. The
    /// outskirts callback gets no heading, so the containers beyond the town are laid at a fixed 0.
    /// </summary>
    private static readonly Area Harbour = new(
        3,
        new Theme(
            Hex(0xb9c4cc), Hex(0xe6e6dc), Hex(0x5c6884), [Hex(0x6cbf52)],
            [Broadleaf(Hex(0x55bd45)), Palm(Hex(0x48b04e))], [Bush(Hex(0x49b04c)), Pieces.Crate])
        {
            Growth = 0.25f,
            Water = Hex(0x38aef0),
            RoadMarks = Palette.Gold,
        },
        [
            new(3, 3, (town, at, heading) =>
                town.Containers(at, heading, Teal, Palette.Orange, Palette.Violet, Palette.Green)),
            new(4, 3, (town, at, heading) =>
                town.House(at, heading, 4, 3, 2, Hex(0xd98a6a), Palette.Steel.Lighter(0.25f))),
            new(3, 3, (town, at, _) => town.Silo(at, 5, White, Palette.Orange)),
            new(3, 3, (town, at, heading) => town.Containers(at, heading, Palette.Paper, Palette.Gold, Teal)),
            new(3, 3, (town, at, heading) => town.Shop(at, heading, 3, 3, 2, Hex(0xfff2d8), Teal)),
        ],
        Curios.Buoy, (town, at) => town.Containers(at, 0, Teal, Palette.Orange, Palette.Paper))
    {
        // No other area here sets this; the rest keep false, the default of a bool.
        LiesByTheSea = true,
    };

    /// <summary>
    /// Only the look and the sizes tell the three House entries apart: the first is 4 by 3 blocks,
    /// the others 3 by 3.
    /// </summary>
    private static readonly Area Snow = new(
        4,
        new Theme(
            Hex(0xdfeafa), Hex(0xbfd2ee), Hex(0x8798ba), [Hex(0xcfe0f5)],
            [SnowyFir(Hex(0x2b8c70)), SnowyFir(Hex(0x3a9c86))], [Rock(Hex(0x9aa8c4)), Bush(White)])
        {
            // Light is a function, not a value: each call makes a new Lighting, so whoever changes
            // one does not alter the theme that all stages of the area share. Properties not named
            // here, such as SunDirection, keep Lighting's defaults.
            Water = Hex(0x9fe0f8),
            Light = () => new Lighting
            {
                Sun = new(0.42f, 0.38f, 0.26f),
                Sky = new(0.64f, 0.7f, 0.84f),
                Fog = Hex(0xf0f6ff),
            },
        },
        [
            new(4, 3, (town, at, heading) => town.House(at, heading, 4, 3, 1, Timber, White)),
            new(3, 3, (town, at, heading) => town.House(at, heading, 3, 3, 2, Hex(0xffe0a0), Teal)),
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 2, Timber, White)),
            new(3, 3, (town, at, heading) => town.House(at, heading, 3, 3, 2, Hex(0x9a6a4a), White)),
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 1, Hex(0xbfe4ff), White)),
        ],
        Curios.Snowman, (town, at) => town.Pond(at, 5.5f));

    /// <summary>
    /// The pyramid takes 4 by 4 blocks, the largest size that Area allows a building.
    /// </summary>
    private static readonly Area Jungle = new(
        5,
        new Theme(
            Hex(0x4cae48), Hex(0xcdb878), Hex(0xa8794a), [Hex(0x2a8a44)],
            [Palm(Hex(0x1f9c4c)), Palm(Hex(0x6cc83c)), Broadleaf(Hex(0x1c8a50))],
            [Bush(Hex(0x2c9a44)), Flowers(Hex(0xff7ab8)), Flowers(Palette.Gold)])
        {
            // The highest Growth of the areas that set one; the next is 0.45.
            Growth = 1.2f,
            Water = Hex(0x35c8c0),
            RoadMarks = Hex(0x94683e),
        },
        [
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 1, Timber, Thatch)),
            new(4, 4, (town, at, heading) => town.Pyramid(at, heading, Hex(0x8fa58a), Teal)),
            new(4, 3, (town, at, heading) => town.House(at, heading, 4, 3, 1, Timber, Thatch)),
            new(3, 3, (town, at, heading) => town.Keep(at, heading, 2, Hex(0xaab89c), Hex(0x6f9a5c))),
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 2, Hex(0xe0c088), Palette.Orange)),
        ],
        Curios.Idol, (town, at) => town.Pond(at, 5));

    /// <summary>
    /// Three of the four entries in the list where other lands have their trees are tower blocks,
    /// so the city continues beyond what the planner builds.
    /// </summary>
    private static readonly Area City = new(
        6,
        new Theme(
            Hex(0xa9b2c6), Hex(0xdfe2ea), Hex(0x4a5270), [Hex(0x6cc252)],
            [
                TowerBlock(Hex(0xf0e6da), 3), TowerBlock(Hex(0xc9b8ee), 4), TowerBlock(Hex(0xffc9a0), 2),
                Broadleaf(Hex(0x55bd45)),
            ],
            [Bush(Hex(0x49b04c))])
        {
            // Water stays at the theme's default, and the outskirts lay a field where many other
            // areas lay a pond.
            Growth = 0.4f,
        },
        [
            new(3, 3, (town, at, heading) => town.Shop(at, heading, 3, 3, 3, Hex(0xd3e6ff), Palette.Violet)),
            new(4, 3, (town, at, heading) => town.Shop(at, heading, 4, 3, 2, Hex(0xffcdb0), Teal)),
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 3, White, Palette.Gold)),
            new(3, 3, (town, at, heading) => town.Shop(at, heading, 3, 3, 3, Hex(0xffe9a0), Palette.Orange)),
            new(3, 3, (town, at, heading) =>
                town.House(at, heading, 3, 3, 3, Hex(0xd98a6a), Palette.Steel.Lighter(0.25f))),
        ],
        Curios.Taxi, (town, at) => town.Field(at, V(10, 10)))
    {
        // Has an effect on the camera only while 58 is a general stage of this area, because
        // Register compares it with those alone. Move it along when the campaign is renumbered.
        Downtown = 58,
    };

    /// <summary>
    /// Buttes stand in the list of trees, and the second kind of rock is gold. As in the city, the
    /// outskirts are a field and Water is not set.
    /// </summary>
    private static readonly Area Canyon = new(
        7,
        new Theme(
            Hex(0xd9b488), Hex(0xf2dcb4), Hex(0x8f6a52), [Hex(0x9a8f96)],
            [Butte(Hex(0xc8744a), Hex(0xf0b884)), Butte(Hex(0xb8623e), Hex(0xe0a070)), Cactus(Hex(0x5aa860))],
            [Rock(Hex(0xb8704a)), Rock(Palette.Gold)])
        {
            // The only light here with its own SunDirection. The vector is about 1.44 long, not 1,
            // so what counts is the ratio of its parts.
            Growth = 0.4f,
            RoadMarks = Palette.Sand,
            Light = () => new Lighting
            {
                SunDirection = V(0.9f, -1, 0.5f),
                Sun = new(0.62f, 0.48f, 0.28f),
                Fog = Hex(0xffd9b0),
            },
        },
        [
            new(4, 3, (town, at, heading) => town.Shop(at, heading, 4, 3, 2, Hex(0xe8d0a8), Teal)),
            new(3, 3, (town, at, heading) =>
                town.Stilted(at, heading, 2, Palette.Disabled, Palette.Steel.Lighter(0.2f))),
            new(4, 3, (town, at, heading) => town.House(at, heading, 4, 3, 1, Hex(0x9a6a4a), Palette.Disabled)),
            new(3, 3, (town, at, _) => town.Silo(at, 3, Hex(0xb0bccc), Teal)),
            new(4, 4, (town, at, heading) => town.Pyramid(at, heading, Hex(0x77707c), Palette.Gold)),
        ],
        Curios.OreCart, (town, at) => town.Field(at, V(9, 9), 30));

    /// <summary>
    /// The second pond is centred about 5.7 from the first, less than their sizes 4.5 and 2.6 add
    /// up to, so keep that sum in mind when moving either. The curio is a toadstool from Plants,
    /// not one of the Curios.
    /// </summary>
    private static readonly Area Swamp = new(
        8,
        new Theme(
            Hex(0x747238), Hex(0xc8b47a), Hex(0x5e4430), [Hex(0x7cc04a)],
            [Willow(Hex(0x3f7f58)), Willow(Hex(0x5c8f48)), Toadstool(Palette.Violet)],
            [Toadstool(Palette.Orange, 0.35f), Bush(Hex(0x4a7c48))])
        {
            // Both ends of the fog are set here, 120 and 300, so this land does not depend on
            // Lighting's defaults for them.
            Water = Hex(0x3cc8b0),
            RoadMarks = Hex(0xc4b27a),
            Light = () => new Lighting
            {
                Sun = new(0.46f, 0.46f, 0.3f),
                Fog = Hex(0xa8ccb4),
                FogStart = 120,
                FogEnd = 300,
            },
        },
        [
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 1, Hex(0xb0a888), Palette.Violet)),
            new(3, 3, (town, at, heading) =>
                town.House(at, heading, 3, 3, 2, Hex(0xb8a8c8), Palette.Steel.Lighter(0.15f))),
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 2, Timber, Thatch)),
            new(3, 3, (town, at, _) => town.Silo(at, 3, Hex(0xe8dcc0), Palette.Violet)),
            new(3, 3, (town, at, heading) => town.Keep(at, heading, 2, Hex(0x98a8a0), Hex(0x5c8f48))),
        ],
        Toadstool(Palette.Sky, 0.6f), (town, at) => town.Pond(at, 4.5f).Pond(at + V(4, 4), 2.6f));

    /// <summary>
    /// The curio comes from the same Spires maker as the first tree, in other colours, so a change
    /// to that maker shows in both.
    /// </summary>
    private static readonly Area Volcano = new(
        9,
        new Theme(
            Hex(0x5c5266), Hex(0x8c7f8c), Hex(0x3a3446), [Hex(0x9a8ca0)],
            [Spires(Hex(0x3f384c), Palette.Orange), Butte(Hex(0x4a4056), Hex(0xff8a1e))],
            [Rock(Hex(0x3f384c)), Rock(Hex(0xff9a2e))])
        {
            // Water is an orange close to the Lava of Arenas. Ground goes above 1 in red (1.2), so
            // it must not be clamped like a colour.
            Growth = 0.45f,
            Water = Hex(0xff8a14),
            RoadMarks = Palette.Orange,
            Light = () => new Lighting
            {
                Sun = new(0.62f, 0.46f, 0.26f),
                Ground = new(1.2f, 0.9f, 0.72f),
                Fog = Hex(0xb8603c),
            },
        },
        [
            new(3, 3, (town, at, heading) => town.Keep(at, heading, 3, Hex(0xb8b0c4), Palette.Gold)),
            new(4, 4, (town, at, heading) => town.Pyramid(at, heading, Hex(0x9a8ca8), Palette.Orange)),
            new(3, 3, (town, at, _) => town.Silo(at, 4, Hex(0xc8c0d0), Palette.Violet)),
            new(3, 3, (town, at, heading) => town.Keep(at, heading, 2, Hex(0xd8c8b8), Palette.Violet)),
            new(4, 3, (town, at, heading) => town.House(at, heading, 4, 3, 2, Hex(0xb8b0c4), Palette.Orange)),
        ],
        Spires(Palette.Violet, Palette.Gold), (town, at) => town.Pond(at, 5).Pond(at + V(-4, 4), 2.4f));

    /// <summary>
    /// Craters and spires take the place of trees, and rocks are the only small growth.
    /// </summary>
    private static readonly Area Moon = new(
        10,
        new Theme(
            Hex(0x9c9ebc), Hex(0xd0d4e6), Hex(0x565a80), [Hex(0x3a58b8)],
            [Crater(Hex(0x9c9ebc)), Crater(Hex(0xa8aac6)), Spires(Palette.Violet, Palette.Sky)], [Rock(Hex(0x7c7ea0))])
        {
            // Only FogEnd is set, and FogStart keeps Lighting's default; look that up before
            // bringing the end nearer than 240. The fog is a dark blue, unlike the pale haze of
            // the snow.
            Growth = 0.35f,
            Water = Hex(0x6c6e94),
            RoadMarks = Palette.Sky,
            Light = () => new Lighting
            {
                Sun = new(0.66f, 0.62f, 0.52f),
                Sky = new(0.46f, 0.5f, 0.7f),
                Fog = Hex(0x1a1c44),
                FogEnd = 240,
            },
        },
        [
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 1, White, Palette.Sky)),
            new(3, 3, (town, at, _) => town.Silo(at, 5, White, Palette.Orange)),
            new(3, 3, (town, at, heading) => town.Containers(at, heading, White, Palette.Orange, Palette.Violet)),
            new(3, 3, (town, at, heading) => town.Domed(at, heading, 2, Hex(0xd8dcf0), Palette.Green)),
            new(3, 3, (town, at, heading) => town.Stilted(at, heading, 2, White, Palette.Violet)),
        ],
        Curios.Dish, (town, at) => town.Field(at, V(10, 9), 20));

    /// <summary>
    /// How many quarter turns from its streets the camera first sees each general stage of an area from, so that the
    /// main street of one runs across the picture where that of the next runs up it. The turret places repeat at every
    /// quarter turn, so the fight looks the same, but the town is seen anew.
    /// </summary>
    private static readonly int[] Quarters = [0, 1, 2, 3, 2, 1, 0];

    /// <summary>
    /// Must stay below the nine areas: static fields are initialised from top to bottom, and an
    /// area declared further down would be null in this array. Index 0 is area 2 and index 8 is
    /// area 10, and Arenas.Abroad pairs its bosses by the same index.
    /// </summary>
    public static readonly Area[] Abroad = [Desert, Harbour, Snow, Jungle, City, Canyon, Swamp, Volcano, Moon];

    /// <summary>
    /// Covers general stages only; Area.Generals filters out stages of any other type.
    /// </summary>
    public static void Register()
    {
        foreach (var area in Abroad)
        {
            // The stage comes from Generals itself, so PlaceAmongGenerals finds it and never gives
            // -1. Quarters has seven entries, so an eighth general stage in one area would throw
            // here until the table grows.
            foreach (var number in area.Generals)
            {
                // The downtown stage, the heaviest of the game, keeps the usual view, from which the benchmark
                // shells its blocks.
                var quarters = TownPlanner.StreetQuarter(number) + Quarters[area.PlaceAmongGenerals(number)];
                // Adding the town's own StreetQuarter makes the turn count from its streets. If
                // that is 2 for an area's second general stage, quarters is 2 + 1 = 3 and the view
                // is 270 degrees past the usual one. The sum is not wrapped and may pass a full
                // turn. Where Downtown is null the comparison is false, so such an area turns
                // every view.
                var view = number == area.Downtown ? CameraRig.UsualHeading : CameraRig.UsualHeading + 90 * quarters;
                // The lambda keeps this round's own number and area, and each call makes a fresh
                // planner for the stage it is given.
                Stage.Register(number, area.Theme, stage => new TownPlanner(stage, number, area).LayOut(), view);
            }
        }
    }
}
