namespace Quellmarch;

/// <summary>A straight shell with area damage. Its template lies on the layer Bullet and points along +z.</summary>
public sealed class Bullet : Projectile, IDestroyBullet
{
    /// <summary>The explosion: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _hitFxName = "";

    /// <summary>The sounds of firing and of striking scenery: names under "Audio/", or empty.</summary>
    [Authored] internal string _shootAudio = "", _hitAudio = "";

    /// <summary>Whether a hit shakes the screen.</summary>
    [Authored] internal bool _applyImpulse;

    /// <summary>Whether it answers a tap, and so reports its hits to the aim marker.</summary>
    [Authored] internal bool _isManualBullet;

    private readonly NormalAttack _attackWay = new();
    private Vector3 _velocity;

    public void Init(AttackData attackData, Vector3 moveDir, Action<Projectile>? endCallback)
    {
        _velocity = moveDir.Normalized * attackData.moveSpeed;
        Transform.Forward = moveDir;
        _attackWay.Init(attackData, _hitAudio, _hitFxName, _applyImpulse);
        BattleSounds.PlayNamed(_shootAudio);
        Launch(endCallback);
    }

    protected override void Fly() => Transform.Position += _velocity * Time.Delta;

    protected override void OnContact(Collider other, Vector3 point)
    {
        var layer = other.Owner.Layer;
        if (layer == LayerNumbers.EnemyBullet && other.Get<EnemyBullet>() is { IsTraffic: true }) return;
        if (_isManualBullet)
        {
            if (layer == LayerNumbers.Target) Events.Raise(EnumEventType.Event_ManualBullet_HitTarget);
            Events.Raise(EnumEventType.Event_ManualBullet_Hit);
        }

        Land(other.Transform, point);
    }

    protected override void OnLanded(Transform struck, Vector3 point) =>
        _attackWay.Attack(struck, point, Transform.Forward);
}
