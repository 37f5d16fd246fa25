namespace Quellmarch;

/// <summary>A bomb thrown in a falling arc.</summary>
public sealed class DensityBombingBullet : SkillBomb, IDestroyBullet
{
    /// <summary>How high the arc rises. The aim does not allow for it, so any more than a hair throws long.</summary>
    [Authored] internal float _dHeight;

    private Vector3 _velocity;
    private float _acceleration;

    public void Init(AttackData attack, Vector3 targetPos, Action<Projectile>? endCallback)
    {
        Arm(attack);
        var way = targetPos - Transform.Position;
        Transform.Forward = way;
        InitMoveProperties(way, attack.moveSpeed > 0 ? attack.moveSpeed : 1);
        Launch(endCallback);
    }

    protected override void Fly()
    {
        var delta = Time.Delta;
        _velocity.Y += _acceleration * delta;
        Transform.Position += _velocity * delta;
        Transform.Forward = _velocity;

        // It turns with the orbiting camera, so that the arc holds still in the picture.
        var turn = CameraFunc.DefaultOrbitSpeed * delta;
        _velocity = Quaternion.AngleAxis(turn, Vector3.Up) * _velocity;
        Transform.RotateAround(Vector3.Zero, Vector3.Up, turn);
    }

    private void InitMoveProperties(Vector3 way, float groundSpeed)
    {
        var overGround = way with { Y = 0 };
        var seconds = overGround.Length() / groundSpeed;
        _acceleration = 2 * way.Y / (seconds * seconds);
        _velocity = overGround.Normalized * groundSpeed;
        _velocity.Y = MathF.CopySign(MathF.Sqrt(2 * _dHeight * MathF.Abs(_acceleration)), -_acceleration);
    }
}
