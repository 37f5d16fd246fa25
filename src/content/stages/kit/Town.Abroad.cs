/*
 * Puts up buildings and scenery for other lands, from the same loose pieces as the farmland's
 * houses. Domed and Keep raise their storeys with Walls, while Pyramid, Stilted and Containers set
 * their pieces under a joint of their own. What is to be knocked apart goes through Piece or, for
 * an Ornament, straight to the root, but Sea is only painted. Builders claim their ground in
 * _taken, directly or through Yard, and return the town so that calls can be chained.
 */
namespace Quellmarch.Content;

// The buildings of the lands beyond the farmland.
internal sealed partial class Town
{
    /// <summary>A square, flat-roofed house under a dome.</summary>
    public Town Domed(Vector2 at, float heading, int floors, Color walls, Color dome)
    {
        const int Width = 3;
        const float RoofHeight = 0.4f * Grow;
        floors = Raised(floors);
        var house = Walls(at, heading, Width, Width, floors, walls, dome);
        // Walls leaves the storeys hollow and open above, so this full course closes them and
        // carries the dome.
        Layer(house, Width, floors * Cell, RoofHeight, walls.Lighter(0.3f));
        var cupola = MeshCache.Of(("dome", dome), mesh => mesh.At(default, scale: new Vector3(Grow), add: cap => cap
            .Sphere(dome, V(0, -0.5f, 0), 1.7f, V(1, 0.9f, 1), sides: 12)
            .Cone(Palette.Gold, V(0, 1.3f, 0), 0.2f, 0.8f, sides: 5)));
        // The box is 1.4 high and centred 0.7 above the roof, in units of Grow, so it rests on the
        // slabs. The sphere reaches lower than the box, which hides its underside in the roof.
        Piece(house, cupola, V(0, floors * Cell + RoofHeight + 0.7f * Grow, 0), 0, 1.4f * Grow, 2.8f * Grow);
        return this;
    }

    /// <summary>A stepped pyramid with a shining cap.</summary>
    public Town Pyramid(Vector2 at, float heading, Color stone, Color cap)
    {
        const int Width = 4;
        const float Step = 1.1f * Grow;
        Yard(at, new Vector2(Width * Cell + 1.2f), heading);
        var pyramid = _root.Joint("Pyramid", OnGround(at), V(0, heading, 0));
        for (var step = 0; step < Width - 1; step++)
        {
            // The courses are 4, 3 and 2 pieces wide, 29 slabs in all. As each is centred, a slab
            // lies across the joints of the four below it.
            Layer(pyramid, Width - step, step * Step, Step, stone.Lighter(0.1f * step));
        }

        var tip = MeshCache.Of(("tip", cap), mesh => mesh.Box(cap, default, V(1.7f, 1.4f, 1.7f) * Grow, taper: 0));
        // Three courses lie below, so the tip's base is at 3 * Step, and half its height of 1.4 is
        // added because Piece takes a centre.
        Piece(pyramid, tip, V(0, (Width - 1) * Step + 0.7f * Grow, 0), 0, 1.4f * Grow);
        return this;
    }

    /// <summary>A cabin on four legs: a hut when they are short, a watchtower when they are long.</summary>
    public Town Stilted(Vector2 at, float heading, int legCourses, Color walls, Color roof)
    {
        const float Deck = 0.3f * Grow;
        _taken.Add((at, at, 2.6f * Grow));
        var hut = _root.Joint("Hut", OnGround(at), V(0, heading, 0));
        var leg = MeshCache.Of("stilt", mesh => mesh.Box(Palette.Wood, default, V(0.4f * Grow, Cell, 0.4f * Grow)));
        var floor = legCourses * Cell;
        for (var side = 0; side < 4; side++)
        {
            // Quarter turns of (1, 1) give the four corners. At a full Cell they put the legs
            // under the outer slabs of the deck, and at half a Cell they put the walls in a block
            // of two by two.
            var corner = Quaternion.Euler(0, 90 * side, 0) * V(1, 0, 1);
            for (var i = 0; i < legCourses; i++)
            {
                // With two courses the leg pieces are centred at 0.5 and 1.5 cells, and the deck
                // begins at 2.
                Piece(hut, leg, corner * Cell + V(0, (i + 0.5f) * Cell, 0), 0, Cell, 0.4f * Grow);
            }

            var wall = side == 0 ? Pieces.Door(walls, roof) : Pieces.Window(walls, roof);
            Piece(hut, wall, corner * Cell / 2 + V(0, floor + Deck + Cell / 2, 0), 90 * side, Cell);
        }

        // The deck lies between the legs and the walls, so whatever stands on it adds Deck to its
        // height.
        Layer(hut, 3, floor, Deck, Palette.Wood.Lighter(0.25f));
        var thatch = MeshCache.Of(("thatch", roof), mesh => mesh.At(default, scale: new Vector3(Grow), add: top => top
            .Box(roof, V(0, -0.35f, 0), V(4, 0.7f, 4), taper: 0.6f)
            .Box(roof.Lighter(0.15f), V(0, 0.45f, 0), V(2.7f, 1, 2.7f), taper: 0)));
        Piece(hut, thatch, V(0, floor + Deck + Cell + 0.7f * Grow, 0), 0, 1.4f * Grow, 3 * Grow);
        return this;
    }

