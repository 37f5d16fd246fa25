namespace Quellmarch.Content;

/// <summary>
/// The kit that a stage is described with. Places are (x, z) on the ground and headings degrees from +z towards +x.
/// Describe roads and buildings first, then call <see cref="Finish"/>, which plants the land around them.
/// </summary>
internal sealed partial class Town
{
    // Far enough to fill the picture at every zoom.
    private const float LandRadius = 168;
    private const float TileSize = 8;

    // The town's flagstones lie under its roads and yards.
    private const float LotHeight = 0.085f;

    /// <summary>How far from the middle the streets have pavements.</summary>
    private const float PavedReach = 26;

    /// <summary>How far a building's lot reaches beyond its walls.</summary>
    private const float LotMargin = 2.2f;

    private readonly Theme _theme;
    private readonly Random _random;
    private readonly Transform _root = new SceneObject("Town").Transform;
    private readonly MeshBuilder _paint = new();
    private readonly List<(Vector2 From, Vector2 To, float Radius)> _taken = [];
    private readonly HashSet<(Vector2 From, Vector2 To, float Radius)> _yards = [];
    private readonly List<(Vector2 At, float Heading, Vector2 Footprint)> _lots = [];
    private int _coats;

    /// <summary>
    /// How many storeys a walled building laid from now on rises above what it asks for, up to three: one already
    /// taller stays as it is, so that little of it hangs after a blast.
    /// </summary>
    public int Raise { get; set; }

    /// <param name="seed">Decides where the trees stand: the same at every load.</param>
    public Town(Theme theme, int seed)
    {
        (_theme, _random) = (theme, new Random(seed));
        _root.Owner.Add(theme.Light());
        LayGround();
    }

    /// <summary>A road from one end of the land to the other, through a point.</summary>
    public Town Road(Vector2 through, float heading, float width = 4.6f)
    {
        const float DashSpacing = 4;
        var along = Direction(heading);
        _taken.Add((through - along * LandRadius, through + along * LandRadius, width / 2 + 0.6f));

        // Every road's verge, tarmac and dashes lie at the same three heights, so that crossings merge.
        for (var distance = -LandRadius; distance < LandRadius; distance += TileSize * 3)
        {
            var middle = through + along * (distance + TileSize * 1.5f);
            _paint.Patch(_theme.Paving, OnGround(middle, 0.1f), V(width + 1.2f, TileSize * 3), heading);
            _paint.Patch(_theme.Road, OnGround(middle, 0.12f), V(width, TileSize * 3), heading);
        }

        for (var distance = -PavedReach; distance < PavedReach; distance += TileSize)
        {
            var middle = through + along * (distance + TileSize / 2);
            _paint.Patch(_theme.Paving.Darker(0.04f), OnGround(middle, LotHeight), V(width + 5, TileSize), heading);
        }

        for (var distance = DashSpacing * 1.25f; distance < LandRadius * 0.7f; distance += DashSpacing)
        {
            _paint.Patch(_theme.RoadMarks, OnGround(through + along * distance, 0.14f), V(0.26f, 1.7f), heading);
            _paint.Patch(_theme.RoadMarks, OnGround(through - along * distance, 0.14f), V(0.26f, 1.7f), heading);
        }

        return this;
    }

    /// <summary>The wide road of a reward stage, and the river that it bridges.</summary>
    public Town Highway(Route route)
    {
        _taken.Add((V(-LandRadius, 0), V(LandRadius, 0), Route.Reach + 1));
        if (route.River > 0) _taken.Add((V(0, -LandRadius), V(0, LandRadius), route.River / 2 + 0.6f));
        for (var along = -LandRadius; along < LandRadius; along += Route.StretchLength)
        {
            _paint.Patch(_theme.Paving, V(along, 0.13f, 0), V(Route.StretchLength, 2 * Route.Reach + 1.6f))
                .At(V(along, 0.16f, 0), route.Stretch);
            if (route.River == 0) continue;
            var ripple = V(Between(-0.4f, 0.4f) * route.River, 0.1f, along + Between(-4, 4));
            _paint.Patch(_theme.Paving, V(0, 0.04f, along), V(route.River + 1.4f, Route.StretchLength))
                .Patch(_theme.Water, V(0, 0.07f, along), V(route.River, Route.StretchLength))
                .Patch(_theme.Water.Lighter(0.45f), ripple, V(0.3f, 3.5f));
        }

        return this;
    }

    /// <summary>A paved yard.</summary>
    public Town Yard(Vector2 at, Vector2 size, float heading = 0)
    {
        _taken.Add((at, at, size.Length() / 2));
        _paint.Patch(_theme.Paving, OnGround(at, 0.1f), size, heading);
        return this;
    }

