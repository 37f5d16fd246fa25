/*
 * Builds the meshes of the gunship once, when the class is first used, and offers them as shared
 * properties. Hull is the body with its engines, while the propeller, cannon and minigun are
 * separate meshes with origins of their own, so that each can be placed and moved apart from it.
 */
namespace Quellmarch.Content;

/// <summary>The flying gun platform that is the player's base. Only its nose is ever seen, and from close by.</summary>
internal static class GunshipMeshes
{
    /// <summary>
    /// Cylinders and cones stand along y until this turn lays them along +z; its negative points
    /// them backwards. It must stay above the meshes, whose initialisers read it in order and would
    /// otherwise find zero.
    /// </summary>
    private static readonly Vector3 AlongZ = V(90, 0, 0);

    /// <summary>
    /// The inner group is flattened to half its height, and only the fuselage is in it. Taper
    /// scales the radius at the front end, so each section has to meet the next: 1.5 × 0.72 = 1.08
    /// for the pale ring, and 1.08 × 0.93 is about 1 for the nose.
    /// </summary>
    public static Mesh Hull { get; } = new MeshBuilder()
        .At(V(0, 0, -1.6f), scale: V(1, 0.5f, 1), add: hull => hull
            .Cylinder(Palette.Blue, default, 1.5f, 3.2f, AlongZ, taper: 0.72f, sides: 12)
            .Cylinder(Palette.Gold, V(0, 0, -1.7f), 1.5f, 0.2f, AlongZ, sides: 12)
            .Cylinder(Palette.Blue, V(0, 0, -4.3f), 0.8f, 5, AlongZ, taper: 1.87f, sides: 12)
            .Cylinder(Palette.Paper, V(0, 0, 1.72f), 1.08f, 0.24f, AlongZ, taper: 0.93f, sides: 12)
            .Cylinder(Palette.Blue.Lighter(0.12f), V(0, 0, 2.24f), 1, 0.8f, AlongZ, taper: 0.5f, sides: 12))
        .Sphere(Palette.Sky, V(0, 0.55f, -1.5f), 0.62f, V(1, 0.7f, 1.5f), sides: 12)
        .Box(Palette.Gold, V(0, 0.46f, 0.45f), V(0.16f, 0.06f, 0.75f), V(17, 0, 0))
        .Cylinder(Palette.Steel, V(0, 0.55f, -1.5f), 0.68f, 0.14f, sides: 12)
        .Wedge(Palette.Paper, V(0, 1.15f, -5.2f), V(0.18f, 1.1f, 2.2f))
        .BothSides(side => side
            .Cone(Palette.Steel, V(2.3f, 0, -2.4f), 0.42f, 0.7f, -AlongZ, sides: 10)
            .Cylinder(Palette.Gold, V(2.3f, 0, -1.6f), 0.44f, 0.16f, AlongZ, sides: 10)
            .Block(Palette.Blue.Shade(0.15f), V(1.6f, -0.1f, -1.3f), V(1.7f, 0.22f, 1.7f), V(0, 14, 0), 0.08f)
            .Cylinder(Palette.Blue, V(2.3f, 0, -1.1f), 0.42f, 1.9f, AlongZ, sides: 10)
            .Cylinder(Palette.Paper, V(2.3f, 0, -0.05f), 0.42f, 0.2f, AlongZ, taper: 0.8f, sides: 10)
            .Block(Palette.Steel, V(1.3f, 0.15f, -0.7f), V(0.5f, 0.36f, 0.9f), bevel: 0.07f))
        .Build();

    public static Mesh Propeller { get; } = new MeshBuilder()
        .Cone(Palette.Gold, V(0, 0, 0.2f), 0.22f, 0.45f, AlongZ, 10)
        .Box(Palette.Paper, V(0, 0, 0.1f), V(1.5f, 0.16f, 0.04f))
        .Box(Palette.Paper, V(0, 0, 0.1f), V(0.16f, 1.5f, 0.04f))
        .Build();

    /// <summary>
    /// The barrel runs from z = -0.05 to 1.25, which leaves the origin at its rear end.
    /// </summary>
    public static Mesh Cannon { get; } = new MeshBuilder()
        .Cylinder(Palette.Disabled, V(0, 0, 0.6f), 0.12f, 1.3f, AlongZ, sides: 10)
        .Cylinder(Palette.Steel, V(0, 0, 1.25f), 0.17f, 0.3f, AlongZ, sides: 10)
        .Build();

    /// <summary>Six barrels around +z.</summary>
    public static Mesh Minigun { get; } = new MeshBuilder()
        .Cylinder(Palette.Gold, V(0, 0, 0.85f), 0.25f, 0.1f, AlongZ, sides: 12)
        .At(default, gun =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Each barrel is built 0.15 out along x and then carried round z, so the fourth,
                // at 180 degrees, lies at -0.15. The outer reach of 0.21 stays within the gold
                // band's 0.25.
                gun.At(
                    default,
                    barrel => barrel.Cylinder(Palette.Steel, V(0.15f, 0, 0.5f), 0.06f, 1.1f, AlongZ),
                    V(0, 0, 60 * i));
            }
        })
        .Build();
}
