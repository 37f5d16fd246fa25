namespace Quellmarch.Engine;

/// <summary>
/// The ground that agents can walk on, from its making until it is destroyed. It has one storey: nothing walks under
/// a bridge.
/// </summary>
public sealed class NavMesh : Entity
{
    // How many cells away from the walkable ground a walker still finds its way on to it.
    private const int SnapReach = 4;

    private static readonly PerRun<List<NavMesh>> All = new(() => []);

    private Dictionary<NavCell, float> _heights = [];

    public NavMesh() => All.Value.Add(this);

    /// <summary>Grows with each build, so that agents know to plan again.</summary>
    public int Version { get; private set; }

    /// <summary>The mesh on or beside which a point lies.</summary>
    public static NavMesh? At(Vector3 point) => All.Value.Find(mesh => mesh.CellNear(point) is not null);

    /// <summary>Replaces the ground by what the sources offer within a box.</summary>
    public void Build(NavSettings settings, IEnumerable<NavSource> sources, Vector3 center, Vector3 size)
    {
        var survey = new NavSurvey(settings, center - size / 2, center + size / 2);
        foreach (var source in sources) survey.Add(source);
        _heights = survey.Walkable();
        Version++;
    }

    /// <summary>The corners of a way to the goal, or to the nearest place to it that can be reached.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        if (CellNear(from) is not { } start) return [];
        var cells = Search(start, NavCell.At(to));
        var points = cells.ConvertAll(cell => cell.Center(_heights[cell]));
        if (cells[^1] == NavCell.At(to)) points.Add(to with { Y = points[^1].Y });

        List<Vector3> corners = [];
        for (var i = 0; i < points.Count; i++)
        {
            if (i + 1 < points.Count && IsClear(from, points[i + 1])) continue;
            corners.Add(from = points[i]);
        }

        return corners;
    }

    /// <summary>Null off the walkable ground.</summary>
    public float? HeightAt(Vector3 point) => _heights.TryGetValue(NavCell.At(point), out var height) ? height : null;

    public override void DestroyNow()
    {
        All.Value.Remove(this);
        base.DestroyNow();
    }

    private NavCell? CellNear(Vector3 point) => NavCell.At(point).Around(SnapReach)
        .Where(_heights.ContainsKey)
        .Cast<NavCell?>()
        .MinBy(cell => Vector3.DistanceSquared(cell!.Value.Center(_heights[cell.Value]), point));

    private bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = 1 + (int)(4 * Vector3.Distance(from, to) / NavCell.Size);
        for (var i = 0; i <= steps; i++)
        {
            if (HeightAt(Vector3.Lerp(from, to, (float)i / steps)) is null) return false;
        }

        return true;
    }

    /// <summary>A* search. Walkable cells that touch are always within a step of each other.</summary>
    private List<NavCell> Search(NavCell start, NavCell goal)
    {
        var reached = new Dictionary<NavCell, (float Cost, NavCell From)> { [start] = (0, start) };
        var open = new PriorityQueue<NavCell, float>([(start, 0)]);
        var nearest = start;
        while (nearest != goal && open.TryDequeue(out var cell, out _))
        {
            if (cell.DistanceTo(goal) < nearest.DistanceTo(goal)) nearest = cell;
            foreach (var next in cell.Around(1))
            {
                var cost = reached[cell].Cost + cell.DistanceTo(next);
                if (!CanStep(cell, next) || (reached.TryGetValue(next, out var known) && known.Cost <= cost)) continue;
                reached[next] = (cost, cell);
                open.Enqueue(next, cost + next.DistanceTo(goal));
            }
        }

        List<NavCell> way = [nearest];
        while (way[^1] != start) way.Add(reached[way[^1]].From);
        way.Reverse();
        return way;
    }

    /// <summary>A diagonal step cuts no corner.</summary>
    private bool CanStep(NavCell from, NavCell to) =>
        _heights.ContainsKey(to)
        && _heights.ContainsKey(new NavCell(from.X, to.Z))
        && _heights.ContainsKey(new NavCell(to.X, from.Z));
}
