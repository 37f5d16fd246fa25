namespace Quellmarch.Content;

/// <summary>
/// The blocks of buildings. Each is centred on its pivot and shows its outside towards +z. Their edges are cut, so that
/// a wall shows the blocks that it is built of, and a roof the rows of its tiles.
/// </summary>
internal static class Pieces
{
    public const float Size = 1.4f;
    public const float RoofRise = 0.95f;

    private const float Front = Size / 2;
    private const float Seam = 0.07f;

    private static readonly Color Glass = Color.Hex(0x58b7f0);

    public static Mesh Chimney { get; } = new MeshBuilder()
        .Box(Color.Hex(0xc9705a), default, V(0.62f, 1.3f, 0.62f))
        .Box(Palette.Paper, V(0, 0.62f, 0), V(0.8f, 0.2f, 0.8f))
        .Patch(Palette.Ink, V(0, 0.73f, 0), V(0.44f, 0.44f))
        .Build();

    public static Mesh WaterTank { get; } = new MeshBuilder()
        .Cylinder(Palette.Wood.Lighter(0.2f), V(0, -0.2f, 0), 0.68f, 1.1f)
        .Cone(Palette.Steel.Lighter(0.25f), V(0, 0.55f, 0), 0.8f, 0.45f)
        .Build();

    public static Mesh Crate { get; } = new MeshBuilder()
        .Box(Color.Hex(0xe0a556), default, V(1.04f, 1.04f, 1.04f))
        .BothSides(side => side.Box(Palette.Wood, V(0.42f, 0, 0), V(0.2f, 1.1f, 1.1f)))
        .Build();

    public static Mesh Slab(Color color, float height) =>
        MeshCache.Of(("slab", color, height), mesh => mesh.Block(color, default, V(Size, height, Size), bevel: Seam));

    public static Mesh Window(Color wall, Color trim) => MeshCache.Of(("window", wall, trim), mesh => mesh
        .Block(wall, default, new Vector3(Size), bevel: Seam)
        .Decal(Color.White, V(0, 0.03f, Front + 0.015f), V(0.98f, 1))
        .Decal(Glass.Shade(0.2f), V(-0.2f, 0.06f, Front + 0.03f), V(0.33f, 0.74f))
        .Decal(Glass, V(0.2f, 0.06f, Front + 0.03f), V(0.33f, 0.74f))
        .Decal(trim, V(0, -0.47f, Front + 0.03f), V(1.14f, 0.16f)));

    public static Mesh Door(Color wall, Color trim) => MeshCache.Of(("door", wall, trim), mesh => mesh
        .Block(wall, default, new Vector3(Size), bevel: Seam)
        .Decal(Color.White, V(0, -0.05f, Front + 0.015f), V(1.08f, 1.3f))
        .Decal(trim.Shade(), V(0, -0.12f, Front + 0.03f), V(0.82f, 1.16f))
        .Decal(Palette.Gold, V(0.24f, -0.15f, Front + 0.045f), V(0.14f, 0.14f)));

    /// <summary>Two courses of two tiles each, whose lower edge overhangs.</summary>
    public static Mesh RoofSlope(Color tiles) => MeshCache.Of(("slope", tiles), mesh => mesh
        .Wedge(tiles.Shade(0.12f), default, V(Size, RoofRise, Size))
        .BothSides(side => side
            .Block(tiles, V(Size / 4 + 0.01f, -0.2f, 0.46f), V(Size / 2 + 0.03f, 0.2f, 1), V(28, 0, 0), bevel: Seam)
            .Block(tiles.Lighter(0.1f), V(Size / 4 + 0.01f, 0.32f, -0.28f), V(Size / 2 + 0.03f, 0.2f, 1), V(28, 0, 0),
                bevel: Seam)));

    public static Mesh RoofRidge(Color tiles) => MeshCache.Of(("ridge", tiles), mesh => mesh
        .Ridge(tiles, V(0, -0.13f, 0), V(Size + 0.1f, 0.6f, Size + 0.35f))
        .Box(tiles.Lighter(0.3f), V(0, 0.12f, 0), V(Size + 0.12f, 0.22f, 0.3f)));

    public static Mesh Awning(Color cloth) => MeshCache.Of(("awning", cloth), mesh => mesh
        .Wedge(cloth, V(-Size / 4, 0, 0), V(Size / 2, 0.5f, 1))
        .Wedge(Palette.Paper, V(Size / 4, 0, 0), V(Size / 2, 0.5f, 1)));
}
