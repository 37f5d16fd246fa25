using VeskFramework;

namespace Quellmarch;

/// <summary>The pivot of a wrecking ball, which swings once across the view and then returns itself.</summary>
public sealed class PendulumBob : PooledModel
{
    private const float Force = 30;
    private const float EndAngle = 60;

    /// <summary>The arm that swings about its z axis, and the rope on it, whose origin is at the ball.</summary>
    [Authored] internal Transform _childTrans = null!, _lineTrans = null!;

    [Authored] internal PendulumBobBall _ball = null!;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float _speed = 90;

    /// <summary>How many degrees to the left the swing starts.</summary>
    [Authored] internal float _maxAngle = 60;

    private PendulumBobAttack _attackWay = null!;
    private float _angle;

    /// <param name="height">Of the pivot. The ball's origin passes at ground level.</param>
    public void Init(AttackProperties properties, SkillConfig skillConfig, float height)
    {
        _attackWay = new PendulumBobAttack(new AttackData(properties, false), skillConfig.attackCD, Force);
        Transform.Position = GameCtrl.Instance.GetRandomTargetPos() with { Y = height };
        Transform.Forward = Camera.Main!.Transform.Forward with { Y = 0 };
        _ball.Transform.LocalPosition = _lineTrans.LocalPosition = Vector3.Down * height / skillConfig.fxScale;
        _childTrans.LocalScale = new Vector3(skillConfig.fxScale);
        TurnTo(-_maxAngle);

        BeginLife();
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.pendulumSwing);
        Life.EachFrame(Swing);
    }

    protected override void OnCreated() => _ball.Init(TriggerEnter);

    private void Swing()
    {
        TurnTo(_angle + _speed * Time.Delta);
        if (_angle >= EndAngle) DestroyModel();
    }

    private void TurnTo(float angle)
    {
        _angle = angle;
        _childTrans.LocalEulerAngles = new Vector3(0, 0, angle);
    }

    private void TriggerEnter(Collider other)
    {
        if (Alive) _attackWay.Attack(other.Transform, _ball.Transform.Position, _ball.Transform.Right);
    }
}
