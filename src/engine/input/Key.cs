namespace Quellmarch.Engine;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    W,
    A,
    S,
    D,
}
