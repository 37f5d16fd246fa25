/*
 * Builds the pendulum template: an Arm joint that carries the ball and the chain, so that both
 * follow when it moves. PendulumBob receives the arm, the chain and the ball's own component.
 * Mesh, trigger and streak are all set off from the ball's origin by Center, and must stay so
 * together. The dust of the ground contact is timed by fixed delays, not by a collision.
 */
using static Quellmarch.Content.EffectLayers;

namespace Quellmarch.Content;

/// <summary>The pendulum bob: a spiked iron ball on a chain that comes down from the sky.</summary>
internal static class WreckingBall
{
    private const float Radius = 4.2f;
    private const float LinkPitch = 2.1f;

    /// <summary>Enough to leave the picture at the top.</summary>
    private const int Links = 26;

    // The ball's origin passes at ground level; its centre is above that, so that it only ploughs the ground.
    private static readonly Vector3 Center = V(0, 2.8f, 0);

    private static readonly Color Iron = Color.Hex(0x4b5470);
    private static readonly Color Chrome = Color.Hex(0xd5dcec);

    private static Mesh Ball => MeshCache.Of("wrecking ball", mesh => mesh.At(Center, ball =>
    {
        ball.Sphere(Iron, default, Radius, sides: 16)
            .Cylinder(Palette.Gold, default, Radius + 0.1f, 1.5f, sides: 16)
            .Cylinder(Palette.Gold, V(0, Radius, 0), 1.4f, 1.2f, taper: 0.7f, sides: 10);
        // Each pair is a count and an angle down from the top. The rows at 48 and 132 degrees
        // mirror each other about the equator, 20 spikes in all.
        foreach (var (count, fromTop) in new[] { (6, 48f), (8, 90f), (6, 132f) })
        {
            // AddSpike always builds at the top of the ball; the inner turn tips the spike down
            // and Around then spreads it about the y axis.
            ball.Around(count, side => side.At(default, AddSpike, V(fromTop, 0, 0)));
        }
    }));

    private static Mesh Chain => MeshCache.Of("wrecking chain", mesh =>
    {
        for (var i = 0; i < Links; i++)
        {
            // The first link is centred at 8.2 and the last at 60.7. Odd links are turned a
            // further 90 degrees, and as a link is 2.95 tall but the pitch only 2.1, neighbours
            // reach through each other.
            mesh.At(Center + V(0, Radius + 1.2f + i * LinkPitch, 0), AddLink, V(0, i % 2 * 90 + 15, 0));
        }
    });

    public static void Register() => Resources.RegisterTemplate(PrefabName.pendulumBob, () =>
    {
        var root = new SceneObject("Pendulum");
        var arm = root.Transform.Joint("Arm");
        // The trigger reaches 0.5 beyond the iron, so it touches things a little before the ball
        // does.
        var ball = arm.Part("Ball", Ball).OnLayer(Layers.Bullet).Kinematic()
            .With(new SphereCollider { IsTrigger = true, Center = Center, Radius = Radius + 0.5f });
        ball.Joint("Streak", Center).With(new Trail
        {
            Picture = ParticlePictures.Dot,
            Seconds = 0.3f,
            Width = Radius * 2,
            WidthAlong = Curve.Linear((0, 1), (1, 0.3f)),
            ColorAlong = new Gradient((0, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
        });
        var earth = Dust with { Size = (1.8f, 3) };
        // All three layers flow from 0.48 to 0.84 seconds after the effect starts, which has to
        // match the swing.
        Effect.Of("Furrow", ball, 1, Ploughing(earth, 110), Ploughing(Sparks, 160), Ploughing(Debris, 60));

        return root.Add(new PendulumBob
        {
            _childTrans = arm,
            _lineTrans = arm.Part("Chain", Chain),
            _ball = ball.Owner.Add<PendulumBobBall>(),
        }).Owner;
    });

    /// <summary>Flows during the part of the swing in which the ball is on the ground.</summary>
    private static ParticleRecipe Ploughing(ParticleRecipe layer, float rate) =>
        layer with { Burst = 0, Rate = rate, Delay = 0.48f, Duration = 0.36f, Radius = 2, Lifetime = (0.35f, 0.52f) };

    private static void AddSpike(MeshBuilder mesh) => mesh.Cone(Chrome, V(0, Radius + 0.7f, 0), 0.8f, 1.8f);

    private static void AddLink(MeshBuilder mesh) => mesh
        .BothSides(side => side.Box(Iron.Lighter(0.25f), V(0.6f, 0, 0), V(0.45f, 2.5f, 0.45f)))
        .Box(Iron.Lighter(0.25f), V(0, 1.25f, 0), V(1.2f, 0.45f, 0.45f))
        .Box(Iron.Lighter(0.25f), V(0, -1.25f, 0), V(1.2f, 0.45f, 0.45f));
}
