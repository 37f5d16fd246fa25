namespace Quellmarch.Engine;

/// <summary>One event, with the pointer's screen position, its movement this frame and the wheel's notches.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, Vector2 Delta, float Wheel);
