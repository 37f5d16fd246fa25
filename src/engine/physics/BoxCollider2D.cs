namespace Quellmarch.Engine;

/// <summary>
/// A flat box in its object's x and y. It takes no part in the simulation, but can be asked about points.
/// </summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The middle, in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    public bool Contains(Vector3 world) =>
        new Rect(Offset - Size / 2, Size).Contains(Transform.InverseTransformPoint(world).XY);
}
