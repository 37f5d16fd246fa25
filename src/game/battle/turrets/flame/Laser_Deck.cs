using VeskFramework;

namespace Quellmarch;

/// <summary>A beam of the flame turret. On a beat it burns, or knocks loose, the first thing in its way.</summary>
public sealed class Laser_Deck : PooledModel
{
    [Authored] internal ParticleSystem _particle = null!;

    private readonly HitPace _pace = new();
    private readonly BeamSound _sound = new();
    private Ball _properties = null!;
    private float _attackInterval;
    private float _duration;

    public void Init(Ball properties, float attackInterval, Vector3 target)
    {
        (_properties, _attackInterval) = (properties, attackInterval);
        _duration = properties.duration;
        _pace.Restart();

        BeginLife();
        _particle.Play();
        _sound.Start(Life);
        Life.EachFrame(Burn);
        SetTarget(target);
    }

    /// <summary>Outside play this ends the beam instead.</summary>
    public void SetTarget(Vector3 target)
    {
        if (!GameCtrl.Instance.InGaming) DestroyModel();
        else if (Alive) Transform.LookAt(target);
    }

    protected override void OnCreated() => this.Listen(EnumEventType.Event_Game_End, DestroyModel);

    // It hangs on its turret, and so goes down with the scene.
    protected override void OnDestroyed() => EndLife();

    protected override void OnLifeEnded()
    {
        _sound.Stop();
        _particle.Stop();
    }

    private void Burn()
    {
        _duration -= Time.Delta;
        if (_duration <= 0)
        {
            AudioCtrl.Instance.PlayMultipleSound(GameAudio.laserEnd);
            DestroyModel();
        }
        else if (_pace.TryHit(_attackInterval))
        {
            Attack();
        }
    }

    private void Attack()
    {
        if (!Physics.Raycast(new Ray(Transform.Position, Transform.Forward), out var hit)) return;

        if (hit.Collider.Get<IHit>() is { } target) target.Hit(_properties.Scaled().damage, true);
        else _properties.Loosen(hit.Point, Transform.Forward, _properties.radius);
    }
}
