/*
 * Turns a stage into a highway along x that its waves cross from one gate to another. Convoy lays
 * the road, moves the four turret places that the constructor put on the diagonals to its verges,
 * lines both kerbs, and last hands the marks of the lane to a RewardGameSceneMono. Gate builds the
 * roof mesh that both ends share.
 */
namespace Quellmarch.Content;

internal sealed partial class Stage
{
    // Just beyond the edges of the picture.
    private const float LaneEnd = 27;
    private const float FireZoneStart = -12;
    private const float KerbsideReach = 18;
    private const float KerbsideSpacing = 4.5f;

    /// <summary>For a turret whose place is in the river.</summary>
    private static readonly Mesh Pier = new MeshBuilder().Box(Palette.Sand, default, V(5.4f, 0.3f, 5.6f)).Build();

    /// <summary>A highway along x, on which the stage's waves cross from one gate to another.</summary>
    public Stage Convoy(Route route)
    {
        Town.Highway(route);
        foreach (var place in _deck.Children)
        {
            // Draws the places in from x = ±12 to ±9 and sets them 3 beyond the verge. Keeping the
            // sign of z leaves two on either side of the road.
            var at = V(place.Position.X * 0.75f, MathF.CopySign(Route.Reach + 3, place.Position.Z));
            place.Position = Town.OnGround(at);
            Town.Reserve(at, at, 2.6f);
            // A turret's circle at x = 9 begins at 6.4, so a pier is needed once the river is
            // wider than 12.8.
            var isInRiver = route.River / 2 > MathF.Abs(at.X) - 2.6f;
            if (isInRiver) new SceneObject("Pier").Transform.Part("Deck", Pier, place.Position);
        }

        for (var x = -KerbsideReach; x <= KerbsideReach; x += KerbsideSpacing)
        {
            route.Kerbside(Town, V(x, Route.Reach - 0.3f));
            route.Kerbside(Town, V(x, 0.3f - Route.Reach));
        }

        var lanes = new SceneObject("Lanes").Transform;
        lanes.Part("Gate", Gate(route), V(-LaneEnd, 0, 0));
        lanes.Part("Gate", Gate(route), V(LaneEnd, 0, 0), V(0, 180, 0));
        // One mark ends both the lane and the fight, so the fire zone runs from x = -12 to 27.
        var end = lanes.Joint("End", V(LaneEnd, 0, 0)).Owner;
        lanes.Owner.Add(new RewardGameSceneMono
        {
            _startPos = lanes.Joint("Start", V(-LaneEnd, 0, 0)).Owner,
            _endPos = end,
            _startFightPos = lanes.Joint("Fire zone", V(FireZoneStart, 0, 0)).Owner,
            _endFightPos = end,
            _createPar = lanes.Joint("Waves"),
        });
        return this;
    }

    /// <summary>A roof across the highway, under which enemies appear and vanish unseen.</summary>
    private static Mesh Gate(Route route) => MeshCache.Of(("gate", route), mesh =>
    {
        const int Bays = 5;
        const float Bay = 2 * (Route.Reach + 1) / Bays;
        // Bays / 2 is 2 in whole numbers, so the bays sit at -2 to 2 and together reach 1 beyond
        // the road on either side.
        for (var i = 0; i < Bays; i++) mesh.At(V(0, 4.6f, (i - Bays / 2) * Bay), route.GateBay);
        mesh.BothSides(side => side
            .Around(2, post => post.Box(Palette.Sand, V(3.2f, 2.3f, Route.Reach), V(1.6f, 4.6f, 1.6f), taper: 0.8f)));
    });
}
