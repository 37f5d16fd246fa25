namespace Quellmarch.Engine;

/// <summary>What the first touch, which is the left mouse button, does in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
