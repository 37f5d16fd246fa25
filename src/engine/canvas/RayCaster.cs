namespace Quellmarch.Engine;

/// <summary>Lets the pointer hit what is on this object's canvas. A nested canvas needs one of its own.</summary>
public sealed class RayCaster : Component;
