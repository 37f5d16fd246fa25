/*
 * Builds small landmark models from coloured primitives, with the pivot at ground level and y
 * upwards. The properties are built once, when the class is first initialised, and all readers
 * share the same meshes. Boat instead adds its shapes to a builder that the caller owns and must
 * finish.
 */
namespace Quellmarch.Content;

/// <summary>The small things by which a place is known. Each stands on the ground.</summary>
internal static class Curios
{
    /// <summary>
    /// The nose cone is turned to lie along +z and spans 0.5 to 1.0, so its foot is buried in the
    /// head, whose radius is 0.58.
    /// </summary>
    public static Mesh Snowman { get; } = new MeshBuilder()
        .Sphere(Color.White, V(0, 0.7f, 0), 0.85f).Sphere(Color.White, V(0, 1.8f, 0), 0.58f)
        .Cylinder(Palette.Green, V(0, 1.38f, 0), 0.52f, 0.2f).Cylinder(Palette.Ink, V(0, 2.5f, 0), 0.36f, 0.55f)
        .Cone(Palette.Orange, V(0, 1.8f, 0.75f), 0.13f, 0.5f, V(90, 0, 0), 5)
        .Build();

    public static Mesh Urn { get; } = new MeshBuilder()
        .Sphere(Color.Hex(0xd9824a), V(0, 0.7f, 0), 0.75f)
        .Cylinder(Color.Hex(0x2bb5a0), V(0, 1.45f, 0), 0.3f, 0.4f, taper: 1.5f)
        .Build();

    public static Mesh Buoy { get; } = new MeshBuilder()
        .Cylinder(Palette.Orange, V(0, 0.3f, 0), 0.8f, 0.6f).Cone(Color.White, V(0, 1.35f, 0), 0.55f, 1.5f)
        .Sphere(Palette.Gold, V(0, 2.1f, 0), 0.25f, sides: 6)
        .Build();

    public static Mesh Idol { get; } = new MeshBuilder()
        .Block(Color.Hex(0x93a58c), V(0, 1.1f, 0), V(1.3f, 2.2f, 1.2f), bevel: 0.2f)
        .Box(Color.Hex(0x7b8f78), V(0, 1.1f, 0.65f), V(0.34f, 0.9f, 0.3f))
        .BothSides(side => side.Decal(Palette.Gold, V(0.36f, 1.55f, 0.61f), V(0.26f, 0.2f)))
        .Build();

    /// <summary>
    /// The cabin's top tapers to 0.92 by 1.12, which just holds the green patch, laid 0.015 above
    /// it so that the two faces don't coincide.
    /// </summary>
    public static Mesh Taxi { get; } = new MeshBuilder()
        .Block(Palette.Paper, V(0, 0.55f, 0), V(1.3f, 0.6f, 2.5f), bevel: 0.15f)
        .Box(Palette.Sky, V(0, 1.05f, -0.1f), V(1.15f, 0.45f, 1.4f), taper: 0.8f)
        .Patch(Palette.Green, V(0, 1.29f, -0.1f), V(0.9f, 1.1f)).Box(Palette.Steel, V(0, 0.2f, 0), V(1.4f, 0.4f, 1.9f))
        .Build();

    /// <summary>
    /// The flattened gold sphere is centred on the cart's rim at 1.2, so only its upper half shows.
    /// </summary>
    public static Mesh OreCart { get; } = new MeshBuilder()
        .Box(Palette.Disabled, V(0, 0.75f, 0), V(1.1f, 0.9f, 1.5f), taper: 1.25f)
        .Sphere(Palette.Gold, V(0, 1.2f, 0), 0.65f, V(1, 0.6f, 1.3f), 6)
        .Box(Palette.Steel, V(0, 0.2f, 0), V(1.3f, 0.4f, 1.1f))
        .Build();

    /// <summary>
    /// The orange ball lies on the axis of the bowl, tilted by 40 degrees; change the tilt and the
    /// ball must move too.
    /// </summary>
    public static Mesh Dish { get; } = new MeshBuilder()
        .Cone(Palette.Disabled, V(0, 0.7f, 0), 0.6f, 1.4f, sides: 6)
        .Cylinder(Color.White, V(0, 1.7f, 0.2f), 0.3f, 0.5f, V(40, 0, 0), taper: 3.8f, sides: 10)
        .Sphere(Palette.Orange, V(0, 2.25f, 0.65f), 0.2f, sides: 6)
        .Build();

    /// <summary>
    /// The bow is a box turned by 45 degrees: its diagonal, 1.35 times the root of 2, is about 1.91
    /// and so matches the hull's width of 1.9.
    /// </summary>
    public static void Boat(MeshBuilder mesh) => mesh
        .Box(Color.White, V(0, 0.45f, 0), V(1.9f, 0.9f, 4.4f), taper: 1.25f)
        .Box(Color.White, V(0, 0.45f, 2.5f), V(1.35f, 0.88f, 1.35f), V(0, 45, 0), 1.25f)
        .Patch(Palette.Wood.Lighter(0.3f), V(0, 0.92f, 0), V(2, 5))
        .Box(Palette.Orange, V(0, 1.5f, -0.7f), V(1.5f, 1.2f, 1.8f), taper: 0.85f)
        .Cylinder(Palette.Steel, V(0, 2.4f, -0.9f), 0.25f, 0.7f, sides: 6);
}
