namespace Quellmarch.Content;

// The floors, walls and columns of the bosses' arenas and the reward roads.
internal sealed partial class Town
{
    private const float CoatThickness = 0.025f;

    // Above roads, yards and ponds.
    private float _floorHeight = 0.17f;

    /// <summary>A regular polygon about the middle, painted over the floors before it.</summary>
    public Town Floor(Color color, float radius, int sides = 28, float heading = 0) =>
        Coat(1, coat => coat.At(default, floor => floor.Disc(color, default, radius, sides), V(0, heading, 0)));

    /// <summary>Rectangles evenly turned about the middle, at a distance; their length points outwards.</summary>
    public Town Spokes(Color color, int count, float distance, Vector2 size, float heading = 0) =>
        Coat(count, coat => coat.At(default, spoke => spoke.Patch(color, V(0, 0, distance), size), V(0, heading, 0)));

    /// <summary>Round spots evenly turned about the middle.</summary>
    public Town Spots(Color color, int count, float distance, float radius, float heading = 0) =>
        Coat(count, coat => coat.Disc(color, OnGround(Direction(heading) * distance), radius, 9));

    /// <summary>The light squares of a chequerboard about the middle.</summary>
    public Town Chequers(Color color, int across, float size) => Coat(1, coat =>
    {
        for (var i = 0; i < across * across; i++)
        {
            var cell = V(i % across, i / across);
            if ((cell.X + cell.Y) % 2 != 0) continue;
            coat.Patch(color, OnGround((cell - new Vector2((across - 1) / 2f)) * size), V(size, size));
        }
    });

    /// <summary>A low wall with battlements, over which soldiers can fire.</summary>
    public Town Rampart(Vector2 from, Vector2 to, Color stone)
    {
        const float Course = 0.8f;
        var count = (int)(Vector2.Distance(from, to) / Cell) + 1;
        var wall = _root.Joint("Rampart", OnGround((from + to) / 2));
        wall.Forward = OnGround((to - from).Normalized);
        _taken.Add((from, to, Cell / 2 + 0.1f));
        for (var i = 0; i < count; i++)
        {
            Piece(wall, Pieces.Slab(stone, Course), V(0, Course / 2, Offset(i, count)), 0, Course);
            if (i % 2 != 0) continue;
            Piece(wall, Pieces.Slab(stone.Lighter(0.25f), Course), V(0, Course * 1.5f, Offset(i, count)), 0, Course);
        }

        return this;
    }

    /// <summary>A column of drums under a pointed cap.</summary>
    public Town Column(Vector2 at, Color stone, Color cap, int drums = 2)
    {
        const float Drum = 1.4f;
        _taken.Add((at, at, 1));
        var drum = MeshCache.Of(("drum", stone), mesh => mesh.Cylinder(stone, default, 0.7f, Drum, taper: 0.85f));
        var tip = MeshCache.Of(("finial", cap), mesh => mesh.Cone(cap, default, 0.95f, Drum, sides: 4));
        for (var i = 0; i <= drums; i++)
        {
            Piece(_root, i < drums ? drum : tip, OnGround(at, (i + 0.5f) * Drum), 0, Drum, Drum);
        }
        return this;
    }

    /// <summary>A boat that lies at anchor.</summary>
    public Town Boat(Vector2 at, float heading)
    {
        _paint.At(OnGround(at, 0.2f), Curios.Boat, V(0, heading, 0));
        return this;
    }

    private Town Coat(int count, Action<MeshBuilder> paint)
    {
        _paint.At(V(0, _floorHeight, 0), coat => coat.Around(count, paint));
        _floorHeight += CoatThickness;
        return this;
    }
}
