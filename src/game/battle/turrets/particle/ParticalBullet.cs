using VeskFramework;

namespace Quellmarch;

/// <summary>
/// The particle turret's orb. It waits for <see cref="StartMove"/>, loosens the scenery that it glides through, and
/// bursts on a target or at its aim.
/// </summary>
public sealed class ParticalBullet : TurretShell
{
    private const int MostColliders = 100;

    /// <summary>The burst: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _hitFxName = "";

    private readonly BurstAttack _burst = new(MostColliders);
    private Ball _ball = null!;
    private Vector3 _startVec;
    private Vector3 _endVec;
    private float _moveTime;

    /// <summary>Null until it sets off.</summary>
    private float? _flownTime;

    public void Init(Ball properties, Vector3 endVec, float time)
    {
        (_ball, _startVec, _endVec) = (properties, Transform.Position, endVec);
        (_moveTime, _flownTime) = (time, null);
        Transform.LookAt(endVec);
        Launch(null);
    }

    public void StartMove() => _flownTime ??= 0;

    /// <summary>Hits every target around a point, and pays for each piece of scenery that it loosens there.</summary>
    public void SelfBoom(Vector3 hitPosition)
    {
        var blow = _ball.Scaled();
        _burst.Attack(blow, hitPosition, blow.radius);
        AudioCtrl.Instance.PlayMultipleSound(GameAudio.clustermissileHit);
    }

    protected override void Fly()
    {
        if (_flownTime is not { } flown) return;

        _flownTime = flown += Time.Delta;
        Transform.Position = flown < _moveTime ? Vector3.Lerp(_startVec, _endVec, flown / _moveTime) : _endVec;
        if (flown >= _moveTime) Land(Transform, _endVec);
    }

    protected override void OnContact(Collider other, Vector3 point)
    {
        if (other.Get<IHit>() is not null)
        {
            Land(other.Transform, point);
        }
        else if (Get<BoxCollider>() is { } box && _ball.Loosen(point, Transform.Forward, box.Size.X))
        {
            Blast.Pay(BlastRules.OrbTrail, 1);
        }
    }

    protected override void OnLanded(Transform struck, Vector3 point)
    {
        struck.Get<IHit>()?.Hit(_ball.Scaled().damage, true);
        SelfBoom(point);
        ModelCreater.CreateNamedParticle(_hitFxName, point);
    }
}
