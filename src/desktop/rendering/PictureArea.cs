using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>The pixels of the window that show the game: as large as fits at 9:16, and centred.</summary>
internal readonly record struct PictureArea(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    public static PictureArea Within(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window point, counted from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 window) => new Vector2(window.X - X, Y + Height - window.Y) / PixelsPerUnit;

    /// <summary>Fits drawing and clearing into a part of the area, given from 0 to 1.</summary>
    public void Confine(Rect viewport)
    {
        var size = new Vector2(Width, Height);
        var part = Rect.Between(Vector2.Round(viewport.Min * size), Vector2.Round(viewport.Max * size));
        Rlgl.Viewport(X + (int)part.X, Y + (int)part.Y, (int)part.Width, (int)part.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X + (int)part.X, Y + (int)part.Y, (int)part.Width, (int)part.Height);
    }

    /// <summary>Limits drawing to a rectangle of the game's screen.</summary>
    public void Scissor(Rect screen)
    {
        var (min, max) = (Vector2.Round(screen.Min * PixelsPerUnit), Vector2.Round(screen.Max * PixelsPerUnit));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
