/*
 * Describes each vehicle as three meshes and the measures that join them, which Vehicles turns
 * into a live vehicle and its wreck. The hull stands on the ground at the origin, the turret mesh
 * is drawn around TurretAt, and the barrel shares the turret's joint. BarrelLength is where the
 * muzzle goes, 0.05 past the end of the barrel in each look. The looks are built once and shared,
 * so anything particular to one vehicle belongs on its scene objects.
 */
namespace Quellmarch.Content;

/// <summary>A vehicle's three moving parts, facing +z, and where they join.</summary>
/// <param name="Size">Of its collider, which stands on the ground.</param>
internal sealed record VehicleLook(
    Mesh Hull, Mesh Turret, Mesh Barrel, Vector3 TurretAt, float BarrelLength, Vector3 Size)
{
    /// <summary>
    /// These four values must stay above the looks, whose initialisers read them in textual order.
    /// </summary>
    private static readonly Color Paint = SoldierMeshes.Uniform;
    private static readonly Color Glass = Color.Hex(0x9fe2ff);
    private static readonly Vector3 AlongZ = V(90, 0, 0);
    /// <summary>
    /// Lays a cylinder along the axle, for wheels.
    /// </summary>
    private static readonly Vector3 AlongX = V(0, 0, 90);

    /// <summary>
    /// The turret's post reaches 0.8 below its joint at 2.15, which is 1.35, the top of the hull.
    /// The patches lie at 1.37, just clear of that surface, and the glass is thicker than its
    /// frame, 0.16 against 0.12, so it shows on both sides. The barrel ends at 1.55 and the muzzle
    /// sits at 1.6, midway between the twin guns.
    /// </summary>
    public static VehicleLook Jeep { get; } = new(
        new MeshBuilder()
            .Block(Paint, V(0, 0.95f, 0), V(2.1f, 0.8f, 3.9f), bevel: 0.18f)
            .Patch(Palette.Paper, V(0, 1.37f, 1.3f), V(0.45f, 0.95f))
            .Patch(Paint.Shade(0.55f), V(0, 1.37f, -0.65f), V(1.6f, 2.1f))
            .Box(Paint.Shade(), V(0, 1.65f, 0.62f), V(1.9f, 0.75f, 0.12f), V(-16, 0, 0))
            .Box(Glass, V(0, 1.68f, 0.62f), V(1.6f, 0.5f, 0.16f), V(-16, 0, 0))
            .Box(Palette.Steel, V(0, 0.65f, 2), V(2.2f, 0.26f, 0.3f))
            .Cylinder(Palette.Steel, V(0, 1.15f, -2.05f), 0.5f, 0.3f, AlongZ)
            .BothSides(side => Wheels(side, 1.08f, 0.56f, 1.2f, -1.2f)
                .Decal(Palette.Gold, V(0.62f, 1, 1.96f), V(0.36f, 0.3f)))
            .Build(),
        new MeshBuilder()
            .Cylinder(Palette.Steel, V(0, -0.4f, 0), 0.2f, 0.8f, sides: 6)
            .Block(Paint, V(0, 0.05f, 0.3f), V(1.2f, 0.75f, 0.25f), V(-12, 0, 0), 0.08f)
            .Build(),
        new MeshBuilder()
            .Box(Palette.Steel, V(0, 0, -0.1f), V(0.45f, 0.4f, 0.9f))
            .BothSides(side => side.Box(Palette.Steel, V(0.14f, 0, 0.9f), V(0.16f, 0.16f, 1.3f)))
            .Build(),
        V(0, 2.15f, -0.75f), 1.6f, V(2.6f, 2.4f, 4.1f));

    /// <summary>
    /// The turret is 0.9 high and centred on its joint at 1.95, so its underside rests at 1.5, on
    /// top of the hull. The muzzle brake ends at 2.95, hence a length of 3.
    /// </summary>
    public static VehicleLook Tank { get; } = new(
        new MeshBuilder()
            .Block(Paint, V(0, 1, 0), V(2.4f, 1, 4.2f), bevel: 0.3f)
            .Patch(Palette.Steel, V(0, 1.52f, -1.45f), V(1.3f, 0.55f))
            .BothSides(side =>
            {
                // The track is a plain box with a mudguard above it; its ends, at 1.75 either way,
                // are the centres of the two large wheels below, which round them off.
                side.Box(Palette.Steel, V(1.35f, 0.52f, 0), V(0.72f, 1, 3.5f))
                    .Box(Paint.Shade(0.18f), V(1.35f, 1.12f, 0), V(0.85f, 0.18f, 3.3f));
                // The returned builder can be ignored, since the calls add to side itself.
                Wheels(side, 1.35f, 0.54f, 1.75f, -1.75f);
                foreach (var z in new[] { -0.85f, 0, 0.85f })
                {
                    // Small wheels reach out to 1.75, past the track's outer face at 1.71, or they
                    // would be buried in it.
                    side.Cylinder(Palette.Disabled, V(1.7f, 0.48f, z), 0.34f, 0.1f, AlongX, sides: 6);
                }
            })
            .Build(),
        new MeshBuilder()
            .Cylinder(Paint.Lighter(0.08f), V(0, 0, -0.1f), 1.2f, 0.9f, taper: 0.75f)
            .Cylinder(Palette.Paper, V(0, 0.5f, -0.25f), 0.45f, 0.16f)
            .Box(Palette.Steel, V(-0.6f, 1, -0.6f), V(0.07f, 1.3f, 0.07f))
            .Box(Palette.Gold, V(-0.6f, 1.45f, -0.9f), V(0.05f, 0.35f, 0.55f))
            .Build(),
        new MeshBuilder()
            .Cylinder(Paint.Shade(), V(0, 0, 1), 0.36f, 0.7f, AlongZ, sides: 6)
            .Cylinder(Palette.Steel, V(0, 0, 1.9f), 0.21f, 1.8f, AlongZ, sides: 6)
            .Cylinder(Palette.Steel, V(0, 0, 2.75f), 0.32f, 0.4f, AlongZ, sides: 6)
            .Build(),
        V(0, 1.95f, 0.1f), 3, V(3.4f, 2.5f, 4.5f));

    /// <summary>
    /// The turret is a flattened ball whose centre, at 2.25, is little above the hull's top at
    /// 2.125, so that it looks like a dome. Its top is 0.52 above the joint, where the gold hatch
    /// sits. The guns flank it at 0.85 to each side, and the single muzzle lies between them.
    /// </summary>
    public static VehicleLook ArmouredCar { get; } = new(
        new MeshBuilder()
            .Box(Paint.Shade(0.3f), V(0, 0.8f, 0), V(2.2f, 0.6f, 4.6f))
            .Box(Paint, V(0, 1.6f, -0.35f), V(2.5f, 1.05f, 3.9f), taper: 0.8f)
            .Wedge(Paint, V(0, 1.5f, 1.8f), V(2.1f, 0.85f, 1.2f))
            .Box(Glass, V(0, 1.88f, 0.75f), V(2.16f, 0.26f, 1.2f))
            .Patch(Palette.Paper, V(0, 2.14f, -1.55f), V(1.7f, 0.35f))
            .Box(Palette.Steel, V(0, 0.75f, 2.4f), V(2.4f, 0.3f, 0.3f))
            .BothSides(side => Wheels(side, 1.2f, 0.62f, 1.55f, 0, -1.55f))
            .Build(),
        new MeshBuilder()
            .Sphere(Paint.Lighter(0.08f), V(0, -0.2f, 0), 0.9f, V(1, 0.8f, 1))
            .Cylinder(Palette.Gold, V(0, 0.52f, 0), 0.3f, 0.14f, sides: 6)
            .Build(),
        new MeshBuilder()
            .BothSides(side => side
                .Box(Palette.Steel, V(0.85f, 0, 0), V(0.42f, 0.5f, 1))
                .Cylinder(Palette.Steel, V(0.85f, 0, 1.2f), 0.14f, 1.7f, AlongZ, sides: 6))
            .Build(),
        V(0, 2.45f, -0.3f), 2.1f, V(2.8f, 2.8f, 4.9f));

    /// <summary>A lorry heaped with gold: the prize of a reward stage.</summary>
    public static VehicleLook BullionTruck { get; } = new(
        new MeshBuilder()
            .Box(Palette.Steel, V(0, 0.75f, 0), V(2.2f, 0.5f, 6))
            .Block(Paint, V(0, 1.75f, 2), V(2.5f, 1.7f, 1.9f), bevel: 0.25f)
            .Box(Glass, V(0, 2.05f, 2.3f), V(2.56f, 0.55f, 1.4f))
            .Block(Palette.Violet, V(0, 1.55f, -1), V(2.8f, 1.2f, 4), bevel: 0.12f)
            .Box(Palette.Gold, V(0, 1.55f, -1), V(2.88f, 0.3f, 4.08f))
            .Sphere(Palette.Gold, V(0, 2.1f, -1), 1.25f, V(1, 0.9f, 1.5f))
            .BothSides(side => Wheels(side, 1.2f, 0.62f, 1.9f, -0.7f, -2.1f)
                .Box(Palette.Gold.Lighter(0.4f), V(0.6f, 2.9f, -0.4f), V(0.6f, 0.4f, 1.1f), V(20, 25, -20), 0.75f)
                .Cylinder(Palette.Gold.Lighter(0.25f), V(0.55f, 2.9f, -1.8f), 0.55f, 0.18f, V(-35, 0, -30)))
            .Build(),
        new MeshBuilder().Cylinder(Palette.Gold, default, 0.4f, 0.4f, taper: 0.7f).Build(),
        new MeshBuilder().Box(Palette.Steel, V(0, 0, 0.5f), V(0.18f, 0.18f, 0.9f)).Build(),
        V(0, 2.8f, 1.9f), 1, V(2.9f, 3, 6));

    /// <summary>
    /// Any kind without a case of its own gets the tank. The bullion truck has no kind, so it must
    /// be passed to Vehicles.Build as a look.
    /// </summary>
    public static VehicleLook Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Jeep => Jeep,
        VehicleKind.ArmouredCar => ArmouredCar,
        _ => Tank,
    };

    /// <summary>
    /// Adds a wheel at each z for one side, and returns the builder so that the caller can chain
    /// more parts.
    /// </summary>
    private static MeshBuilder Wheels(MeshBuilder side, float x, float radius, params float[] places)
    {
        foreach (var z in places)
        {
            // An eight-sided wheel stands on a flat, which is about 0.92 of the radius from its
            // centre, so this height sets the flat on the ground: a radius of 0.56 puts the centre
            // at 0.515. The hub's outer face is at x + 0.38, 0.08 beyond the wheel's.
            side.Cylinder(Palette.Steel, V(x, radius * 0.92f, z), radius, 0.6f, AlongX)
                .Cylinder(Palette.Paper, V(x + 0.32f, radius * 0.92f, z), radius * 0.45f, 0.12f, AlongX, sides: 5);
        }

        return side;
    }
}
