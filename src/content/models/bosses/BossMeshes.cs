/*
 * Builds the meshes that surround a boss's core, from its footing and guns to its ruin and energy
 * bubble. Those with fixed colours are made once and kept in properties. Lattice and Crystal
 * depend on a colour, so they go through MeshCache with that colour in the key. Around repeats a
 * shape in a circle about the y axis and BothSides mirrors it, so a shape is written out just
 * once.
 */
namespace Quellmarch.Content;

/// <summary>What stands around the core of a boss.</summary>
internal static class BossMeshes
{
    public static readonly Color Energy = Color.Hex(0xff6ad5);
    /// <summary>
    /// The colours must stay above the meshes, whose initialisers run in order and read them.
    /// </summary>
    private static readonly Color Paint = SoldierMeshes.Uniform;
    private static readonly Color Char = Color.Hex(0x3b3442);

    public static Mesh Footing { get; } = new MeshBuilder()
        .Cylinder(Palette.Steel, V(0, 0.35f, 0), 1.9f, 0.7f, taper: 0.85f)
        .Around(4, foot => foot.Wedge(Palette.Gold, V(0, 0.4f, 1.9f), V(0.8f, 0.8f, 0.9f)))
        .Build();

    /// <summary>
    /// The body starts at y = 0.6, a little below the footing's top at 0.7, so no gap shows when
    /// both share an origin. The claws lean outwards by 28 degrees.
    /// </summary>
    public static Mesh Pylon { get; } = new MeshBuilder()
        .Box(Paint, V(0, 2.2f, 0), V(2, 3.2f, 2), taper: 0.5f)
        .Cylinder(Palette.Paper, V(0, 2.3f, 0), 1.3f, 0.25f)
        .Cylinder(Palette.Paper, V(0, 3.1f, 0), 1.1f, 0.25f)
        .Around(4, claw => claw.Box(Palette.Steel, V(0, 4.2f, 0.75f), V(0.35f, 1.4f, 0.3f), V(28, 0, 0)))
        .Build();

    /// <summary>
    /// The cheeks' inner faces lie at x = 1.1 - 0.25 = 0.85, which is half the width of GunHead, so
    /// the head just fits between them. Widening one means moving the other.
    /// </summary>
    public static Mesh GunMount { get; } = new MeshBuilder()
        .Cylinder(Paint.Shade(), V(0, 0.4f, 0), 1.35f, 0.8f)
        .BothSides(side => side.Block(Paint, V(1.1f, 1.4f, 0), V(0.5f, 1.9f, 1.5f), bevel: 0.15f))
        .Build();

    /// <summary>Four barrels along +z, under a white radar dome.</summary>
    public static Mesh GunHead { get; } = new MeshBuilder()
        .Block(Paint, default, V(1.7f, 1.3f, 1.9f), bevel: 0.25f)
        .Sphere(Palette.Paper, V(0, 0.85f, -0.3f), 0.72f)
        .BothSides(side =>
        {
            // Two heights, mirrored, give the four barrels. Each starts at z = 0.8, inside the
            // body, whose front is at 0.95.
            foreach (var y in new[] { -0.28f, 0.28f })
            {
                side.Cylinder(Palette.Steel, V(0.42f, y, 1.7f), 0.18f, 1.8f, V(90, 0, 0), sides: 6)
                    .Cylinder(Palette.Gold, V(0.42f, y, 2.6f), 0.25f, 0.3f, V(90, 0, 0), sides: 6);
            }
        })
        .Build();

    /// <summary>Bare steel and not red, for it cannot be harmed. It faces +z.</summary>
    public static Mesh Plate { get; } = new MeshBuilder()
        .Block(Palette.Steel, default, V(3.6f, 3.8f, 0.55f), bevel: 0.2f)
        .Box(Palette.Disabled.Lighter(0.4f), default, V(2.9f, 3, 0.7f))
        .Box(Palette.Gold, V(0, 1.9f, 0), V(3.2f, 0.25f, 0.7f))
        .BothSides(side => side
            .Box(Palette.Gold, V(0.55f, 0, 0), V(1.6f, 0.5f, 0.8f), V(0, 0, 35))
            .Cone(Palette.Paper, V(1.1f, 2.35f, 0), 0.28f, 0.7f, sides: 5))
        .Build();

    /// <summary>A burnt stump among rubble, one unit in radius.</summary>
    public static Mesh Ruin { get; } = new MeshBuilder()
        .Cylinder(Char, V(0, 0.15f, 0), 1, 0.3f, taper: 0.85f)
        .Disc(Palette.Orange, V(0, 0.31f, 0), 0.38f, 7)
        .Around(5, shard => shard.Box(Paint.Shade(0.6f), V(0, 0.5f, 0.62f), V(0.55f, 0.7f, 0.16f), V(22, 0, 14), 0.35f))
        .Around(3, chunk => chunk.Box(Char.Lighter(0.15f), V(0.5f, 0.1f, 1.1f), V(0.4f, 0.25f, 0.3f), V(15, 30, 20)))
        .Build();

    /// <summary>One unit in radius.</summary>
    public static Mesh Bubble { get; } = new MeshBuilder().Sphere(Color.White, default, 1, sides: 20).Build();

    /// <summary>A rail low on the <see cref="Bubble"/> and a few fine ribs, which leave the view free.</summary>
    public static Mesh Lattice(Color energy) => MeshCache.Of(("lattice", energy), mesh => mesh.Around(24, rim => rim
        .Box(energy, V(0, -0.11f, 0.99f), V(0.265f, 0.035f, 0.03f))
        .Box(energy.Lighter(0.5f), V(0, -0.04f, 1), V(0.014f, 0.12f, 0.014f))
        .Box(energy.Lighter(0.5f), V(0, 0.02f, 0.995f), V(0.265f, 0.012f, 0.012f)))
        .Around(5, rib =>
        {
            const float Step = 15;
            // Starting at half a step centres the bars on 7.5, 22.5 and so on to 82.5 degrees, six
            // to a rib. A bar 0.265 long spans about 15 degrees at radius 1, so neighbours just
            // meet; a new step needs a new length.
            for (var pitch = Step / 2; pitch < 90; pitch += Step)
            {
                // The bar is built at the horizon, and the negative turn about x lifts it towards
                // the top.
                rib.At(
                    default,
                    bar => bar.Box(energy.Lighter(0.6f), V(0, 0, 1), V(0.009f, 0.265f, 0.009f)),
                    V(-pitch, 0, 0));
            }
        }));

    /// <summary>
    /// The two halves meet at y = 0. The taper multiplies the lower radius, 0.05 × 17 = 0.85, to
    /// match the cone's base, so the bottom tip cannot be 0 wide.
    /// </summary>
    public static Mesh Crystal(Color energy) => MeshCache.Of(("crystal", energy), mesh => mesh
        .Cone(energy.Lighter(0.45f), V(0, 0.65f, 0), 0.85f, 1.3f, sides: 5)
        .Cylinder(energy, V(0, -0.5f, 0), 0.05f, 1, taper: 17, sides: 5));
}
