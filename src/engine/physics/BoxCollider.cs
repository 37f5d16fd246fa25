using Jitter2.Collision.Shapes;

namespace Quellmarch.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The full size on each axis.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(Size * scale);
}
