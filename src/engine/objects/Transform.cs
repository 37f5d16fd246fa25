namespace Quellmarch.Engine;

/// <summary>An object's pose and its place in the hierarchy. x is right, y up, z forward.</summary>
public partial class Transform : Component
{
    [Authored] private Vector3 _localPosition;
    [Authored] private Quaternion _localRotation = Quaternion.Identity;
    [Authored] private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _isStale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            StoreLocalPosition(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (_isStale) Recompute();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, applied z, x, y, and read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the local scales up to the root; exact unless a rotated parent is stretched.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Setting a zero forward changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set
        {
            if (value.Normalized != Vector3.Zero) Rotation = Quaternion.LookRotation(value);
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale) Recompute();
            return ref _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>An axis that is scaled to nothing answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 local) => Position += Rotation * local;

    /// <summary>Turns by Euler angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(degrees));

    /// <summary>Turns position and orientation about a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    /// <summary>For a kind of transform that keeps a second view of its position.</summary>
    private protected virtual void OnLocalPositionSet() { }

    private protected void StoreLocalPosition(Vector3 position)
    {
        _localPosition = position;
        Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (_isStale) return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in ChildList) child.Invalidate();
    }

    private void Recompute()
    {
        _localToWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _localToWorld.Translation = _localPosition;
        _rotation = _localRotation;
        if (Parent is not null)
        {
            _localToWorld *= Parent.LocalToWorld;
            _rotation = Parent._rotation * _localRotation;
        }

        _isStale = false;
    }
}
