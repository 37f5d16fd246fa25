namespace Quellmarch.Content;

internal sealed partial class MeshBuilder
{
    // About a texel of the sun's shadow map, and a pixel or two on the screen.
    private const float FineCut = 0.1f;

    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public MeshBuilder Box(Color color, Vector3 at, Vector3 size, Vector3 turn = default, float taper = 1) =>
        Loft(color, at, size, turn, Square(-0.5f, 1), Square(0.5f, taper));

    /// <summary>
    /// A box with its edges cut, which catches the light like a moulded toy. Where the cut is fine, as between the
    /// blocks of a wall, the three cuts at a corner meet in one facet, and only the top's cuts cast a shadow: they keep
    /// the grooves between courses open to the sun, where the upright cuts are too thin to make a mark.
    /// </summary>
    public MeshBuilder Block(Color color, Vector3 at, Vector3 size, Vector3 turn = default, float bevel = 0.1f)
    {
        var cut = new Vector3(bevel) / size;
        Vector3[] Ring(float y, float inset) =>
        [
            .. new[] { V(1, 1), V(-1, 1), V(-1, -1), V(1, -1) }.SelectMany((sign, corner) =>
            {
                var (x, z) = (0.5f - cut.X * inset, 0.5f - cut.Z * inset);
                Vector3[] pair = [V(sign.X * x, y, sign.Y * (z - cut.Z)), V(sign.X * (x - cut.X), y, sign.Y * z)];
                return corner % 2 == 0 ? pair : [pair[1], pair[0]];
            }),
        ];
        var (bottom, shoulder) = (Ring(-0.5f, 0), Ring(0.5f - cut.Y, 0));
        if (bevel > FineCut) return Loft(color, at, size, turn, bottom, shoulder, Ring(0.5f, 1));

        Vector3[] Square(Vector3[] ring, float y, float inset) =>
        [
            .. ring.Select(corner => V(
                MathF.CopySign(0.5f - cut.X * inset, corner.X), y, MathF.CopySign(0.5f - cut.Z * inset, corner.Z))),
        ];
        return Casting(
            seen => seen.Loft(color, at, size, turn, bottom, shoulder, Square(shoulder, 0.5f, 1)),
            casting => casting.Loft(
                color, at, size, turn, Square(bottom, -0.5f, 0), Square(shoulder, 0.5f - cut.Y, 0),
                Square(shoulder, 0.5f, 1)));
    }

    /// <summary>A ramp that falls towards +z.</summary>
    public MeshBuilder Wedge(Color color, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Prism(color, at, size, turn, -0.5f);

    /// <summary>A roof's ridge, which runs along x.</summary>
    public MeshBuilder Ridge(Color color, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Prism(color, at, size, turn, 0);

    /// <summary>Upright unless turned: (90, 0, 0) lays it along z, as a barrel.</summary>
    public MeshBuilder Cylinder(
        Color color, Vector3 at, float radius, float length, Vector3 turn = default, float taper = 1, int sides = 8) =>
        Loft(color, at, V(radius, length, radius), turn, Circle(-0.5f, 1, sides), Circle(0.5f, taper, sides));

    public MeshBuilder Cone(
        Color color, Vector3 at, float radius, float length, Vector3 turn = default, int sides = 8) =>
        Cylinder(color, at, radius, length, turn, 0, sides);

    public MeshBuilder Sphere(Color color, Vector3 at, float radius, Vector3? stretch = null, int sides = 8)
    {
        var bands = sides / 2;
        var rings = Enumerable.Range(0, bands + 1).Select(band =>
        {
            var (width, height) = MathF.SinCos(MathF.PI * band / bands);
            return Circle(-height, band == 0 || band == bands ? 0 : width, sides);
        });
        return Loft(color, at, (stretch ?? Vector3.One) * radius, default, [.. rings]);
    }

    /// <summary>A flat rectangle that looks up: paint on the ground.</summary>
    public MeshBuilder Patch(Color color, Vector3 at, Vector2 size, float heading = 0) =>
        At(at, mesh => mesh.Face(color, Vector3.Down, Square(0, 1)), V(0, heading, 0), V(size.X, 1, size.Y));

    public MeshBuilder Disc(Color color, Vector3 at, float radius, int sides = 20) =>
        At(at, mesh => mesh.Face(color, Vector3.Down, Circle(0, radius, sides)));

    /// <summary>A flat rectangle that looks towards +z: paint on a wall.</summary>
    public MeshBuilder Decal(Color color, Vector3 at, Vector2 size) =>
        At(at, mesh => mesh.Patch(color, default, size), V(90, 0, 0));

    private static Vector3[] Square(float y, float width) =>
    [
        .. new[] { V(1, 1), V(-1, 1), V(-1, -1), V(1, -1) }
            .Select(sign => V(sign.X * width / 2, y, sign.Y * width / 2)),
    ];

    private static Vector3[] Circle(float y, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides))
            .Select(angle => V(angle.Cos * radius, y, angle.Sin * radius)),
    ];

    private MeshBuilder Prism(Color color, Vector3 at, Vector3 size, Vector3 turn, float ridgeZ) => Loft(
        color, at, size, turn, Square(-0.5f, 1), [.. Square(0.5f, 1).Select(corner => corner with { Z = ridgeZ })]);

    /// <summary>Skins a convex stack of rings, bottom first. Corners that coincide are merged.</summary>
    private MeshBuilder Loft(Color color, Vector3 at, Vector3 size, Vector3 turn, params Vector3[][] rings)
    {
        var inside = rings.SelectMany(ring => ring).Aggregate(Vector3.Add) / (rings.Length * rings[0].Length);
        return At(at, _ => Skin(), turn, size);

        void Skin()
        {
            Add(rings[0]);
            Add(rings[^1]);
            foreach (var (low, high) in rings.Zip(rings.Skip(1)))
            {
                for (int a = low.Length - 1, b = 0; b < low.Length; a = b++) Add([low[a], low[b], high[b], high[a]]);
            }
        }

        void Add(Vector3[] corners)
        {
            if (corners.Distinct().ToArray() is { Length: >= 3 } face) Face(color, inside, face);
        }
    }
}
