/*
 * Fractions of a rectangle's width and height, with x counted from the left and y from the bottom,
 * so Top is (0.5, 1). The same values serve as anchors, pivots and text alignments.
 */
namespace Quellmarch.Content;

/// <summary>The nine points of a rectangle that things are placed from.</summary>
internal static class Anchor
{
    public static readonly Vector2 TopLeft = V(0, 1);
    public static readonly Vector2 Top = V(0.5f, 1);
    public static readonly Vector2 TopRight = V(1, 1);
    public static readonly Vector2 Left = V(0, 0.5f);
    public static readonly Vector2 Middle = V(0.5f, 0.5f);
    public static readonly Vector2 Right = V(1, 0.5f);
    public static readonly Vector2 BottomLeft = V(0, 0);
    public static readonly Vector2 Bottom = V(0.5f, 0);
    public static readonly Vector2 BottomRight = V(1, 0);
}
