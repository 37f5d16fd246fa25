using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Quellmarch.Engine;

/// <summary>A running collider's counterpart in the simulation, from its enabling to its disabling.</summary>
internal sealed class Solid
{
    private const float SmallestScale = 1e-3f;

    // What falls off the land is stopped here, or it would be simulated for ever.
    private const float Abyss = -100;

    private readonly PhysicsWorld _world = PhysicsWorld.Current;
    private readonly Transform _transform;
    private Vector3 _scale;
    private bool _isMarked;
    private bool _isPosing;
    private bool _isShownAtRest;
    private bool _hasBeenSwept;
    private (Vector3 Position, Quaternion Rotation) _beforeStep;
    private (Vector3 Position, Quaternion Rotation)? _shown;

    public Solid(Collider collider)
    {
        (Collider, _transform, Id) = (collider, collider.Transform, _world.NextId++);
        _transform.Moved += MarkMoved;
        MarkMoved();
    }

    public Collider Collider { get; }

    /// <summary>Ascends with the order of enabling: the tie-breaker that keeps every order stable.</summary>
    public int Id { get; }

    /// <summary>
    /// Made when the simulation first looks, by when whoever enabled the collider has also placed it.
    /// </summary>
    public RigidBody Native { get; private set; } = null!;

    public RigidBodyShape Shape { get; private set; } = null!;

    public bool IsDynamic { get; private set; }

    public bool HasBody { get; private set; }

    public bool HasLeft { get; private set; }

    /// <summary>Where a trigger's centre was at the last step.</summary>
    public Vector3 SweptFrom { get; private set; }

    public int Layer => Collider.Owner.Layer;

    public bool IsInAbyss => Native.Position.Y < Abyss;

    public void MarkSwept() => (SweptFrom, _hasBeenSwept) = (Native.Position, true);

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
        if (isNew) Join();

        // The shown pose lags behind the simulation: taking it back would brake a body that was only rescaled.
        if (_shown != (_transform.Position, rotation))
        {
            if (hasMoved) (Native!.Position, Native.Orientation) = (center, rotation);
            (_beforeStep, _shown) = ((center, rotation), null);
        }

        // A query may see a shell where it lay in the pool; the jump from there to the muzzle is no flight.
        if (!_hasBeenSwept) SweptFrom = center;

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
        _shown = (_transform.Position, _transform.Rotation);
        _isPosing = false;
    }

    private void Join()
    {
        Native = _world.Native.CreateRigidBody();
        Native.MotionType = MotionType.Static;
        Native.Tag = this;
        Native.Friction = 0.6f;
        Native.Restitution = 0.15f;
        Native.Damping = (0.002f, 0.02f);
        Native.DeactivationThreshold = (0.5f, 0.4f);
        Native.DeactivationTime = TimeSpan.FromSeconds(0.4);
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
        IsDynamic = body is { IsKinematic: false } && body.FirstSolidCollider() == Collider && !IsInAbyss;
        if (IsDynamic && (isRescaled || !wasDynamic || Native.Mass != body!.Mass)) Native.SetMassInertia(body!.Mass);
        if (IsDynamic == wasDynamic) return;

        // A body that has stopped stays where it was last seen.
        if (!IsDynamic && _shown is not null && !IsInAbyss)
        {
            (Native.Position, Native.Orientation) = (Collider.WorldCenter, _transform.Rotation);
        }


        Native.MotionType = IsDynamic ? MotionType.Dynamic : MotionType.Static;
        if (IsDynamic) _world.Dynamics.Add(this);
        else _world.Dynamics.Remove(this);
        if (IsDynamic) Native.SetActivationState(true);
    }
}
