/*
 * Describes the boss arenas, each as a formation, a colour and a callback that dresses the town.
 * Farmyard and CropCircle stand alone, while Abroad pairs a small and a great arena for each entry
 * of Areas.Abroad by index, so both arrays must change together. In a callback the order of calls
 * matters: broad floors come first and smaller ones are laid over them, leaving rings. A strip of
 * Spokes is often twice as long as its distance, as 16 with 32, so it starts at the centre. Where
 * Reserve follows, it repeats the strip's line and roughly half its width; move both together.
 */
using static Quellmarch.Content.Formations;
using static Quellmarch.Content.Palette;
using static Quellmarch.Engine.Color;

namespace Quellmarch.Content;

/// <summary>Where the small and the great boss of each area stand.</summary>
internal static class Arenas
{
    /// <summary>
    /// Taken from the boss meshes, so arenas and bosses change colour together. Pink, Lime and Teal
    /// are passed straight to the Arena constructors below, so they must be declared above those
    /// properties: static initialisers run from top to bottom, and a later field would still hold
    /// its default.
    /// </summary>
    private static readonly Color Pink = BossMeshes.Energy;
    private static readonly Color Lime = Hex(0xb4ff4a);
    /// <summary>
    /// The same value as the private Teal of Areas, kept apart from it.
    /// </summary>
    private static readonly Color Teal = Hex(0x2bb5a0);
    private static readonly Color Lava = Hex(0xff7a14);
    /// <summary>
    /// The same blue as the Water of the harbour's theme; change both to keep the canal matching
    /// the sea.
    /// </summary>
    private static readonly Color Water = Hex(0x38aef0);
    /// <summary>
    /// Farmyard writes this value out instead of using the field, so a new colour here does not
    /// reach its floor.
    /// </summary>
    private static readonly Color Planks = Hex(0xc9975e);

    /// <summary>
    /// The second floor is smaller than the first, 8 against 10, which leaves a rim of the darker
    /// colour.
    /// </summary>
    public static Arena Farmyard { get; } = new(Ring, Pink, town => town
        .Floor(Hex(0xb07c48), 10, 9).Floor(Hex(0xc9975e), 8, 9, 20).Spots(Hex(0xf0cb52), 5, 8.6f, 1.1f));

    /// <summary>
    /// The two strips are 14.4 long and centred 7.2 either side of the middle, so together they
    /// make one field of 29 by 28.8. The floors of 10.2, 8.8 and 7.4 then leave rings 1.4 wide. The
    /// eight spots reach from 11.1 to 14.1, clear of the rings and just inside the field.
    /// </summary>
    public static Arena CropCircle { get; } = new(Horseshoe, Pink, town => town
        .Floor(Hex(0xd9a236), 21.5f, 4).Spokes(Hex(0xf5d45a), 2, 7.2f, V(29, 14.4f))
        .Floor(Hex(0xb07c48), 10.2f).Floor(Hex(0xf5d45a), 8.8f).Floor(Hex(0xb07c48), 7.4f)
        .Spots(Hex(0xb07c48), 8, 12.6f, 1.5f));

