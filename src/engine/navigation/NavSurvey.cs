namespace Quellmarch.Engine;

/// <summary>Finds the topmost surface of each cell within a box, and the cells on which a walker can stand.</summary>
internal sealed class NavSurvey(NavSettings settings, Vector3 min, Vector3 max)
{
    private readonly Dictionary<NavCell, (float Height, bool IsLevel)> _tops = [];

    public void Add(NavSource source)
    {
        var indices = source.Mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3) AddTriangle(Corner(i), Corner(i + 1), Corner(i + 2));

        Vector3 Corner(int i) => Vector3.Transform(source.Mesh.Vertices[indices[i]].Position, source.ToWorld);
    }

    /// <summary>The heights of the level cells that have no wall or drop within the walker's radius.</summary>
    public Dictionary<NavCell, float> Walkable()
    {
        var reach = Math.Max(1, (int)MathF.Ceiling(settings.Radius / NavCell.Size));
        return _tops
            .Where(top => top.Value.IsLevel && top.Key.Around(reach).All(cell => IsWithinSteps(cell, top.Value.Height)))
            .ToDictionary(top => top.Key, top => top.Value.Height);

        bool IsWithinSteps(NavCell cell, float height) =>
            _tops.TryGetValue(cell, out var top) && MathF.Abs(top.Height - height) <= settings.MaxStep * reach;
    }

    /// <summary>Twice the signed area of a triangle as seen from above.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var isLevel = Vector3.Angle(Vector3.Cross(b - a, c - a), Vector3.Up) <= settings.MaxSlope;

        // A wall covers no cell's middle, so edges are followed as well.
        AddEdge(a, b, isLevel);
        AddEdge(b, c, isLevel);
        AddEdge(c, a, isLevel);

        var area = Area(a, b, c);
        if (area == 0) return;
        var first = NavCell.At(Vector3.Max(min, Vector3.Min(a, Vector3.Min(b, c))));
        var last = NavCell.At(Vector3.Min(max, Vector3.Max(a, Vector3.Max(b, c))));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                var point = new NavCell(x, z).Center();
                var weights = new Vector3(Area(point, b, c), Area(a, point, c), Area(a, b, point)) / area;
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0) continue;
                AddPoint(point with { Y = Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)) }, isLevel);
            }
        }
    }

    private void AddEdge(Vector3 from, Vector3 to, bool isLevel)
    {
        var steps = 1 + (int)(2 * Vector3.Distance(from, to) / NavCell.Size);
        for (var i = 0; i <= steps; i++) AddPoint(Vector3.Lerp(from, to, (float)i / steps), isLevel);
    }

    private void AddPoint(Vector3 point, bool isLevel)
    {
        if (Vector3.Clamp(point, min, max) != point) return;
        var cell = NavCell.At(point);
        if (!_tops.TryGetValue(cell, out var top)) top = (point.Y, isLevel);

        // Of two surfaces less than a step apart, either can be stood on.
        if (MathF.Abs(point.Y - top.Height) <= settings.MaxStep) top.IsLevel |= isLevel;
        else if (point.Y > top.Height) top.IsLevel = isLevel;
        _tops[cell] = (MathF.Max(top.Height, point.Y), top.IsLevel);
    }
}
