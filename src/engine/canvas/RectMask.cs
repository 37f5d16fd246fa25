namespace Quellmarch.Engine;

/// <summary>Cuts the drawing and the hits of a subtree to this object's rectangle.</summary>
public sealed class RectMask : Component;
