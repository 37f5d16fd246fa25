namespace Quellmarch.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect SafeArea => new(0, 0, Width, Height);
}
