namespace Quellmarch.Content;

/// <summary>Content is mostly coordinates, so it writes them briefly.</summary>
internal static class Shorthand
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector2 V(float x, float y) => new(x, y);
}