    /// <summary>Flagstones between a town's buildings, under their lots: paint that takes no room.</summary>
    public Town Paving(Vector2 at, Vector2 size, float heading = 0)
    {
        _paint.Patch(_theme.Paving.Darker(0.07f), OnGround(at, LotHeight - 0.01f), size, heading);
        return this;
    }

    /// <summary>A field with its rows of crops, or of bare soil when it is ploughed.</summary>
    public Town Field(Vector2 at, Vector2 size, float heading = 0, bool ploughed = false)
    {
        var color = ploughed ? _theme.Road.Lighter(0.15f) : _theme.Fields[_coats++ % _theme.Fields.Length];
        _taken.Add((at, at, size.Length() / 2));
        _paint.At(OnGround(at), turn: V(0, heading, 0), add: field =>
        {
            field.Patch(color.Shade(0.16f), V(0, 0.06f, 0), size);
            for (var z = 0.9f - size.Y / 2; z < size.Y / 2 - 0.5f; z += 1.4f)
            {
                field.Ridge(color, V(0, 0.25f, z), V(size.X - 0.8f, 0.4f, 1));
            }
        });
        return this;
    }

    /// <param name="clearing">No tree stands nearer to the middle than this.</param>
    public void Finish(float clearing = 21)
    {
        HedgeTheLots();
        _root.Part("Paint", _paint.Build()).Require<MeshRenderer>().CastsShadow = false;
        Scatter(_theme.Trees, tries: (int)(900 * _theme.Growth), clearing, room: 1.9f, inGroves: true);
        Scatter(_theme.Undergrowth, tries: 260, clearing * 0.5f, room: 1, inGroves: false);
    }

    public static Vector3 OnGround(Vector2 at, float height = 0) => V(at.X, height, at.Y);

    public static Vector2 Direction(float heading) =>
        V(MathF.Sin(heading * MathX.DegToRad), MathF.Cos(heading * MathX.DegToRad));

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private int Raised(int floors) => Math.Max(floors, Math.Min(floors + Raise, 3));

    private void LayGround()
    {
        const float Thickness = 4;
        const float TiledRadius = 32;
        for (var x = -LandRadius; x < LandRadius; x += TileSize)
        {
            for (var z = -LandRadius; z < LandRadius; z += TileSize)
            {
                var middle = V(x + TileSize / 2, 0, z + TileSize / 2);
                if (middle.Length() > LandRadius) continue;
                var mown = (int)((x + z) / TileSize) % 2 == 0 ? 0.05f : 0;
                _paint.Patch(_theme.Ground.Lighter(mown + Between(0, 0.03f)), middle, V(TileSize, TileSize));
                if (middle.Length() < TiledRadius) Slab(middle, TileSize);
            }
        }

        // Beyond the town one slab serves; it lies a little lower, so that within the town a tile is met first.
        Slab(V(0, -0.05f, 0), 2 * LandRadius);

        void Slab(Vector3 top, float size) => _root.Joint("Ground", top).OnLayer(Layers.Ground)
            .WithBox(V(size, Thickness, size), V(0, -Thickness / 2, 0)).Kinematic();
    }

    private void Scatter(Mesh[] kinds, int tries, float nearest, float room, bool inGroves)
    {
        var phase = Between(0, MathF.Tau);
        for (var i = 0; i < tries; i++)
        {
            var at = Direction(Between(0, 360)) * Between(nearest, inGroves ? 115 : 70);
            var grove = MathF.Sin(at.X * 0.13f + phase) * MathF.Cos(at.Y * 0.11f - phase);
            if ((!inGroves || grove > Between(-0.35f, 0.35f)) && IsFree(at, room)) Plant(kinds, at, room * 0.7f);
        }
    }

    private void Plant(Mesh[] kinds, Vector2 at, float radius)
    {
        _taken.Add((at, at, radius));
        var plant = _root.Part("Plant", kinds[_random.Next(kinds.Length)], OnGround(at), V(0, Between(0, 360), 0));
        plant.LocalScale = new Vector3(Between(0.8f, 1.25f));
    }

    public bool IsFree(Vector2 at, float room)
    {
        foreach (var (from, to, radius) in _taken)
        {
            var share = from == to ? 0 : Vector2.Dot(at - from, to - from) / Vector2.DistanceSquared(from, to);
            if (Vector2.Distance(at, Vector2.LerpClamped(from, to, share)) < radius + room) return false;
        }

        return true;
    }
}
