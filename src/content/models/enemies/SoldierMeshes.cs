/*
 * Holds the meshes from which Soldiers assembles both the standing figure and the ragdoll. The
 * leg, torso, head and arms are built once, when the class initialises, while hats and weapons
 * come from MeshCache by weapon kind. Each mesh is modelled around its own joint, so its measures
 * must agree with the heights in Soldiers: the leg reaches 0.9 below the hip, which is just how
 * high the hip stands.
 */
namespace Quellmarch.Content;

/// <summary>The parts of a toy soldier, each around its own joint. He faces +z, about three units tall.</summary>
internal static class SoldierMeshes
{
    /// <summary>
    /// Vehicles take their paint from this colour too. Static initialisers run from the top down,
    /// so the colours must stay above the meshes that use them.
    /// </summary>
    public static readonly Color Uniform = Color.Hex(0xee3f30);

    private static readonly Color Skin = Color.Hex(0xffcf9e);
    private static readonly Color DarkRed = Color.Hex(0xb02226);

    /// <summary>Hangs from the hip.</summary>
    public static Mesh Leg { get; } = new MeshBuilder()
        .Box(DarkRed, V(0, -0.32f, 0), V(0.44f, 0.64f, 0.48f))
        .Box(Palette.Steel, V(0, -0.76f, 0.08f), V(0.5f, 0.28f, 0.7f))
        .Build();

    /// <summary>
    /// Centred on the chest. The fronts of its layers are staggered so that they don't flicker
    /// against each other: body at 0.39, strap at 0.41, belt at 0.42 and buckle at 0.43.
    /// </summary>
    public static Mesh Torso { get; } = new MeshBuilder()
        .Block(Uniform, default, V(1.15f, 1.05f, 0.78f), bevel: 0.14f)
        .Box(Palette.Steel, V(0, -0.38f, 0), V(1.2f, 0.2f, 0.84f))
        .Decal(Palette.Gold, V(0, -0.38f, 0.43f), V(0.3f, 0.22f))
        .Box(Palette.Paper, V(0, 0.08f, 0), V(0.18f, 1.1f, 0.82f), V(0, 0, 38))
        .Box(Palette.Wood, V(0, 0.05f, -0.55f), V(0.8f, 0.75f, 0.36f))
        .Build();

    /// <summary>
    /// The face's front is at 0.45, so the eyes lie 0.01 before it.
    /// </summary>
    public static Mesh Head { get; } = new MeshBuilder()
        .Block(Skin, default, V(0.95f, 0.8f, 0.9f), bevel: 0.16f)
        .BothSides(side => side.Decal(Palette.Ink, V(0.19f, -0.04f, 0.46f), V(0.14f, 0.24f)))
        .Build();

    /// <summary>
    /// The word in the key keeps a hat apart from the weapon of the same kind. The switch draws
    /// into the builder it is given, and the discard only turns the expression into a statement.
    /// Kinds other than the rifle and machine gun take the last hat.
    /// </summary>
    public static Mesh Hat(EnemyWeapon kind) => MeshCache.Of(("hat", kind), mesh => _ = kind switch
    {
        EnemyWeapon.Rifle => mesh
            .Cylinder(Uniform, V(0, 0.06f, -0.06f), 0.62f, 0.3f, taper: 0.9f)
            .Cylinder(Uniform.Lighter(0.1f), V(0, 0.32f, -0.06f), 0.56f, 0.22f, taper: 0.55f)
            .Cylinder(DarkRed, V(0, -0.08f, -0.06f), 0.7f, 0.08f),
        EnemyWeapon.MachineGun => mesh
            .Cylinder(Palette.Steel, V(0, 0.3f, -0.04f), 0.52f, 0.85f, taper: 1.15f)
            .Cylinder(Uniform, V(0, 0.74f, -0.04f), 0.6f, 0.08f)
            .Box(Palette.Gold, V(0, 0.62f, 0.52f), V(0.2f, 0.8f, 0.16f)),
        _ => mesh
            .Block(DarkRed, V(0, 0.1f, -0.08f), V(1.15f, 0.5f, 1.05f), bevel: 0.2f)
            .Box(Palette.Gold, V(0, 0.14f, -0.08f), V(0.26f, 0.5f, 1.09f))
            .Box(Palette.Sky, V(0, 0.02f, 0.47f), V(0.8f, 0.2f, 0.12f)),
    });

    /// <summary>Points along +z from the shoulders.</summary>
    public static Mesh Weapon(EnemyWeapon kind) => MeshCache.Of(("weapon", kind), mesh => _ = kind switch
    {
        EnemyWeapon.Rifle => mesh
            .Box(Palette.Wood, V(0.12f, -0.05f, 0.7f), V(0.22f, 0.3f, 0.9f))
            .Box(Palette.Steel, V(0.12f, 0.04f, 1.4f), V(0.17f, 0.17f, 0.9f)),
        EnemyWeapon.MachineGun => mesh
            .Cylinder(Palette.Steel, V(0.12f, 0, 1.1f), 0.2f, 1.5f, V(90, 0, 0), sides: 6)
            .Cylinder(Palette.Gold, V(0.12f, -0.24f, 0.85f), 0.3f, 0.3f, V(90, 0, 0), sides: 6),
        _ => mesh
            .Cylinder(Palette.Steel, V(0.72f, 0.35f, 0.3f), 0.3f, 2, V(90, 0, 0), sides: 6)
            .Cone(Palette.Gold, V(0.72f, 0.35f, 1.6f), 0.4f, 0.65f, V(90, 0, 0), sides: 6),
    });

    /// <summary>Both, reaching forward from the shoulders.</summary>
    public static Mesh Arms { get; } = new MeshBuilder()
        .BothSides(side => side
            .Box(Uniform, V(0.55f, -0.08f, 0.32f), V(0.34f, 0.36f, 0.9f), V(0, -22, 0))
            .Box(Skin, V(0.32f, -0.08f, 0.82f), V(0.32f, 0.32f, 0.3f)))
        .Build();
}
