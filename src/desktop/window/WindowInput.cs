using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Passes the window's mouse and keyboard to the engine.</summary>
internal static class WindowInput
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    /// <summary>To be called after every poll of the window's events, which forgets the edges of the last.</summary>
    public static void Read(InputFeed feed)
    {
        // In the window's own units, which on a dense display are not its pixels.
        var point = PictureArea.Within(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            .ToScreen(Raylib.GetMousePosition());
        feed.Move(point);
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        while (MouseEdges.TryTake(out var isPress))
        {
            if (!isPress) feed.Release(point);
            else if (Screen.SafeArea.Contains(point)) feed.Press(point);
        }

        ReadKeys(feed);
    }

    private static void ReadKeys(InputFeed feed)
    {
        // The queue holds even a key that went down and up between two polls.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            if ((KeyboardKey)pressed == KeyboardKey.V && IsCommandHeld()) feed.Type(Raylib.GetClipboardText_());
            foreach (var (key, native) in Keys)
            {
                if (native == (KeyboardKey)pressed) feed.KeyDown(key);
            }
        }

        foreach (var (key, native) in Keys)
        {
            // A held Escape must not count as the second press that quits.
            if (key != Key.Escape && Raylib.IsKeyPressedRepeat(native)) feed.KeyDown(key);
            if (Raylib.IsKeyUp(native)) feed.KeyUp(key);
        }

        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
        {
            feed.Type(char.ConvertFromUtf32(typed));
        }
    }

    private static bool IsCommandHeld() =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
}
