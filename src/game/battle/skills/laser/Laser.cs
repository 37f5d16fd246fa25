namespace Quellmarch;

/// <summary>One beam of the laser. At a steady beat it burns, or knocks loose, the first thing in its way.</summary>
public sealed class Laser : PooledModel
{
    [Authored] internal ParticleSystem _particle = null!;

    private readonly HitPace _pace = new();
    private AttackProperties _properties = null!;
    private WanderingPoint _aim = null!;
    private float _attackInterval;

    /// <summary>Where the beam meets something, or else the point that it aims at.</summary>
    public Vector3 End { get; private set; }

    public void Init(AttackProperties properties, float attackInterval, WanderingPoint aim)
    {
        (_properties, _attackInterval, _aim) = (properties, attackInterval, aim);
        _pace.Restart();
        Aim(out _);

        BeginLife();
        _particle.Play();
        Life.EachFrame(Burn);
    }

    protected override void OnLifeEnded() => _particle.Stop();

    private bool Aim(out RayHit hit)
    {
        Transform.LookAt(_aim.Position);
        var ray = new Ray(Transform.Position, Transform.Forward);
        var isStopped = Physics.Raycast(ray, out hit, layers: Aiming.Aimable);
        End = isStopped ? hit.Point : _aim.Position;
        return isStopped;
    }

    private void Burn()
    {
        var isStopped = Aim(out var hit);
        if (!_pace.TryHit(_attackInterval) || !isStopped) return;
        if (hit.Collider.Get<IHit>() is { } target)
        {
            target.Hit(_properties.damage, true);
            return;
        }

        var radius = PlayerMgr.Instance.GetDamageRadius_Auto(_properties.radius);
        GunCtrl.Instance.CurrentGun.ShootAt(hit.Point, Transform.Forward, radius, _properties.force);
    }
}
