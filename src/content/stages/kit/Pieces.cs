namespace Quellmarch.Content;

/// <summary>
/// The blocks of buildings. Each is centred on its pivot and shows its outside towards +z. A block is large, so that a
/// town reads at the camera's distance and few of them build a house; each face shows the smaller bricks that it is
/// laid of, two courses of two, and a roof the rows of its tiles. The bricks are paint: a block flies as one.
/// </summary>
internal static class Pieces
{
    public const float Size = 2.1f;

    /// <summary>How much larger than the props beside them the buildings' parts are made.</summary>
    public const float Scale = Size / 1.4f;

    public const float RoofRise = 0.95f * Scale;

    private const float Front = Size / 2;
    private const float Seam = 0.09f;

    /// <summary>A brick's side, and the joint of mortar between two.</summary>
    private const float Brick = Size / 2;

    private const float Joint = 0.07f;

    private static readonly Color Glass = Color.Hex(0x58b7f0);

    // Bricks a little lighter or darker than their wall, in a fixed order, so that each shows as a brick of its own.
    private static readonly float[] Tints = [0.1f, 0, 0.05f, -0.04f];

    public static Mesh Chimney { get; } = new MeshBuilder().At(default, scale: new Vector3(Scale), add: mesh => mesh
            .Box(Color.Hex(0xc9705a), default, V(0.62f, 1.3f, 0.62f))
            .Box(Palette.Paper, V(0, 0.62f, 0), V(0.8f, 0.2f, 0.8f))
            .Patch(Palette.Ink, V(0, 0.73f, 0), V(0.44f, 0.44f)))
        .Build();

    public static Mesh WaterTank { get; } = new MeshBuilder().At(default, scale: new Vector3(Scale), add: mesh => mesh
            .Cylinder(Palette.Wood.Lighter(0.2f), V(0, -0.2f, 0), 0.68f, 1.1f)
            .Cone(Palette.Steel.Lighter(0.25f), V(0, 0.55f, 0), 0.8f, 0.45f))
        .Build();

    public static Mesh Crate { get; } = new MeshBuilder()
        .Box(Color.Hex(0xe0a556), default, V(1.04f, 1.04f, 1.04f))
        .BothSides(side => side.Box(Palette.Wood, V(0.42f, 0, 0), V(0.2f, 1.1f, 1.1f)))
        .Build();

    /// <summary>A block of a height, with bricks on its four sides and its top.</summary>
    public static Mesh Slab(Color color, float height) => MeshCache.Of(("slab", color, height), mesh =>
    {
        mesh.Block(Mortar(color), default, V(Size, height, Size), bevel: Seam);
        mesh.Around(4, side => side.Bricks(color, height, Front));
        var top = Brick - 2 * Seam;
        for (var i = 0; i < 4; i++)
        {
            var at = V((i % 2 - 0.5f) * Brick, height / 2 + 0.012f, (i / 2 - 0.5f) * Brick);
            mesh.Patch(Tinted(color, i + 1), at, V(top, top));
        }
    });

    /// <summary>Two small windows over the lower course, with a sill under them.</summary>
    public static Mesh Window(Color wall, Color trim) => MeshCache.Of(("window", wall, trim), mesh =>
    {
        mesh.Block(Mortar(wall), default, new Vector3(Size), bevel: Seam).Bricks(wall, Size, Front);
        foreach (var x in new[] { -Brick / 2, Brick / 2 })
        {
            mesh.Decal(Color.White, V(x, Brick / 2 + 0.02f, Front + 0.02f), V(0.72f, 0.74f))
                .Decal(x < 0 ? Glass.Shade(0.2f) : Glass, V(x, Brick / 2 + 0.04f, Front + 0.03f), V(0.52f, 0.56f))
                .Decal(trim, V(x, 0.12f, Front + 0.03f), V(0.86f, 0.14f));
        }
    });

    /// <summary>A door across the lower course, with a small window over it.</summary>
    public static Mesh Door(Color wall, Color trim) => MeshCache.Of(("door", wall, trim), mesh => mesh
        .Block(Mortar(wall), default, new Vector3(Size), bevel: Seam).Bricks(wall, Size, Front)
        .Decal(Color.White, V(0, -0.38f, Front + 0.02f), V(1.1f, 1.36f))
        .Decal(trim.Shade(), V(0, -0.44f, Front + 0.03f), V(0.86f, 1.22f))
        .Decal(Palette.Gold, V(0.24f, -0.5f, Front + 0.045f), V(0.15f, 0.15f))
        .Decal(Color.White, V(0, Brick / 2 + 0.04f, Front + 0.02f), V(0.72f, 0.6f))
        .Decal(Glass, V(0, Brick / 2 + 0.06f, Front + 0.03f), V(0.52f, 0.42f)));

    /// <summary>Two courses of two tiles each, whose lower edge overhangs.</summary>
    public static Mesh RoofSlope(Color tiles) => MeshCache.Of(("slope", tiles), mesh => mesh.At(
        default,
        scale: new Vector3(Scale),
        add: roof => roof
            .Wedge(tiles.Shade(0.12f), default, V(1.4f, 0.95f, 1.4f))
            .BothSides(side => side
                .Block(tiles, V(0.36f, -0.2f, 0.46f), V(0.73f, 0.2f, 1), V(28, 0, 0), bevel: Seam / Scale)
                .Block(tiles.Lighter(0.1f), V(0.36f, 0.32f, -0.28f), V(0.73f, 0.2f, 1), V(28, 0, 0),
                    bevel: Seam / Scale))));

    public static Mesh RoofRidge(Color tiles) => MeshCache.Of(("ridge", tiles), mesh => mesh.At(
        default,
        scale: new Vector3(Scale),
        add: ridge => ridge
            .Ridge(tiles, V(0, -0.13f, 0), V(1.5f, 0.6f, 1.75f))
            .Box(tiles.Lighter(0.3f), V(0, 0.12f, 0), V(1.52f, 0.22f, 0.3f))));

    public static Mesh Awning(Color cloth) => MeshCache.Of(("awning", cloth), mesh => mesh.At(
        default,
        scale: new Vector3(Scale),
        add: awning => awning
            .Wedge(cloth, V(-0.35f, 0, 0), V(0.7f, 0.5f, 1))
            .Wedge(Palette.Paper, V(0.35f, 0, 0), V(0.7f, 0.5f, 1))));

    /// <summary>The joints between the bricks, which the block's own colour shows.</summary>
    private static Color Mortar(Color wall) => wall.Shade(0.2f);

    private static Color Tinted(Color wall, int brick)
    {
        var tint = Tints[brick % Tints.Length];
        return tint > 0 ? wall.Lighter(tint) : wall.Darker(-tint);
    }

    /// <summary>The bricks on a face of a block that looks towards +z: two a course, as many courses as fit.</summary>
    private static MeshBuilder Bricks(this MeshBuilder mesh, Color wall, float height, float front)
    {
        var courses = Math.Max(1, (int)MathF.Round(height / Brick));
        var course = height / courses;
        for (var i = 0; i < 2 * courses; i++)
        {
            var (column, row) = (i % 2, i / 2);
            // The top course stops short of the block's bevelled edge.
            var bottom = row * course + Joint / 2;
            var top = (row + 1) * course - (row == courses - 1 ? Seam : Joint / 2);
            var at = V((column - 0.5f) * Brick, (bottom + top - height) / 2, front + 0.01f);
            mesh.Decal(Tinted(wall, i + row), at, V(Brick - Joint - Seam, top - bottom));
        }

        return mesh;
    }
}
