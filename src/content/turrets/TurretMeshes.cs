/*
 * Models the turrets from simple solids, each part a mesh that MeshCache holds under its own key.
 * A base and the part that sits on it are measured from the same point on the ground, so
 * RocketPods fits RocketLift, TankBarrel TankHull, Nozzle FuelTanks and Accelerator Yoke without
 * an offset; moving a joint in one means moving it in the other. Missile and MuzzleFlash are
 * instead built around their own origin. Shapes within BothSides are given for +x and repeated on
 * the other side.
 */
namespace Quellmarch.Content;

/// <summary>The turrets' parts. Each is given as it stands on the ground, looking along +z.</summary>
internal static class TurretMeshes
{
    public static readonly Color Silver = Color.Hex(0xdbe3f4);
    public static readonly Color Iron = Color.Hex(0x525f85);
    /// <summary>
    /// Cylinders and cones stand along +y until turned; this lays them along +z, with a cone's tip
    /// ahead.
    /// </summary>
    public static readonly Vector3 AlongZ = V(90, 0, 0);

    private static readonly Vector3 AlongX = V(0, 0, 90);
    private static readonly Color Blue = Palette.Blue;
    private static readonly Color PaleBlue = Color.Hex(0x8db0ff);

    public static Mesh Pad => MeshCache.Of("turret pad", mesh =>
    {
        mesh.Cylinder(Iron, V(0, 0.15f, 0), 2.9f, 0.3f, sides: 12)
            .Cylinder(Silver, V(0, 0.38f, 0), 2.7f, 0.2f, taper: 0.94f, sides: 12);
        // Four feet, at 45, 135, 225 and 315 degrees, each built at the front and then turned into
        // place.
        for (var heading = 45; heading < 360; heading += 90)
        {
            mesh.At(default, foot => foot.Wedge(Palette.Gold, V(0, 0.3f, 2.9f), V(1, 0.6f, 1)), V(0, heading, 0));
        }
    });

    /// <summary>
    /// The axle is 4.7 long and so ends at 2.35 on either side, just past the pods' gold bands,
    /// which reach 1.45 + 0.8 = 2.25.
    /// </summary>
    public static Mesh RocketLift => MeshCache.Of("rocket lift", mesh => mesh
        .Cylinder(Iron, V(0, 0.9f, 0), 1.5f, 0.9f, taper: 0.8f)
        .Block(Palette.Steel, V(0, 1.55f, 0), V(1.3f, 0.6f, 2.6f))
        .Cylinder(Silver, V(0, 2, -0.6f), 0.4f, 4.7f, AlongX)
        .Wedge(Blue, V(0, 2.2f, -1.4f), V(1.2f, 1.3f, 0.9f)));

    /// <summary>
    /// The shapes are laid out level in the pod's own space; the turn of -28 degrees then lifts the
    /// front of the whole pod.
    /// </summary>
    public static Mesh RocketPods => MeshCache.Of("rocket pods", mesh => mesh.BothSides(side => side.At(
        V(1.45f, 2.55f, -0.1f),
        pod =>
        {
            pod.Block(Blue, default, V(1.45f, 2.2f, 3), bevel: 0.2f)
                .Block(Palette.Gold, V(0, 0, 1), V(1.6f, 2.35f, 0.45f), bevel: 0.2f)
                .Box(Color.White, V(0, 1.1f, -0.35f), V(0.3f, 0.06f, 1.6f))
                .Block(Iron, V(0, 0, -1.65f), V(1.1f, 1.7f, 0.5f));
            foreach (var y in new[] { -0.52f, 0.52f })
            {
                // Tube and cone meet at z = 2: 1.7 + 0.3 for the one, 2.45 - 0.45 for the other.
                pod.Cylinder(Color.White, V(0, y, 1.7f), 0.47f, 0.6f, AlongZ)
                    .Cone(Palette.Red, V(0, y, 2.45f), 0.47f, 0.9f, AlongZ);
            }
        },
        V(-28, 0, 0))));

    /// <summary>At half the size at which it flies.</summary>
    public static Mesh Missile => MeshCache.Of("turret missile", mesh => mesh
        .Cylinder(Color.White, default, 0.24f, 0.9f, AlongZ)
        .Cylinder(Blue, V(0, 0, 0.15f), 0.255f, 0.2f, AlongZ)
        .Cone(Palette.Red, V(0, 0, 0.7f), 0.24f, 0.5f, AlongZ)
        .Box(Blue, V(0, 0, -0.4f), V(0.95f, 0.08f, 0.32f))
        .Box(Blue, V(0, 0, -0.4f), V(0.08f, 0.95f, 0.32f)));

    public static Mesh TankHull => MeshCache.Of("cannon hull", mesh => mesh
        .BothSides(side =>
        {
            side.Block(Palette.Steel, V(1.55f, 0.95f, 0), V(0.95f, 0.95f, 4), bevel: 0.3f)
                .Block(Blue, V(1.55f, 1.5f, 0), V(1.1f, 0.25f, 3.6f));
            foreach (var z in new[] { -1.2f, 0, 1.2f }) side.Cylinder(Silver, V(2.03f, 0.92f, z), 0.33f, 0.12f, AlongX);
        })
        .Block(Blue.Shade(), V(0, 1.1f, -0.2f), V(2.3f, 1, 3.3f))
        .Box(Blue, V(0, 2.1f, -0.3f), V(2.9f, 1.3f, 3), taper: 0.72f)
        .Cylinder(Silver, V(0.2f, 2.85f, -0.4f), 0.65f, 0.3f)
        .Cylinder(Palette.Gold, V(0.2f, 3.02f, -0.4f), 0.3f, 0.12f)
        .Cylinder(Palette.Ink, V(-0.8f, 3.6f, -1.1f), 0.07f, 2, sides: 4)
        .Box(Palette.Gold, V(-0.8f, 4.25f, -1.65f), V(0.08f, 0.65f, 1.05f)));

