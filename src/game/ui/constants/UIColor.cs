/*
 * Supplies four fixed colours; red and green each set a single channel to 1.
 */
namespace Quellmarch;

/// <summary>Pure colours.</summary>
public static class UIColor
{
    public static readonly Color WHITE = Color.White;
    public static readonly Color BLACK = Color.Black;
    public static readonly Color RED = new(1, 0, 0);
    public static readonly Color GREEN = new(0, 1, 0);
}
