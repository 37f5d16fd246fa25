/*
 * Models the bomber as two cached meshes, the airframe and one propeller, which Bombs.Plane
 * assembles. Engines ties them together: the airframe builds an engine at each place, and Plane
 * hangs a propeller and a vapour trail there.
 */
namespace Quellmarch.Content;

/// <summary>A four-engined bomber in the player's blue. It flies along +z.</summary>
internal static class BomberMeshes
{
    /// <summary>
    /// The inner pair stands 0.3 further forward, so neighbouring propellers, each 2 wide and 2
    /// apart, turn in different planes.
    /// </summary>
    public static Vector3[] Engines { get; } =
        [V(-4.1f, 0.1f, 0.9f), V(-2.1f, 0.1f, 1.2f), V(2.1f, 0.1f, 1.2f), V(4.1f, 0.1f, 0.9f)];

    public static Mesh Airframe => MeshCache.Of("bomber", mesh =>
    {
        var wing = Palette.Blue.Lighter(0.22f);
        // Cylinders are centred on their place: the hull spans z -1 to 3 and the tail -4.8 to -1.
        // The negated turn makes the tail taper backwards, and the paper band hides the seam.
        mesh.Cylinder(Palette.Blue, V(0, 0, 1), 1, 4, Bombs.AlongZ, sides: 10)
            .Cylinder(Palette.Blue, V(0, 0, -2.9f), 1, 3.8f, -Bombs.AlongZ, taper: 0.35f, sides: 10)
            .Cylinder(Palette.Paper, V(0, 0, -1.2f), 1.02f, 0.5f, Bombs.AlongZ, sides: 10)
            .Sphere(Palette.Paper, V(0, 0, 3), 0.98f, V(1, 1, 1.35f), 10)
            .Sphere(Palette.Sky, V(0, 0.75f, 2.1f), 0.62f, V(1, 0.9f, 1.6f))
            .Box(Palette.Gold, V(0, 1.15f, -4.1f), V(0.3f, 2, 1.7f), V(-14, 0, 0), taper: 0.55f)
            .BothSides(side => side
                .Box(wing, V(3.4f, 0.35f, 0.5f), V(0.45f, 6, 2.9f), V(0, 6, -90), taper: 0.6f)
                .Block(Palette.Gold, V(6.5f, 0.35f, 0.18f), V(0.7f, 0.32f, 1.75f), V(0, 6, 0))
                .Disc(Color.White, V(5.3f, 0.55f, 0.3f), 0.7f, 10)
                .Disc(Palette.Ink, V(5.3f, 0.58f, 0.3f), 0.36f, 8)
                .Box(wing, V(1.3f, 0.15f, -4.2f), V(0.3f, 2.4f, 1.5f), V(0, 12, -90), taper: 0.6f));
        foreach (var engine in Engines)
        {
            mesh.Cylinder(Palette.Paper, engine, 0.55f, 2.2f, Bombs.AlongZ)
                .Cylinder(Palette.Orange, engine + V(0, 0, 1), 0.6f, 0.45f, Bombs.AlongZ);
        }
    });

    /// <summary>
    /// Two crossed fins, only 0.1 deep, serve as four blades.
    /// </summary>
    public static Mesh Propeller => MeshCache.Of("bomber's propeller", mesh => mesh
        .Fins(Palette.Steel, 0, 2, 0.1f)
        .Cone(Palette.Gold, V(0, 0, 0.2f), 0.26f, 0.5f, Bombs.AlongZ));
}
