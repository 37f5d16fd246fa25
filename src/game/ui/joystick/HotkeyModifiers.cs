namespace Quellmarch;

/// <summary>The keys that a hotkey can be combined with.</summary>
[Flags]
public enum HotkeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
