namespace Quellmarch;

/// <summary>What holds a <see cref="VirtualJoystick"/>.</summary>
public enum ControlType
{
    ByDrag = 0,
    ByHotkey = 1,
}
