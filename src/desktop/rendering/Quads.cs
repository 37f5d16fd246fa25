namespace Quellmarch.Desktop;

internal static class Quads
{
    /// <summary>Adds the two triangles of an upright rectangle, given by its low and high corners.</summary>
    public static void Add(List<Vector2> vertices, Vector2 low, Vector2 high)
    {
        var (rightLow, leftHigh) = (new Vector2(high.X, low.Y), new Vector2(low.X, high.Y));
        vertices.Add(low);
        vertices.Add(rightLow);
        vertices.Add(high);
        vertices.Add(low);
        vertices.Add(high);
        vertices.Add(leftHigh);
    }
}
