namespace Quellmarch.Content;

/// <summary>
/// The blocks of buildings. Each is centred on its pivot and shows its outside towards +z. A block is large, so that a
/// town reads at the camera's distance and few of them build a house. Each block reads as one chunky brick, its faces
/// framed by a darker joint, and a roof rises in steps of such blocks, one row of tiles a step.
/// </summary>
internal static class Pieces
{
    public const float Size = 2.1f;

    /// <summary>How much larger than the props beside them the buildings' parts are made.</summary>
    public const float Scale = Size / 1.4f;

    public const float RoofRise = 0.95f * Scale;

    private const float Front = Size / 2;
    private const float Seam = 0.09f;

    /// <summary>How much of the joint between two blocks shows beyond their bevelled edges.</summary>
    private const float Joint = 0.05f;

    /// <summary>How far a roof's step reaches over the one below it.</summary>
    private const float Overhang = 0.16f;

    private static readonly Color Glass = Color.Hex(0x58b7f0);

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

    /// <summary>A block of a height, each face one brick of its own, framed by the joint around it.</summary>
    public static Mesh Slab(Color color, float height) => MeshCache.Of(("slab", color, height), mesh => mesh
        .Block(Mortar(color), default, V(Size, height, Size), bevel: Seam)
        .Around(4, side => side.Panel(color, height))
        .Patch(color.Lighter(0.05f), V(0, height / 2 + 0.012f, 0), V(Size - 2 * Seam - Joint, Size - 2 * Seam - Joint)));

    /// <summary>One square window filling most of the face, over a sill.</summary>
    public static Mesh Window(Color wall, Color trim) => MeshCache.Of(("window", wall, trim), mesh => mesh
        .Block(Mortar(wall), default, new Vector3(Size), bevel: Seam).Panel(wall, Size)
        .Decal(Glass.Shade(0.15f), V(0, 0.1f, Front + 0.02f), V(1.12f, 1.16f))
        .Decal(Glass, V(0.1f, 0.18f, Front + 0.03f), V(0.8f, 0.86f))
        .Decal(trim, V(0, -0.58f, Front + 0.03f), V(1.32f, 0.16f)));

    /// <summary>A door across the block's lower part, in a frame.</summary>
    public static Mesh Door(Color wall, Color trim) => MeshCache.Of(("door", wall, trim), mesh => mesh
        .Block(Mortar(wall), default, new Vector3(Size), bevel: Seam).Panel(wall, Size)
        .Decal(Color.White, V(0, -0.2f, Front + 0.02f), V(1.2f, 1.58f))
        .Decal(trim.Shade(), V(0, -0.26f, Front + 0.03f), V(0.94f, 1.44f))
        .Decal(Palette.Gold, V(0.26f, -0.3f, Front + 0.045f), V(0.16f, 0.16f)));

    /// <summary>
    /// One step of a stepped roof: a row's tile, as high as the roof rises over a block, whose front lip overhangs the
    /// step below it.
    /// </summary>
    public static Mesh RoofSlope(Color tiles) => MeshCache.Of(("slope", tiles), mesh => mesh
        .Block(tiles.Shade(0.12f), V(0, 0, Overhang / 2), V(Size, RoofRise, Size + Overhang), bevel: Seam)
        .Patch(tiles.Lighter(0.06f), V(0, RoofRise / 2 + 0.012f, Overhang / 2), V(Size - 2 * Seam - Joint, Size)));

    /// <summary>The top step of a roof that rises from both sides, capped lighter.</summary>
    public static Mesh RoofRidge(Color tiles) => MeshCache.Of(("ridge", tiles), mesh => mesh
        .Block(tiles.Shade(0.12f), default, V(Size, RoofRise, Size + 2 * Overhang), bevel: Seam)
        .Patch(tiles.Lighter(0.2f), V(0, RoofRise / 2 + 0.012f, 0), V(Size - 2 * Seam - Joint, Size)));

    public static Mesh Awning(Color cloth) => MeshCache.Of(("awning", cloth), mesh => mesh.At(
        default,
        scale: new Vector3(Scale),
        add: awning => awning
            .Wedge(cloth, V(-0.35f, 0, 0), V(0.7f, 0.5f, 1))
            .Wedge(Palette.Paper, V(0.35f, 0, 0), V(0.7f, 0.5f, 1))));

    /// <summary>The joint between two blocks, which the block's bevelled edges show.</summary>
    private static Color Mortar(Color wall) => wall.Shade(0.2f);

    /// <summary>The face of a block that looks towards +z, inside its bevelled edges.</summary>
    private static MeshBuilder Panel(this MeshBuilder mesh, Color wall, float height) =>
        mesh.Decal(wall, V(0, 0, Front + 0.01f), V(Size - 2 * Seam - Joint, height - 2 * Seam - Joint));
}
