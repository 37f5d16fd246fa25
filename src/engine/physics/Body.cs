namespace Quellmarch.Engine;

/// <summary>Gives its object's collider mass, so that it falls, tumbles and can be pushed.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body moves only with its transform, and ignores gravity and forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsRunning) RefreshSolids();
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            if (IsRunning) RefreshSolids();
        }
    } = 1;

    public Vector3 Velocity
    {
        get => Moving?.Native.Velocity ?? Vector3.Zero;
        set => Moving?.Native.Velocity = value;
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Moving?.Native.AngularVelocity ?? Vector3.Zero;
        set => Moving?.Native.AngularVelocity = value;
    }

    public bool IsSleeping => Moving is not { Native.IsActive: true };

    /// <summary>The solid that this body moves, if it is dynamic and has one.</summary>
    internal Solid? Moving
    {
        get
        {
            if (IsKinematic || !IsRunning) return null;
            PhysicsWorld.Current.TakeMoves();
            return FirstSolidCollider()?.Solid is { IsDynamic: true } solid ? solid : null;
        }
    }

    /// <summary>Changes the velocity at once by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse) => Moving?.Native.ApplyImpulse(impulse);

    /// <summary>An impulse away from a centre, which falls off linearly to nothing at the radius.</summary>
    /// <param name="upwards">Lowers the centre by this much for the direction, so that things are lifted.</param>
    public void AddExplosion(float impulse, Vector3 center, float radius, float upwards = 0)
    {
        if (Moving is not { } solid) return;
        var box = solid.Shape.WorldBoundingBox;
        var nearest = Vector3.Clamp(center, box.Min, box.Max);
        var strength = impulse * (radius > 0 ? 1 - Vector3.Distance(center, nearest) / radius : 1);
        if (strength <= 0) return;

        Vector3 middle = solid.Native.Position;
        var away = (middle - center + Vector3.Up * upwards).Normalized;
        if (away == Vector3.Zero) away = Vector3.Up;

        // The blast strikes the side that faces it, not the centre of mass, and so sets the body spinning.
        const float OffCenter = 0.25f;
        solid.Native.ApplyImpulse(away * strength, Vector3.Lerp(middle, nearest, OffCenter));
    }

    internal Collider? FirstSolidCollider()
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Collider { IsTrigger: false, IsRunning: true } collider) return collider;
        }

        return null;
    }

    protected override void OnEnabled() => RefreshSolids();

    protected override void OnDisabled() => RefreshSolids();

    private void RefreshSolids()
    {
        for (var i = 0; i < Owner.Components.Count; i++) (Owner.Components[i] as Collider)?.Solid?.MarkMoved();
    }
}
