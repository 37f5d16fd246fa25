namespace Quellmarch;

/// <summary>The way in which a <see cref="ScrollRectExBase"/> scrolls.</summary>
public enum MovementAxis
{
    Horizontal = 0,
    Vertical = 1,
}
