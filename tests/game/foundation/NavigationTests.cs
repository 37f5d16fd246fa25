/*
 * Walks an agent over a navigation mesh built from tagged boxes and checks the path it takes. The
 * constructor lays a floor whose top is at height 0, and only then adds the agent, six units left
 * of the origin. Tests add or switch obstacles through Block, set a target, and step the game
 * until Arrive returns true. Walk keeps the position of each check, so tests can judge the way as
 * well as the end.
 */
using Quellmarch.Content;
using TessellFramework;

namespace Quellmarch.Game.Tests;

public sealed class NavigationTests : ToolboxTest
{
    private static readonly Vector3 Goal = new(6, 0, 0);

    private readonly NavMeshAgentMove _move = new();
    private readonly Transform _walker = At(-Goal);

    public NavigationTests()
    {
        Block(Vector3.Down / 2, new Vector3(20, 1, 20));
        _move.Init(_walker.Owner.Add<NavAgent>());
    }

    [Fact]
    public void AnAgentWalksRoundAWallWhileItsTagIsEnabled()
    {
        var wall = Block(Vector3.Up, new Vector3(0.1f, 2, 10));
        // Switching the tag off and on again must leave the wall in the mesh.
        wall.Enabled = false;
        wall.Enabled = true;
        var way = Walk(Goal);
        Near(Goal, way[^1]);
        // The wall is thin in x and ends at 5 and -5 in z, so each point must lie clear of it
        // sideways or beyond one of its ends.
        Assert.All(way, point => Assert.True(MathF.Abs(point.X) > 0.5f || MathF.Abs(point.Z) > 5));
        Near(Vector3.Forward, _walker.Forward);

        wall.Enabled = false;
        // Without the wall the way back is a straight line along z = 0.
        Assert.All(Walk(-Goal), point => Assert.Equal(0, point.Z, 0.01f));
    }

    [Fact]
    public void AWallThatClosesTheWayStopsTheAgentBeforeIt()
    {
        _move.SetTarget(Goal);
        Game.Step(5);
        // Placed during the walk, the wall spans the whole depth of the floor. Arrive must still
        // return true, with the agent standing short of the wall's face at -0.5.
        Block(Vector3.Up, new Vector3(1, 2, 20));
        Game.StepUntil(_move.Arrive);
        Assert.InRange(_walker.Position.X, -2, -1);
    }

    [Fact]
    public void AnAgentClimbsARamp()
    {
        Block(new Vector3(4, 0, 0), new Vector3(10, 0.2f, 6), new Vector3(0, 0, 20));
        // At x = 6, two units past the ramp's centre, the slope of 20 degrees has risen 0.73, and
        // half the ramp's thickness adds about 0.11.
        Assert.Equal(0.85f, Walk(Goal)[^1].Y, 0.25f);
    }

    [Fact]
    public void TheBuiltBoxFollowsTheBuilderInSteps()
    {
        var builder = DynamicNavMeshBuilder.Instance;
        builder.Transform.Position = new Vector3(125, 0, -3);
        builder.UpdateNavMesh();
        // The centre is rounded down, not towards zero, to steps of 20: 125 becomes 120 and -3
        // becomes -20.
        Near(new Vector3(120, 0, -20), builder.QuantizedBounds().Center);

        _move.SetTarget(Goal);
        Game.Step(5);
        // The box has moved off the floor under the agent, so it neither moves nor counts as
        // arrived.
        Assert.Equal((false, -Goal), (_move.Arrive(), _walker.Position));
    }

    private static NavMeshSourceTag Block(Vector3 center, Vector3 size, Vector3 turn = default)
    {
        var block = At(center).Owner;
        // Size and turn are baked into the mesh, while the position comes from the object's
        // transform.
        block.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(Color.White, default, size, turn).Build() });
        return block.Add<NavMeshSourceTag>();
    }

    private List<Vector3> Walk(Vector3 target)
    {
        List<Vector3> way = [];
        _move.SetTarget(target);
        Game.StepUntil(() =>
        {
            // Noted before the check, so the last entry is the place of arrival.
            way.Add(_walker.Position);
            return _move.Arrive();
        });
        return way;
    }
}
