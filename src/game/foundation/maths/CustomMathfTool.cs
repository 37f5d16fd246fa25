namespace TessellFramework;

/// <summary>Random picks, extremes, and the points of horizontal circles with which weapons scatter.</summary>
public static class CustomMathfTool
{
    /// <summary>From x up to, but without, y.</summary>
    public static int GetRandomValue(Vector2Int vec) => Rng.Range(vec.x, vec.y);

    /// <summary>A weighted index within both bounds, or 0 when none qualifies. A negative end means the last.</summary>
    public static int GetRandomIndex(int[] weightArr, int startIndex = 0, int endIndex = -1)
    {
        if (endIndex < 0) endIndex = weightArr.Length - 1;
        var sum = 0;
        for (var i = startIndex; i <= endIndex; i++) sum += weightArr[i];

        var draw = Rng.Range(0, sum + 1);
        var total = 0;
        for (var i = startIndex; i <= endIndex; i++)
        {
            if (weightArr[i] <= 0) continue;
            total += weightArr[i];
            if (total >= draw) return i;
        }

        return 0;
    }

    /// <param name="sameCount">How many further elements equal the answer.</param>
    public static int GetMax(List<int>? numList, out int sameCount) => Extreme(numList, Enumerable.Max, out sameCount);

    /// <param name="sameCount">How many further elements equal the answer.</param>
    public static int GetMin(List<int>? numList, out int sameCount) => Extreme(numList, Enumerable.Min, out sameCount);

    /// <summary>Where a point of the world lies in the local space of a rectangle of the UI.</summary>
    /// <param name="uiCamera">Every UI camera maps the screen to the canvas alike, so any will do.</param>
    public static Vector2 WorldToAnchorPosition(
        Camera worldCamera, Camera? uiCamera, Vector3 worldPos, RectTransform parentRect)
    {
        var local = parentRect.ScreenToLocal(worldCamera.WorldToScreen(worldPos).XY);
        return float.IsFinite(local.X) && float.IsFinite(local.Y) ? local : Vector2.Zero;
    }

    public static Vector3 RandomInsideCirclePos(Vector3 center, float radius)
    {
        var offset = Rng.InsideUnitCircle * radius;
        return center + new Vector3(offset.X, 0, offset.Y);
    }

    public static Vector3 RandomOnCirclePos(Vector3 center, float radius) =>
        GetOnCirclePos(center, Rng.Range(0f, 360f), radius);

    /// <param name="angle">In degrees: 0 points along z, 90 along x.</param>
    public static Vector3 GetOnCirclePos(Vector3 center, float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(angle * MathX.DegToRad);
        return center + new Vector3(sin, 0, cos) * radius;
    }

    private static int Extreme(List<int>? numbers, Func<IEnumerable<int>, int> pick, out int sameCount)
    {
        sameCount = 0;
        if (numbers is null or []) return 0;
        var extreme = pick(numbers);
        sameCount = numbers.Count(number => number == extreme) - 1;
        return extreme;
    }
}
