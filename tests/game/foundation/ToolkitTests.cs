/*
 * Checks movers, a queue, movement settings and point containers by the positions and order they
 * give. Fly drives a mover step by step and records its path for the flight tests to measure. The
 * queue and the containers need Init before they hand out positions.
 */
using TessellFramework;

namespace Quellmarch.Game.Tests;

public sealed class ToolkitTests : ToolboxTest
{
    [Fact]
    public void AStraightFlightCarriesItsTargetsMovementAndKeepsItsTime()
    {
        // The target rises by 1 at frame 10. Twenty units in about sixty frames is a third of a
        // unit each, and the flier takes the whole rise in that one frame on top of its own step.
        var way = Fly(new LineMove(), frame => new Vector3(20, frame >= 10 ? 1 : 0, 0));
        Assert.InRange(way.Count, 60, 61);
        Near(new Vector3(1f / 3, 1, 0), way[10] - way[9]);
        Assert.Equal(new Vector3(20, 1, 0), way[^1]);
        // A target at the starting point counts as reached on the first call, which leaves a
        // single recorded point.
        Assert.Single(Fly(new LineMove(), _ => Vector3.Zero));
    }

    /// <summary>
    /// The peak lies one unit above the higher of the start, at 0, and the target. Heights 2 and -2
    /// take equally long because the arcs mirror each other: up 3 and down 1, or up 1 and down 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 27)]
    [InlineData(2, 3, 37)]
    [InlineData(-2, 1, 37)]
    public void AThrowPeaksAboveItsHigherEnd(float targetHeight, float peak, int frames)
    {
        var way = Fly(new ParabolaMove(), _ => new Vector3(4, targetHeight, 0));
        // The tolerance is wide because frames sample the curve and can step over its very top.
        Assert.Equal(peak, way.Max(point => point.Y), 0.15f);
        Assert.Equal((frames, new Vector3(4, targetHeight, 0)), (way.Count, way[^1]));
    }

    [Fact]
    public void AQueueRunsOnBeyondItsSecondMarker()
    {
        var queue = new LineQueue { _posTrans1 = At(Vector3.Up), _posTrans2 = At(new(4, 1, 0)), _spacing = 2 };
        queue.Init();
        // Places lie 2 apart from the first marker at X 0, so index 3 gives X 6, two units past
        // the second marker.
        Near(new Vector3(6, 1, 0), queue.GetPos(3));
    }

    [Fact]
    public void SettingsOfEveryKindCanBeRead()
    {
        var settings = Json.Read<CurveMoveSettings>(
            """{ "_curveMoveSettingDic": { "dart": { "$type": "LineMoveSetting", "speed": 4 } } }""")!;
        // The "$type" entry decides the class that is built, so the speed survives in the derived
        // setting.
        Assert.Equal(4, Assert.IsType<LineMoveSetting>(settings._curveMoveSettingDic["dart"]).speed);
        Assert.Equal(2, settings.GetFilteredTypeList().Count());
    }

    [Theory]
    [InlineData(ContainerCorner.UpperLeft, -1, 1)]
    [InlineData(ContainerCorner.UpperRight, 1, 1)]
    [InlineData(ContainerCorner.LowerLeft, -1, -1)]
    [InlineData(ContainerCorner.LowerRight, 1, -1)]
    public void AGridFillsFromItsCornerAndReusesTheLastPlaceReturned(ContainerCorner corner, int x, int z)
    {
        // Two cells across X and three along Z, each 1 wide with 0.5 between, give centres at X
        // ±0.75 and at Z -1.5, 0 and 1.5.
        var grid = new NormalContainer
        {
            _root = At(Vector3.Up * 10),
            _cellCount = new(2, 3),
            _cellSize = Vector3.One,
            _padding = new Vector3(0.5f, 0, 0.5f),
            _startCorner = corner,
        };
        grid.Init();
        var points = Enumerable.Range(0, 7).Select(_ => grid.UsePoint()).ToList();
        // Z fills first: points 0 to 2 share the corner's column, and 3 to 5 take the opposite
        // one.
        Near(new Vector3(0.75f * x, 0.5f, 0), points[1].offset);
        Near(new Vector3(-0.75f * x, 0.5f, -1.5f * z), points[5].offset);
        // Six points fill a layer, so the seventh starts again at the corner, one cell higher: 10
        // for the root, 0.5 for half a cell and 1 for the layer below.
        Near(new Vector3(0.75f * x, 11.5f, 1.5f * z), points[6].Position);

        grid.ReturnPoint(points[2]);
        grid.ReturnPoint(points[4]);
        // The last place returned, 4, comes back first, then 2; only then is the unused index 7
        // opened.
        Assert.Equal((4, 2, 7), (grid.UsePoint().index, grid.UsePoint().index, grid.UsePoint().index));
    }

    [Fact]
    public void MarkedPlacesRunOutAndTheEarliestIsUsedFirst()
    {
        var root = At(Vector3.Up);
        var tray = new ConstantContainer { _root = root, _posTransList = [At(Vector3.Left, root), At(default, root)] };
        tray.Init();
        var (first, second) = (tray.UsePoint(), tray.UsePoint());
        // With both marks taken the result is a point without a root, not an exception.
        Assert.Null(tray.UsePoint().root);
        tray.ReturnPoint(first);
        tray.ReturnPoint(second);
        // Unlike the grid, the tray reuses the place returned first, which is the left mark.
        Near(new Vector3(-1, 1, 0), tray.UsePoint().Position);
    }

    private List<Vector3> Fly(ICurveMove mover, Func<int, Vector3> targetAt)
    {
        var (flier, way) = (At(default), new List<Vector3>());
        mover.Init(flier);
        Game.Step();
        // The count of recorded points doubles as the frame number given to targetAt. The position
        // is added after the move, so the last entry is the landing point.
        Game.StepUntil(() =>
        {
            var hasLanded = mover.MoveToTarget(targetAt(way.Count));
            way.Add(flier.Position);
            return hasLanded;
        });
        return way;
    }
}
