namespace Quellmarch.Content;

internal sealed partial class Stage
{
    /// <summary>The highway of a reward stage, with its verges, reaches this far to either side of the x axis.</summary>
    public const float HighwayReach = RewardGameSceneMono.LaneSpread + 2.5f;

    // Just beyond the edges of the picture.
    private const float LaneEnd = 27;
    private const float FireZoneStart = -12;

    /// <summary>A highway along x, on which the stage's waves cross from one toll gate to another.</summary>
    public Stage Convoy(Color gates)
    {
        Town.Highway(HighwayReach);
        foreach (var place in _deck.Children)
        {
            var at = V(place.Position.X * 0.75f, MathF.CopySign(HighwayReach + 3, place.Position.Z));
            place.Position = Town.OnGround(at);
            Town.Reserve(at, at, 2.6f);
        }

        var lanes = new SceneObject("Lanes").Transform;
        lanes.Part("Gate", TollGate(gates), V(-LaneEnd, 0, 0));
        lanes.Part("Gate", TollGate(gates), V(LaneEnd, 0, 0));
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

    /// <summary>A striped roof across the highway, under which enemies appear and vanish unseen.</summary>
    private static Mesh TollGate(Color color) => MeshCache.Of(("toll gate", color), mesh =>
    {
        const int Stripes = 9;
        const float Stripe = 2 * (HighwayReach + 1) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var z = (i - Stripes / 2) * Stripe;
            mesh.Ridge(i % 2 == 0 ? color : Palette.Paper, V(0, 5.2f, z), V(Stripe, 1.8f, 10), V(0, 90, 0));
        }

        mesh.BothSides(side => side
            .Box(Palette.Gold, V(4.9f, 4.2f, 0), V(0.4f, 0.5f, Stripes * Stripe))
            .Around(2, post => post.Box(Palette.Paper, V(4.2f, 2.1f, HighwayReach), V(0.9f, 4.2f, 0.9f))));
    });
}
