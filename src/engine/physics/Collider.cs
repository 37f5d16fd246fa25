using Jitter2.Collision.Shapes;

namespace Quellmarch.Engine;

/// <summary>
/// A solid or trigger shape. It follows its transform, unless it is the first solid one on an object with a dynamic
/// <see cref="Engine.Body"/>: then the transform follows it. Its measures are read when it is enabled or rescaled.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it and whatever it enters get <c>OnTriggerEnter</c>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Within a trigger callback: where this object stood, on its way, when the two first touched.</summary>
    public Vector3 EntryPosition { get; internal set; }

    internal Solid? Solid { get; private set; }

    /// <param name="scale">Positive on every axis.</param>
    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    protected override void OnEnabled() => Solid = new Solid(this);

    protected override void OnDisabled()
    {
        Solid?.Leave();
        Solid = null;
    }
}
