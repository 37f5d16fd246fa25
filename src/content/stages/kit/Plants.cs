/*
 * Makes low-sided models of plants, rocks and distant towers, standing on y = 0 around their
 * pivot. Callers choose the main colours, and most models derive lighter or darker shades from
 * them to set their parts apart. Nothing is cached here: each call builds a new mesh, so build one
 * per colour and reuse it for many copies.
 */
namespace Quellmarch.Content;

/// <summary>Scenery by the hundred, so each has few triangles.</summary>
internal static class Plants
{
    /// <summary>
    /// The cones overlap, the lowest ending at 3.3 and the next starting at 2.25, so no gap shows.
    /// The middle one is turned by 30 degrees, half a side of a hexagon, which sets its corners
    /// over the others' flat sides.
    /// </summary>
    public static Mesh Fir(Color needles) => new MeshBuilder()
        .Box(Palette.Wood, V(0, 0.5f, 0), V(0.55f, 1, 0.55f))
        .Cone(needles.Shade(0.08f), V(0, 2.1f, 0), 1.9f, 2.4f, sides: 6)
        .Cone(needles, V(0, 3.3f, 0), 1.45f, 2.1f, V(0, 30, 0), sides: 6)
        .Cone(needles.Lighter(0.12f), V(0, 4.4f, 0), 1, 1.8f, sides: 6)
        .Build();

    public static Mesh Broadleaf(Color leaves) => new MeshBuilder()
        .Box(Palette.Wood, V(0, 0.9f, 0), V(0.6f, 1.8f, 0.6f), taper: 0.7f)
        .Sphere(leaves, V(0, 3, 0), 1.8f, V(1, 0.9f, 1))
        .Sphere(leaves.Lighter(0.12f), V(1, 2.4f, 0.7f), 1.1f, sides: 6)
        .Build();

    /// <summary>
    /// Both spheres reach below the ground, so the bush shows as low domes.
    /// </summary>
    public static Mesh Bush(Color leaves) => new MeshBuilder()
        .Sphere(leaves, V(0, 0.45f, 0), 0.9f, sides: 6)
        .Sphere(leaves.Lighter(0.1f), V(0.8f, 0.3f, 0.3f), 0.6f, sides: 6)
        .Build();

    public static Mesh Rock(Color stone) => new MeshBuilder()
        .Cylinder(stone, V(0, 0.3f, 0), 0.9f, 0.8f, V(8, 0, 6), taper: 0.6f, sides: 5)
        .Build();

    public static Mesh Flowers(Color petals) => new MeshBuilder()
        .Disc(petals, V(0, 0.3f, 0), 0.24f, 5)
        .Disc(petals, V(0.8f, 0.25f, 0.4f), 0.2f, 5)
        .Disc(petals, V(0.1f, 0.25f, 0.9f), 0.2f, 5)
        .Build();

    public static Mesh SnowyFir(Color needles) => new MeshBuilder()
        .Cone(needles, V(0, 1.6f, 0), 1.9f, 2.6f, sides: 6)
        .Cone(needles.Lighter(0.45f), V(0, 3, 0), 1.45f, 2.1f, V(0, 30, 0), sides: 6)
        .Cone(Color.White, V(0, 4.1f, 0), 1, 1.8f, sides: 6)
        .Build();

