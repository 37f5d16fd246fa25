namespace Quellmarch.Content;

/// <summary>Scenery by the hundred, so each has few triangles.</summary>
internal static class Plants
{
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
}
