using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quellmarch.Engine;

/// <summary>A running collider's counterpart in the simulation, from its enabling to its disabling.</summary>
internal sealed class Solid
{
    private const float SmallestScale = 1e-3f;

    private readonly PhysicsWorld _world = PhysicsWorld.Current;
    private readonly Transform _transform;
    private Vector3 _scale;
    private bool _isMarked;
    private bool _isPosing;
    private bool _isShownAtRest;
    private (Vector3 Position, Quaternion Rotation) _beforeStep;

    public Solid(Collider collider)
    {
        (Collider, _transform, Id) = (collider, collider.Transform, _world.NextId++);
        _transform.Moved += MarkMoved;
        MarkMoved();
    }

    public Collider Collider { get; }

    /// <summary>Ascends with the order of enabling: the tie-breaker that keeps every order stable.</summary>
    public int Id { get; }

    /// <summary>Made when the simulation first looks, by when whoever enabled the collider has also placed it.</summary>
    public RigidBody Native { get; private set; } = null!;

    public RigidBodyShape Shape { get; private set; } = null!;

    public bool IsDynamic { get; private set; }

    public bool HasBody { get; private set; }

    public bool HasLeft { get; private set; }

    /// <summary>Where a trigger's centre was at the last step.</summary>
    public Vector3 SweptFrom { get; set; }

    public int Layer => Collider.Owner.Layer;

    public void MarkMoved()
    {
        if (_isMarked || _isPosing) return;
        _isMarked = true;
        _world.Moved.Add(this);
    }

    public void Leave()
    {
        HasLeft = true;
        _transform.Moved -= MarkMoved;
        if (Native is null) return;
        _world.WakeAround(this);
        _world.Native.Remove(Native);
    }

    /// <summary>Makes the simulation agree with the scene object.</summary>
    public void TakeMove()
    {
        _isMarked = false;
        if (HasLeft) return;

        var isNew = Native is null;
        var (center, rotation) = (Collider.WorldCenter, _transform.Rotation);
        var hasMoved = isNew || center != (Vector3)Native!.Position || rotation != (Quaternion)Native.Orientation;
        if (isNew) Join(center);
        if (hasMoved) (Native!.Position, Native.Orientation) = (center, rotation);
        _beforeStep = (center, rotation);

        var scale = Vector3.Max(Vector3.Abs(_transform.WorldScale), new Vector3(SmallestScale));
        var isRescaled = Vector3.DistanceSquared(scale, _scale) > SmallestScale * SmallestScale;
        if (isRescaled) Reshape(scale);
        MatchBody(isRescaled);
        if (hasMoved && !isNew && !IsDynamic) _world.WakeAround(this);
    }

    public void RememberPose()
    {
        if (Native.IsActive) _beforeStep = (Native.Position, Native.Orientation);
    }

    /// <summary>Poses the transform between the last two steps.</summary>
    public void ShowPose(float blend)
    {
        if (!Native.IsActive && _isShownAtRest) return;
        _isShownAtRest = !Native.IsActive;
        if (_isShownAtRest) _beforeStep = (Native.Position, Native.Orientation);

        _isPosing = true;
        var rotation = Quaternion.Lerp(_beforeStep.Rotation, Native.Orientation, blend);
        _transform.Rotation = rotation;
        _transform.Position = Vector3.Lerp(_beforeStep.Position, Native.Position, blend)
            - rotation * (Collider.Center * _scale);

        // Reading the pose arms the transform's signal for the next move, which will be the game's.
        _ = _transform.Position;
        _isPosing = false;
    }

    private void Join(Vector3 center)
    {
        Native = _world.Native.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.Tag = this;
        Native.Friction = 0.6f;
        Native.Restitution = 0.15f;
        Native.Damping = (0.002f, 0.02f);
        Native.DeactivationThreshold = (0.5f, 0.4f);
        Native.DeactivationTime = TimeSpan.FromSeconds(0.4);
        SweptFrom = center;
        if (Collider.IsTrigger) _world.Triggers.Add(this);
    }

    private void Reshape(Vector3 scale)
    {
        if (Shape is not null) Native.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        (_scale, Shape) = (scale, Collider.CreateShape(scale));
        Native.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private void MatchBody(bool isRescaled)
    {
        var body = Collider.Get<Body>() is { IsRunning: true } running ? running : null;
        var wasDynamic = IsDynamic;
        HasBody = body is not null;
        IsDynamic = body is { IsKinematic: false } && body.FirstSolidCollider() == Collider;
        if (IsDynamic && (isRescaled || !wasDynamic)) Native.SetMassInertia(body!.Mass);
        if (IsDynamic == wasDynamic) return;

        Native.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (IsDynamic) _world.Dynamics.Add(this);
        else _world.Dynamics.Remove(this);
        if (IsDynamic) Native.SetActivationState(true);
    }
}