    /// <summary>In the order of <see cref="Areas.Abroad"/>.</summary>
    public static (Arena Small, Arena Great)[] Abroad { get; } =
    [
        (
            new(Lines, Pink, town => town.Road(default, 60).Floor(Hex(0x7cbb4a), 10.5f, 11)
                .Floor(Hex(0x3fd0d8), 8.6f, 11)
                .Floor(Sand, 5.6f, 9).Trees(V(11, 3), V(-11, -3), V(-11.5f, 4))),
            new(Flanks, Teal, town => Columns(town, Paper, Gold, V(4.5f, -11), V(4.5f, -15), V(4.5f, -19), V(4.5f, 11))
                .Spokes(Hex(0xc98a4a), 2, 16, V(6.5f, 32)).Floor(Teal, 13.4f, 4).Floor(Hex(0xc98a4a), 12.4f, 4)
                .Chequers(Hex(0xe0a858), 7, 2.4f).Reserve(V(0, -32), V(0, 32), 3))
        ),
        (
            new(Arrowhead, Violet, town => town.Sea(0, 13).Floor(Gold, 12, 4).Floor(Steel.Lighter(0.2f), 11.2f, 4)
                .Spokes(Paper, 4, 6.2f, V(6, 0.6f))),
            new(Flanks, Pink, town => town.Sea(0, 19).Spokes(Planks, 2, 9, V(18, 10), 90)
                .Spokes(Paper, 2, 60, V(18.6f, 120))
                .Spokes(Water, 2, 60, V(17, 120)).Spokes(Water.Lighter(0.4f), 10, 7.8f, V(2, 0.25f))
                .Boat(V(-5.5f, -14), 5).Boat(V(5.5f, -18), 175).Boat(V(-5, 13.5f), 80).Reserve(V(0, -120), V(0, 20), 8))
        ),
        (
            new(Star, Violet, town => town.Floor(Hex(0x7cc8f0), 11, 6).Floor(Hex(0xa8e2fa), 9.6f, 6)
                .Spokes(White, 6, 5, V(0.6f, 9)).Spokes(White, 6, 7, V(3.2f, 0.5f))),
            new(Arrowhead, Violet, town =>
            {
                // Both strips run from the centre to 60, and the floors laid after them cover
                // their inner ends. Reserve takes the same line with 5.5, half of the wider
                // strip's 11. The ramparts stand at 7 on either side, outside that half width, so
                // widening the road means moving them too.
                town.Spokes(Hex(0x8798ba), 1, 30, V(11, 60)).Spokes(Hex(0xbfd2ee), 1, 30, V(5, 60))
                    .Floor(Hex(0x58a8e0), 11, 7).Floor(Hex(0x9fe0f8), 9.8f, 7, 12).Spokes(White, 9, 7, V(0.2f, 5), 8)
                    .Rampart(V(7, 9), V(7, 18), Hex(0xbfe4ff)).Rampart(V(-7, 9), V(-7, 18), Hex(0xbfe4ff))
                    .Reserve(default, V(0, 60), 5.5f);
            })
        ),
        (
            new(Horseshoe, Pink, town => Columns(town, Wood, Hex(0xe8c460), V(3.5f, -11), V(6.5f, -12))
                .Road(default, 0).Floor(Hex(0xa8794a), 10.5f, 10).Floor(Hex(0xcdb878), 8.5f, 7)),
            new(Star, Lime, town => town.Floor(Hex(0x6f8a6c), 15.5f, 8).Floor(Hex(0x35c8c0), 14.3f, 8)
                .Spokes(Hex(0xcdc79c), 4, 12, V(8.4f, 13)).Floor(Hex(0xcdc79c), 9.6f, 8)
                .Spokes(Gold, 16, 8, V(0.8f, 1.2f)))
        ),
        (
            new(Flanks, Violet, town => town.Road(default, 0, 7).Road(default, 90, 7).Floor(Hex(0x4a5270), 10.5f)
                .Spokes(Paper, 14, 8.4f, V(1.7f, 0.3f)).Floor(Paper, 6.2f).Floor(Hex(0x6cc252), 5.6f)),
            new(Square, Gold, town => town.Road(V(0, 24), 90, 6).Road(V(0, -24), 90, 6).Floor(Steel, 20.4f, 4)
                .Floor(Hex(0x8d84b8), 19.4f, 4).Chequers(Hex(0xdfe2ea), 9, 3))
        ),
        (
            new(Square, Teal, town => Walled(town, Wood.Lighter(0.15f)).Road(default, 0).Floor(Hex(0xb8845a), 19, 4)
                .Spokes(Hex(0x8f6a52), 4, 6.5f, V(9, 0.5f))),
            new(Lines, Teal, town => town.Spokes(Wood, 2, 25, V(3.4f, 50), 90).Spokes(Disabled, 2, 25, V(2.4f, 50), 90)
                .Spokes(Wood, 2, 25, V(1.7f, 50), 90).Floor(Hex(0xc8744a), 11.4f, 9).Floor(Hex(0xa05a3c), 9.4f, 9, 15)
                .Floor(Hex(0x784434), 7.2f, 9, 30).Floor(Hex(0x40282c), 4.4f, 9).Reserve(V(-50, 0), V(50, 0), 1.5f))
        ),
        (
            new(Lines, Pink, town => town.Spots(Hex(0x4aa898), 5, 7, 5).Spokes(Planks, 2, 9, V(4, 18))
                .Floor(Wood, 7.6f, 6).Floor(Planks, 6.8f, 6)),
            new(Horseshoe, Lime, town => town.Spots(Hex(0x3c8c84), 1, 10, 9, 180).Floor(Hex(0x3c8c84), 10.6f, 13)
                .Floor(Hex(0x5cbca8), 8, 13).Spots(Hex(0x8fd04a), 7, 9, 1.2f).Spots(Pink.Lighter(0.5f), 7, 9, 0.45f)
                .Spots(Hex(0x8fd04a), 1, 14, 1.6f, 165).Spots(Hex(0x8fd04a), 1, 15, 1.1f, 198)
                .Boat(V(4.5f, -12), 70).Reserve(default, V(0, -10), 8))
        ),
        (
            new(Arrowhead, Violet, town => town.Spokes(Lava, 3, 14, V(2, 28)).Floor(Lava, 11.5f, 3, 30)
                .Floor(Hex(0x8c7f8c), 8.2f, 6).Floor(Hex(0x3a3446), 7, 6).Reserve(default, V(0, 28), 1.5f)),
            new(Square, Gold, town => Walled(town, Hex(0x9a8ca8)).Spokes(Lava, 2, 25, V(3, 50))
                .Floor(Hex(0x3a3446), 19, 4)
                .Floor(Lava, 10, 12).Spots(Gold, 9, 8.3f, 0.8f).Floor(Hex(0x2c2838), 6.4f, 12))
        ),
        (
            new(Ring, Lime, town => town.Floor(Hex(0xc4c6dc), 10.6f, 12).Floor(Hex(0x6c6e94), 9.2f, 12)
                .Floor(Hex(0x565a80), 7, 12).Spots(Hex(0x7c7ea0), 5, 7.6f, 0.9f)),
            new(Star, Lime, town => town.Spokes(White, 4, 10, V(9, 17)).Spokes(Ink, 4, 10, V(8, 16)).Floor(White, 11, 8)
                .Floor(Ink, 10.3f, 8).Spots(Sky, 16, 9, 0.4f).Floor(Lime, 6.6f).Floor(Hex(0x3a58b8), 6.1f))
        ),
    ];

    /// <summary>A column at each place, and at its mirror image.</summary>
    private static Town Columns(Town town, Color stone, Color cap, params Vector2[] places)
    {
        // Mirrors across the line X = 0: (4.5, -11) also gives (-4.5, -11). A place with X = 0
        // would get two columns on one spot. Returning the town lets a caller go on chaining.
        foreach (var at in places) town.Column(at, stone, cap).Column(V(-at.X, at.Y), stone, cap);
        return town;
    }

    /// <summary>Four walls, which leave the corners to the turrets.</summary>
    private static Town Walled(Town town, Color stone)
    {
        // Four rounds, at 0, 90, 180 and 270 degrees.
        for (var heading = 0; heading < 360; heading += 90)
        {
            // Each wall spans 56 of its 90 degrees, which leaves 34 open at every corner. With
            // 17.3 as the distance of its ends, a wall is about 16.2 long and 15.3 from the
            // centre, and the gap to the next is about 10.1. A larger angle than 28 narrows the
            // gaps, and at 45 the walls would meet.
            town.Rampart(Town.Direction(heading - 28) * 17.3f, Town.Direction(heading + 28) * 17.3f, stone);
        }

        return town;
    }
}
