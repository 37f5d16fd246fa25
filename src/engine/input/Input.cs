namespace Quellmarch.Engine;

/// <summary>The pointer and the keys as of this frame. Every reader sees the same.</summary>
public static class Input
{
    private static readonly PerRun<InputFeed> State = new(() => new InputFeed());

    /// <summary>Where the host puts what the user does.</summary>
    public static InputFeed Feed => State.Value;

    public static TouchPhase Phase => Feed.Phase;

    /// <summary>1 from the frame in which a touch begins to the one in which it ends.</summary>
    public static int TouchCount => Phase == TouchPhase.None ? 0 : 1;

    /// <summary>In screen units from the bottom left, pressed or not.</summary>
    public static Vector2 PointerPosition => Feed.Position;

    public static Vector2 PointerDelta => Feed.Delta;

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>What was typed or pasted in this frame.</summary>
    public static string TypedText => Feed.Text;

    /// <summary>The arrow keys and WASD: x is horizontal and y vertical, each -1, 0 or 1.</summary>
    public static Vector2 Axes =>
        new(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));

    public static bool WasPressed(Key key) => Feed.Pressed.Contains(key);

    /// <summary>
    /// Tells the readers that come after, in this frame, that this press has done its work (closed a window, say), for
    /// those that give the key a meaning of their own only where nothing else did. Every reader still sees the press.
    /// </summary>
    public static void Take(Key key)
    {
        if (WasPressed(key)) Feed.Taken.Add(key);
    }

    public static bool WasTaken(Key key) => Feed.Taken.Contains(key);

    public static bool IsHeld(Key key) => Feed.Held.Contains(key);

    internal static void BeginFrame() => Feed.BeginFrame();

    private static int Held(Key key, Key twin) => IsHeld(key) || IsHeld(twin) ? 1 : 0;
}
