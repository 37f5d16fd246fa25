/*
 * Checks contacts, queries and the motion of bodies in a headless run. Box and Shell build the
 * colliders, Sensor hands trigger entries to a delegate, and _entered collects the names. Tests
 * set positions or impulses, let frames pass through Game and compare what was told or where
 * things came to rest. Queries and impulses are also read without a frame in between.
 */
namespace Quellmarch.Engine.Tests;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// Starts empty in each test, since xUnit creates the class anew for every one.
    /// </summary>
    private readonly List<string> _entered = [];

    [Fact]
    public void AFastShellEntersAThinTriggerAndBothAreToldAgainAfterReuse()
    {
        Resources.RegisterTemplate("Shell", () => Shell().Owner);
        var head = Box("head", new Vector3(0, 0, 5), new Vector3(2, 2, 0.05f), trigger: true);
        head.Owner.Add(new Sensor { Entered = other => _entered.Add($"head<{other.Name}") });
        Box("wall", new Vector3(0, 0, 8), Vector3.One);

        for (var shot = 0; shot < 2; shot++)
        {
            var shell = TemplatePool.Take("Shell")!;
            shell.Require<Sensor>().Entered = other =>
            {
                // The entry position is rounded to whole units, which gives 5 for the head rather
                // than the 30 at which the move ended.
                _entered.Add($"shell<{other.Name}@{shell.Require<Collider>().EntryPosition.Z:0}");
                // Returning switches the shell off within the callback, so the wall further along
                // the same path must not be told of it.
                TemplatePool.Return(shell);
            };
            shell.Transform.Position = Vector3.Zero;
            // Lets physics see the shell at the start, so that the next move is swept from there.
            Game.Step();
            shell.Transform.Position = new Vector3(0, 0, 30);
            Game.Step(2);
        }

        // Sorted, because which side of a pair is told first is no part of the rule.
        Assert.Equal(["head<shell", "head<shell", "shell<head@5", "shell<head@5"], _entered.Order());
    }

    [Fact]
    public void APairIsToldOnceWhileItTouchesAndNeverAcrossIgnoredLayers()
    {
        Physics.IgnoreContacts("Default", "Ghost");
        Box("wall", Vector3.Zero, new Vector3(4));
        Box("ghost", Vector3.Zero, new Vector3(4)).Owner.Layer = LayerNames.NumberOf("Ghost");
        var shell = Shell();
        shell.Entered = other => _entered.Add(other.Name);
        // The wall reaches from -2 to 2: 0 enters, 1 still touches and tells nothing new, 10
        // leaves, and the last 0 enters again, which makes two entries.
        foreach (var x in new[] { 0, 1, 10, 10, 0 })
        {
            shell.Transform.Position = new Vector3(x, 0, 0);
            Game.Step();
        }

        Assert.Equal(["wall", "wall"], _entered);
    }

    [Fact]
    public void QueriesSeeThisFramesMovesAndSwitchesNearestFirst()
    {
        var far = Box("far", new Vector3(50, 0, 0), Vector3.One);
        Box("around", Vector3.Zero, Vector3.One);
        Box("trigger", new Vector3(2, 0, 0), Vector3.One, trigger: true);
        var hidden = Box("hidden", new Vector3(1, 0, 0), Vector3.One);
        Game.Step();
        // No step follows these two changes, so the queries have to pick them up by themselves.
        far.Transform.Position = new Vector3(4, 0, 0);
        hidden.Owner.SetActive(false);

        var found = new Collider[8];
        var count = Physics.OverlapSphere(new Vector3(5, 0, 0), 5, found);
        // From x = 5 the near faces lie at 4.5, 2.5 and 0.5, hence this order; hidden is missing
        // as it is switched off.
        Assert.Equal(["far", "trigger", "around"], found[..count].Select(collider => collider.Name));
        // The second vector holds half extents: 3 - 3 = 0 reaches down into far, whose top is at
        // 0.5. Taken as full sizes, the box would end at 1.5 and miss it.
        Assert.Equal(
            1, Physics.OverlapBox(new Vector3(4, 3, 0), new Vector3(0.1f, 3, 0.1f), Quaternion.Identity, found));

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Right), out var hit));
        // The ray starts inside around, which is not reported. The first face it then meets is the
        // trigger's, at 2 - 0.5.
        Assert.Equal("trigger", hit.Collider.Name);
        Near(new Vector3(1.5f, 0, 0), hit.Point);
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Right), out _, layers: LayerMask.Of("Ghost")));
    }

    [Fact]
    public void AnExplosionFallsOffLinearlyAndLeavesKinematicBodiesAlone()
    {
        var loose = Box("loose", new Vector3(3, 0, 0), new Vector3(2)).Owner.Add(new Body { Mass = 2 });
        var held = Box("held", new Vector3(-3, 0, 0), new Vector3(2)).Owner.Add(new Body { IsKinematic = true });
        loose.AddExplosion(12, Vector3.Zero, 4);
        held.AddExplosion(12, Vector3.Zero, 4);
        // Read before any step, so the blast acts at once and gravity has not yet added to it.
        Near(new Vector3(3, 0, 0), loose.Velocity);
        Game.StepSeconds(1);
        // After a second neither the blast nor gravity has moved the kinematic body.
        Near(new Vector3(-3, 0, 0), held.Transform.Position);
    }

    [Fact]
    public void LoosenedPiecesRestTheSameWayEveryTimeAndFallWhenTheirSupportGoes()
    {
        static List<Body> Blast(HeadlessRun run)
        {
            Box("ground", Vector3.Down, new Vector3(200, 2, 200));
            // Builds a cube of 3 by 3 by 3 unit boxes standing on the ground, whose top is at 0.
            // For example, i = 14 gives x = 2, y = 1.5, z = 1.
            var pieces = Enumerable.Range(0, 27)
                .Select(i => Box("piece", new Vector3(i % 3, i / 9 + 0.5f, i / 3 % 3), Vector3.One)).ToList();
            // The pieces stand as plain colliders for a frame before they get bodies, as scenery
            // does that is broken loose.
            run.Step();
            var bodies = pieces.Select(piece => piece.GetOrAdd<Body>()).ToList();
            bodies.ForEach(body => body.AddExplosion(8, new Vector3(0.8f, 0, 0.7f), 6));
            run.StepSeconds(10);
            return bodies;
        }

        // ToList reads the positions now, before the second run begins.
        var first = Blast(Game).Select(body => body.Transform.Position).ToList();
        using var again = new HeadlessRun();
        var second = Blast(again);
        // No tolerance is given: the same start must lead to exactly the same end.
        Assert.Equal(first, second.Select(body => body.Transform.Position));
        // A unit box lying flat has its centre at 0.5, so above 0.4 means that it has not sunk
        // into the ground.
        Assert.All(second, body => Assert.True(body.IsSleeping && body.Transform.Position.Y > 0.4f));

        SceneObject.Find("ground")!.Destroy();
        // The pieces were asleep, so losing the ground has to wake them or they would hang in the
        // air.
        again.StepSeconds(2);
        Assert.All(second, body => Assert.True(body.Transform.Position.Y < -5));
    }

    [Fact]
    public void SlowMotionMovesABodyInEveryFrame()
    {
        var body = Box("piece", Vector3.Zero, Vector3.One).Owner.Add<Body>();
        body.AddImpulse(Vector3.Right * 10);
        Game.Step();
        Time.Scale = 0.1f;
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            Game.Step();
            // At a tenth of the rate physics steps are rarer than frames. A position that changed
            // only with the steps would give zeros here.
            Assert.InRange(body.Transform.Position.X - before, 0.03f, 0.036f);
        }
    }

    [Fact]
    public void AShellIsNotSweptFromWhereItLayBeforeItsLaunch()
    {
        Box("ground", Vector3.Zero, Vector3.One);
        var (shell, hits) = (Shell(), 0);
        shell.Entered = _ => hits++;
        // The query makes physics take note of the shell where it lies, inside the ground. The
        // move that follows is a launch and must not be swept from there.
        Physics.OverlapSphere(Vector3.Zero, 1, new Collider[2]);
        shell.Transform.Position = Vector3.Up * 20;
        Game.Step();
        Assert.Equal(0, hits);
    }

    [Fact]
    public void AShrinkingPieceFallsAsFastAsAnyOther()
    {
        var plain = Box("plain", Vector3.Zero, Vector3.One).Owner.Add<Body>();
        var shrinking = Box("shrinking", Vector3.Right * 5, Vector3.One).Owner.Add<Body>();
        // The scale changes from frame to frame, and the body must keep its speed through these
        // changes.
        shrinking.Transform.TweenScale(0.1f, 1);
        Game.StepSeconds(1);
        Assert.Equal(plain.Transform.Position.Y, shrinking.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void APieceThatFellOffTheLandStopsAndFallsAgainWhenPutBack()
    {
        var body = Box("piece", Vector3.Zero, Vector3.One).Owner.Add<Body>();
        Game.StepSeconds(8);
        // Nothing lies below, so it is not a landing that ends the fall.
        Assert.True(body.IsSleeping);
        body.Transform.Position = Vector3.Zero;
        Game.StepSeconds(1);
        // A fall from rest covers about 5 in one second; speed left over from the first fall would
        // carry it further.
        Assert.InRange(body.Transform.Position.Y, -6, -4);
    }

    [Fact]
    public void AMassSetLaterCounts()
    {
        var body = Box("piece", Vector3.Zero, Vector3.One).Owner.Add<Body>();
        // Lets physics take up the body with its first mass, so that the change has to reach a
        // body already in use.
        Game.Step();
        body.Mass = 4;
        body.AddImpulse(Vector3.Right * 8);
        // An impulse of 8 on a mass of 4 gives a speed of 2.
        Assert.Equal(2, body.Velocity.X, 0.01f);
    }

    /// <summary>
    /// size is the full edge length, so a box of 1 at x = 2 begins at 1.5. The position is set
    /// before the collider is added.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var box = new SceneObject(name) { Transform = { Position = position } };
        return box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>
    /// A small kinematic trigger at the origin, moved by setting its position. The Sensor is
    /// returned because tests attach their delegate to it.
    /// </summary>
    private static Sensor Shell()
    {
        var shell = new SceneObject("shell");
        shell.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        shell.Add(new Body { IsKinematic = true });
        return shell.Add<Sensor>();
    }

    private sealed class Sensor : Component
    {
        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other) => Entered?.Invoke(other);
    }
}
