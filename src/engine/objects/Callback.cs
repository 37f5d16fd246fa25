namespace Quellmarch.Engine;

/// <summary>The argumentless callbacks of a component, as a set.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    Frame = 1 << 3,
    AfterFrame = 1 << 4,
    PhysicsStep = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Quit = 1 << 8,
}