    /// <summary>
    /// The rear block starts at z = 0.9, inside the hull's upper box, whose foot reaches 1.2, so no
    /// gap shows where they meet.
    /// </summary>
    public static Mesh TankBarrel => MeshCache.Of("cannon barrel", mesh => mesh
        .Block(Iron, V(0, 1.65f, 1.4f), V(1.4f, 1.2f, 1), bevel: 0.2f)
        .Cylinder(Silver, V(0, 1.55f, 2.6f), 0.4f, 2.4f, AlongZ)
        .Cylinder(Palette.Gold, V(0, 1.55f, 2.5f), 0.48f, 0.3f, AlongZ)
        .Block(Iron, V(0, 1.55f, 3.75f), V(1.2f, 0.9f, 0.75f), bevel: 0.18f));

    /// <summary>
    /// Each tank ends at 2.2 + 1.2 = 3.4, where a flattened sphere of the same radius closes it as
    /// a dome. The white band's radius is 0.04 larger, so that it does not flicker against the
    /// tank's wall.
    /// </summary>
    public static Mesh FuelTanks => MeshCache.Of("flamer tanks", mesh => mesh
        .Cylinder(Iron, V(0, 1, 0), 1.3f, 1.1f, taper: 0.75f)
        .Block(Palette.Steel, V(0, 0.8f, -1.3f), V(3.3f, 0.5f, 1.6f))
        .BothSides(side => side
            .Cylinder(Palette.Orange, V(0.95f, 2.2f, -1.55f), 0.82f, 2.4f)
            .Cylinder(Color.White, V(0.95f, 2.5f, -1.55f), 0.86f, 0.45f)
            .Sphere(Palette.Orange, V(0.95f, 3.4f, -1.55f), 0.82f, V(1, 0.7f, 1))
            .Cylinder(Silver, V(0.95f, 4.05f, -1.55f), 0.28f, 0.4f)
            .Cylinder(Palette.Steel, V(0.85f, 3.2f, -0.5f), 0.18f, 1.5f, V(-55, -10, 0), sides: 6)));

    /// <summary>
    /// A taper of 2 widens the bell from 0.5 to 1 towards the front, where the gold ring of 1.05
    /// rims it at z = 3.15.
    /// </summary>
    public static Mesh Nozzle => MeshCache.Of("flamer nozzle", mesh => mesh
        .Block(Blue, V(0, 2.2f, 0.2f), V(2.3f, 1.8f, 2.3f), bevel: 0.4f)
        .Box(Color.White, V(0, 3.1f, 0.2f), V(0.35f, 0.06f, 1.3f))
        .Cylinder(Silver, V(0, 2.2f, 1.8f), 0.45f, 1.2f, AlongZ)
        .Cylinder(PaleBlue, V(0, 2.2f, 1.65f), 0.75f, 0.22f, AlongZ)
        .Cylinder(Blue, V(0, 2.2f, 2.65f), 0.5f, 1, AlongZ, taper: 2)
        .Cylinder(Palette.Gold, V(0, 2.2f, 3.15f), 1.05f, 0.16f, AlongZ)
        .Cone(Palette.Orange, V(0, 2.2f, 3.5f), 0.55f, 0.6f, AlongZ));

    /// <summary>
    /// The gold pivots share the height 2.1 and the depth -0.3 with the centre of Accelerator's
    /// sphere, which sits between them.
    /// </summary>
    public static Mesh Yoke => MeshCache.Of("particle yoke", mesh => mesh
        .Cylinder(Iron, V(0, 0.65f, 0), 1.7f, 0.4f)
        .BothSides(side => side
            .Box(Iron, V(1.75f, 1.4f, -0.3f), V(0.5f, 1.9f, 1.8f), taper: 0.6f)
            .Cylinder(Palette.Gold, V(1.95f, 2.1f, -0.3f), 0.55f, 0.3f, AlongX)));

    public static Mesh Accelerator => MeshCache.Of("particle accelerator", mesh =>
    {
        mesh.Sphere(Blue, V(0, 2.1f, -0.3f), 1.7f, sides: 12)
            .Cylinder(Silver, V(0, 2.1f, -0.3f), 1.78f, 0.4f, AlongZ, sides: 12)
            .Cylinder(Iron, V(0, 3.9f, -0.3f), 0.4f, 0.5f)
            .Sphere(Palette.Sky, V(0, 4.6f, -0.3f), 0.6f, V(1, 1.4f, 1), sides: 4)
            .Cylinder(Silver, V(0, 1.55f, 1.9f), 0.3f, 2.2f, AlongZ)
            .Sphere(Palette.Sky, V(0, 1.55f, 3), 0.42f);
        foreach (var (z, radius) in new[] { (1.45f, 1), (2, 0.82f), (2.5f, 0.62f) })
        {
            mesh.Cylinder(Palette.Violet, V(0, 1.55f, z), radius, 0.24f, AlongZ, sides: 10);
        }
    });

    /// <summary>
    /// The colour is in the key because it is built into the mesh; under the name alone, two
    /// colours would share one flash.
    /// </summary>
    public static Mesh MuzzleFlash(Color color) => MeshCache.Of(("muzzle flash", color), mesh => mesh
        .Sphere(color.Lighter(0.75f), V(0, 0, 0.4f), 0.85f)
        .Cone(color.Lighter(0.3f), V(0, 0, 1.9f), 0.7f, 2.6f, AlongZ)
        .BothSides(side => side.Cone(color, V(1.1f, 0, 0.8f), 0.45f, 1.8f, V(90, 60, 0))));
}
