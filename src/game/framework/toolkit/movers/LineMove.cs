namespace TessellFramework;

/// <summary>A straight flight at a steady speed.</summary>
[Authored]
public sealed class LineMove : CurveMove
{
    /// <summary>Units a second.</summary>
    [Authored] internal float _speed = 10;

    private Vector3 _velocity;

    protected override float Launch(Vector3 toTarget)
    {
        _velocity = toTarget.Normalized * _speed;
        return _velocity == Vector3.Zero ? 0 : toTarget.Length() / _velocity.Length();
    }

    protected override Vector3 Advance(float delta) => _velocity * delta;
}
