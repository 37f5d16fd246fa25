namespace Quellmarch;

/// <summary>The arcing shell of the automatic shots. Its template is laid out like a <see cref="Bullet"/>'s.</summary>
public sealed class CurveBullet : Projectile, IDestroyBullet
{
    /// <summary>World units to the side for a curve value of 1.</summary>
    private const float CurveWidth = 20;

    /// <summary>The explosion: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _hitFxName = "";

    /// <summary>The sideways offset, in 20s of units, over the flight from 0 to 1. It starts and ends at 0.</summary>
    [Authored] internal Curve _curve = Curve.Constant(0);

    /// <summary>A name under "Audio/", or empty.</summary>
    [Authored] internal string _shootAudio = "";

    private readonly NormalAttack _attackWay = new();
    private float _moveSpeed;
    private float _totalTime;
    private float _currentTime;
    private float _lastCurveValue;
    private Vector3 _curveDir;

    public void Init(AttackProperties properties, Vector3 startPos, Vector3 endPos, Action<Projectile>? endCallback)
    {
        var way = endPos - startPos;
        _moveSpeed = properties.moveSpeed;
        _totalTime = way.Length() / _moveSpeed;
        _currentTime = 0;
        _lastCurveValue = 0;
        Transform.Position = startPos;
        Transform.Forward = way;
        _curveDir = Quaternion.AngleAxis(Rng.Range(-180f, 0f), way) * -Transform.Right;

        var player = PlayerMgr.Instance;
        var attackData = new AttackData(properties, player.InAttackDoubleIncome())
        {
            radius = player.GetDamageRadius_Auto(properties.radius),
            damage = player.GetDamage_Auto(properties.damage),
        };
        _attackWay.Init(attackData, "", _hitFxName, applyImpulse: false);
        BattleSounds.PlayNamed(_shootAudio);
        Launch(endCallback);
    }

    protected override void Fly()
    {
        var delta = Time.Delta;
        Transform.Position += Transform.Forward * (_moveSpeed * delta);
        if (_currentTime >= _totalTime) return;

        _currentTime = MathF.Min(_currentTime + delta, _totalTime);
        var curveValue = _curve.Evaluate(_currentTime / _totalTime);
        Transform.Position += _curveDir * ((curveValue - _lastCurveValue) * CurveWidth);
        _lastCurveValue = curveValue;

        // It turns with the orbiting camera, so that the arc holds still in the picture.
        var turn = CameraFunc.DefaultOrbitSpeed * delta;
        _curveDir = (Quaternion.AngleAxis(turn, Vector3.Up) * _curveDir).Normalized;
        Transform.RotateAround(Vector3.Zero, Vector3.Up, turn);
    }

    protected override void OnLanded(Transform struck, Vector3 point) =>
        _attackWay.Attack(struck, point, Transform.Forward);
}