    /// <summary>
    /// The trunk leans by 8 degrees towards +x, which brings its top to about (0.59, 4.03). The
    /// crown is placed there by hand, so it must follow any change of the lean or length.
    /// </summary>
    public static Mesh Palm(Color fronds) => new MeshBuilder()
        .Box(Palette.Wood.Lighter(0.2f), V(0.3f, 2, 0), V(0.55f, 4.1f, 0.55f), V(0, 0, -8), taper: 0.6f)
        .At(V(0.6f, 4.1f, 0), crown =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Alternates two shades, since i % 2 is taken first: even fronds keep the colour,
                // odd ones are 0.14 lighter.
                var color = fronds.Lighter(i % 2 * 0.14f);
                // The frond is laid out along +z, its outer end tipped down by 12 degrees, and
                // then turned about the crown's centre.
                crown.At(
                    default,
                    frond => frond.Wedge(color, V(0, -0.2f, 1.3f), V(0.95f, 0.4f, 2.4f), V(12, 0, 0)),
                    V(0, 60 * i, 0));
            }
        })
        .Build();

    /// <summary>
    /// One crossbar through the trunk carries both arms, whose uprights differ in height.
    /// </summary>
    public static Mesh Cactus(Color skin) => new MeshBuilder()
        .Cylinder(skin, V(0, 1.7f, 0), 0.48f, 3.4f, taper: 0.8f, sides: 5)
        .Box(skin, V(0, 1.4f, 0), V(2.2f, 0.5f, 0.5f))
        .Box(skin.Lighter(0.1f), V(0.95f, 2.1f, 0), V(0.5f, 1.3f, 0.5f))
        .Box(skin.Lighter(0.1f), V(-0.95f, 1.85f, 0), V(0.5f, 0.9f, 0.5f))
        .Build();

    /// <summary>A tower of banded rock.</summary>
    public static Mesh Butte(Color rock, Color top) => new MeshBuilder()
        .Cylinder(rock.Shade(0.12f), V(0, 0.9f, 0), 2.6f, 1.8f, taper: 0.72f, sides: 6)
        .Cylinder(rock, V(0, 2.7f, 0), 1.8f, 1.8f, V(0, 20, 0), taper: 0.85f, sides: 6)
        .Cylinder(top, V(0, 3.9f, 0), 1.65f, 0.6f, taper: 0.85f, sides: 6)
        .Build();

    /// <summary>
    /// The tilted cones are set low enough for their feet to sink into the ground.
    /// </summary>
    public static Mesh Spires(Color stone, Color tip) => new MeshBuilder()
        .Cone(stone, V(0, 2, 0), 1.2f, 4.2f, V(5, 0, 4), sides: 5)
        .Cone(tip, V(1.1f, 1.1f, 0.3f), 0.7f, 2.6f, V(0, 0, -18), sides: 5)
        .Cone(stone.Lighter(0.15f), V(-0.8f, 0.9f, -0.6f), 0.7f, 2.1f, V(-14, 0, 16), sides: 5)
        .Build();

    /// <summary>
    /// Scaling is about the pivot on the ground, so the foot stays put: at size 2 the cap's top
    /// rises from 2.8 to 5.6.
    /// </summary>
    public static Mesh Toadstool(Color cap, float size = 1) => new MeshBuilder()
        .At(default, scale: new Vector3(size), add: mesh => mesh
            .Cylinder(Palette.Paper, V(0, 1, 0), 0.5f, 2, taper: 0.7f, sides: 5)
            .Cylinder(cap, V(0, 2.35f, 0), 1.7f, 0.9f, taper: 0.5f)
            .Disc(Palette.Paper, V(0.15f, 2.82f, 0.1f), 0.4f, 6))
        .Build();

    /// <summary>
    /// The lower crown tapers to 2.1 * 0.75 = 1.575, so the upper one starts at 1.57 to continue
    /// its outline.
    /// </summary>
    public static Mesh Willow(Color leaves) => new MeshBuilder()
        .Cylinder(Palette.Wood.Shade(0.4f), V(0, 1, 0), 0.9f, 2, taper: 0.4f, sides: 5)
        .Cylinder(leaves, V(0, 2.7f, 0), 2.1f, 2, taper: 0.75f, sides: 7)
        .Cylinder(leaves.Lighter(0.12f), V(0, 4.05f, 0), 1.57f, 0.7f, taper: 0.45f, sides: 7)
        .Build();

    /// <summary>
    /// The hollow is only a dark disc, 0.02 above the mound's flat top.
    /// </summary>
    public static Mesh Crater(Color dust) => new MeshBuilder()
        .Cylinder(dust.Lighter(0.15f), V(0, 0.3f, 0), 2.5f, 0.6f, taper: 0.75f, sides: 9)
        .Disc(dust.Shade(0.35f), V(0, 0.62f, 0), 1.55f, 9)
        .Build();

    /// <summary>An office block of the skyline, which stands where other areas have trees.</summary>
    public static Mesh TowerBlock(Color walls, int floors) => new MeshBuilder()
        .Box(walls, V(0, floors * 0.75f + 0.2f, 0), V(3.4f, floors * 1.5f + 0.4f, 3.4f))
        .Patch(walls.Shade(0.25f), V(0, floors * 1.5f + 0.42f, 0), V(2.7f, 2.7f))
        .At(default, block =>
        {
            // With 4 floors the walls are 6.4 high and the bands sit at 1, 2.5, 4 and 5.5; with
            // none, only a slab 0.4 high remains.
            for (var i = 0; i < floors; i++)
            {
                // One box serves as the windows of all four sides, standing 0.03 proud of each
                // wall.
                block.Box(Color.Hex(0x58b7f0), V(0, i * 1.5f + 1, 0), V(3.46f, 0.65f, 3.46f));
            }
        })
        .Build();
}
