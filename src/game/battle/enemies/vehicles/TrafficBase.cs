namespace Quellmarch;

/// <summary>What placed and spawned vehicles share: turret, health, return fire and wreck.</summary>
public abstract class TrafficBase() : ArmedEnemy(new TrafficDefense())
{
    private const float BlastRadius = 1;
    private const float BlastLift = 1.2f;

    /// <summary>Its type in the vehicle table.</summary>
    [Authored] internal int _type;

    /// <summary>The turret turns level and its barrel points at the camera. Both look along +z.</summary>
    [Authored] internal Transform _gunRoot = null!, _gun = null!;

    /// <summary>The intact look.</summary>
    [Authored] internal SceneObject _normalModel = null!;

    /// <summary>The wreck, outside the vehicle's own object, with a solid collider and a dynamic body.</summary>
    [Authored] internal SceneObject _brokenModel = null!;

    /// <summary>The explosion, outside the vehicle's own object. It does not play when enabled.</summary>
    [Authored] internal ParticleSystem _explosionFx = null!;

    private TrafficConfig? _config;

    /// <summary>Makes the vehicle whole, with the current stage's health for its type.</summary>
    protected void Init()
    {
        _normalModel.SetActive(true);
        _brokenModel.SetActive(false);
        _config = TrafficMgr.Instance.GetTrafficConfig(PlayerMgr.Instance.CurrentStage, _type);
        BeginLife(_config?.health);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _brokenModel.SetActive(false);
    }

    protected override float TakeUpArms(DefenseProperties properties) => properties.attackInterval;

    protected override void Aim(Vector3 point)
    {
        var way = point - _gunRoot.Position;
        _gunRoot.Forward = way with { Y = 0 };
        _gun.Forward = way;
    }

    protected override void OnHit(bool playAudio)
    {
        if (playAudio) BattleSounds.PlayAnyTake(GameAudio.vehicleHit);
    }

    protected override void OnDeath(bool playAudio)
    {
        Announce(EnumEventType.Event_Traffic_Death);
        _brokenModel.SetActive(true);
        _explosionFx.Play();
        _brokenModel.Require<Body>().AddExplosion(_config?.deathForce ?? 0, Transform.Position, BlastRadius, BlastLift);
        BattleSounds.PlayAnyTake(GameAudio.vehicleExplode);
    }
}