    /// <summary>A stack of freight containers, each in three sections.</summary>
    public Town Containers(Vector2 at, float heading, params Color[] colors)
    {
        Yard(at, V(5.4f, 5.4f) * Grow, heading);
        var stack = _root.Joint("Containers", OnGround(at), V(0, heading, 0));
        // Three containers on the ground, two over the gaps between them, and one on top. A row
        // counts widths from the middle, a level counts heights.
        foreach (var (row, level) in new[] { (-1f, 0), (0, 0), (1, 0), (-0.5f, 1), (0.5f, 1), (0, 2) })
        {
            // Drawn once for each container, so that its three sections match. At least one colour
            // must be given, or the index fails.
            var color = colors[_random.Next(colors.Length)];
            var section = MeshCache.Of(("container", color), mesh => mesh
                .Box(color.Shade(0.18f), default, V(Cell, Cell - 0.15f, Cell - 0.15f))
                .Box(color, default, V(0.85f * Grow, Cell, Cell)));
            for (var i = 0; i < 3; i++)
            {
                Piece(stack, section, V(Offset(i, 3), (level + 0.5f) * Cell, row * 1.55f * Grow), 0, Cell);
            }
        }

        return this;
    }

    /// <summary>A square keep with battlements.</summary>
    public Town Keep(Vector2 at, float heading, int floors, Color stone, Color trim)
    {
        const int Width = 3;
        const float RoofHeight = 0.4f * Grow;
        floors = Raised(floors);
        var keep = Walls(at, heading, Width, Width, floors, stone, trim);
        Layer(keep, Width, floors * Cell, RoofHeight, stone.Shade(0.12f));
        var merlon = MeshCache.Of(
            ("merlon", trim), mesh => mesh.Box(trim, default, V(1, 0.9f, 1) * Grow, taper: 0.75f));
        for (var side = 0; side < 4; side++)
        {
            // The turn is about the vertical, so it carries one corner to the other three and
            // leaves the height as it is.
            var corner = Quaternion.Euler(0, 90 * side, 0)
                * V(1.6f * Grow, floors * Cell + RoofHeight + 0.45f * Grow, 1.6f * Grow);
            Piece(keep, merlon, corner, 0, 0.9f * Grow, Grow);
        }

        return this;
    }

    /// <summary>A small thing that flies off in one piece. Its mesh stands on the ground.</summary>
    public Town Ornament(Vector2 at, Mesh mesh)
    {
        _taken.Add((at, at, 1));
        // Piece would centre the box on the object's origin, but this mesh has its origin at its
        // foot, so the box is placed at the mesh's own centre.
        _root.Part("Piece", mesh, OnGround(at), V(0, Between(0, 360), 0)).OnLayer(Layers.Building)
            .WithBox(mesh.Size * 0.8f, mesh.Center);
        return this;
    }

    /// <summary>The sea beyond a quay, with jetties and boats, in the direction of a heading.</summary>
    public Town Sea(float heading, float distance)
    {
        var outwards = Direction(heading);
        var (middle, along) = (outwards * (distance + LandRadius), V(outwards.Y, -outwards.X));
        // The claim is a band of radius LandRadius, whose middle line lies that far beyond the
        // quay. Its near edge is thus at the given distance, and the land before it stays free.
        _taken.Add((middle - along * LandRadius, middle + along * LandRadius, LandRadius));
        _paint.At(OnGround(outwards * distance), turn: V(0, heading, 0), add: sea =>
        {
            for (var x = -LandRadius; x < LandRadius; x += 3 * TileSize)
            {
                sea.Box(_theme.Paving, V(x, 0.2f, 0), V(3 * TileSize, 0.6f, 1.6f));
                for (var z = 0f; z < LandRadius; z += TileSize)
                {
                    // The water darkens away from the quay, until z = 40 reaches the limit of 0.2.
                    sea.Patch(
                        _theme.Water.Darker(MathF.Min(z / 200, 0.2f)),
                        V(x, 0.25f, z + TileSize / 2),
                        V(3 * TileSize, TileSize));
                }
            }

            for (var i = 0; i < 90; i++)
            {
                // Glints lie at 0.32, just above the water at 0.25, or they would be hidden.
                sea.Patch(_theme.Water.Lighter(0.5f), V(Between(-70, 70), 0.32f, Between(3, 80)), V(2.2f, 0.2f));
            }

            // The first jetty is at -42 and the gaps are 13 to 22, which makes five to eight
            // jetties, each with a boat 3.6 beside it.
            for (var x = -42f; x < 50; x += Between(13, 22))
            {
                sea.Box(Palette.Wood.Lighter(0.2f), V(x, 0.45f, 5.5f), V(2.2f, 0.3f, 10));
                sea.At(V(x + 3.6f, 0.3f, Between(5, 9)), Curios.Boat, V(0, Between(-8, 8), 0));
            }
        });
        return this;
    }

    /// <summary>A square course of pieces.</summary>
    private void Layer(Transform building, int width, float bottom, float height, Color color)
    {
        for (var i = 0; i < width * width; i++)
        {
            // The remainder gives the column and the quotient the row: with a width of 3, i = 5 is
            // column 2 of row 1, one cell to the right of the middle.
            var place = V(Offset(i % width, width), bottom + height / 2, Offset(i / width, width));
            Piece(building, Pieces.Slab(color, height), place, 0, height);
        }
    }
}
