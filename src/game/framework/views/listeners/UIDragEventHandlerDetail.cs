namespace VeskFramework;

/// <summary>Told an object's name, and the pointer's movement and position in screen units.</summary>
public delegate void UIDragEventHandlerDetail(string name, Vector2 deltaPos, Vector2 curToucPosition);
