namespace Quellmarch;

/// <summary>A shot that homes on the base. Its template lies on the layer EnemyBullet and points along +z.</summary>
public sealed class EnemyBullet : Projectile
{
    /// <summary>A vehicle's shell bursts on whatever it touches; a soldier's bullet flies through.</summary>
    [Authored] internal bool _isTraffic;

    /// <summary>Units a second.</summary>
    [Authored] internal float _moveSpeed = 20;

    /// <summary>Played where it ends, mostly at the base's pivot: a name under "Prefabs/Effect/".</summary>
    [Authored] internal string _hitFx = "";

    private IPlayerHit _player = null!;
    private Transform _playerTrans = null!;
    private DefenseProperties _properties = null!;
    private bool _hasArrived;

    public bool IsTraffic => _isTraffic;

    public void Init(IPlayerHit player, DefenseProperties properties, Action<Projectile>? endCallback)
    {
        _player = player;
        _playerTrans = player.GetTransform();
        _properties = properties;
        _hasArrived = false;
        Launch(endCallback);
    }

    /// <summary>Arrives at the base, and hits or misses by its accuracy.</summary>
    public void Attack()
    {
        _hasArrived = true;
        Land(_playerTrans, Transform.Position);
    }

    protected override void Fly()
    {
        // The pool outlives the scene, and with it a shot whose enemy and base have gone.
        if (!_playerTrans.Exists)
        {
            DestroyBullet();
            return;
        }

        var way = _playerTrans.Position - Transform.Position;
        var step = _moveSpeed * Time.Delta;
        Transform.Forward = way;
        Transform.Position = Vector3.MoveTowards(Transform.Position, _playerTrans.Position, step);
        if (step >= way.Length()) Attack();
    }

    protected override void OnContact(Collider other, Vector3 point)
    {
        if (_isTraffic) Land(other.Transform, point);
    }

    protected override void OnLanded(Transform struck, Vector3 point)
    {
        if (_hasArrived && Rng.Value < _properties.accuracy)
        {
            var impulse = default(ImpulseData);
            impulse.Init(_properties);
            _player.Hit(_properties.damage, impulse);
            if (_isTraffic && _player.Alive) UIFxCtrl.Instance.PlayBeAttackUIFx(FxPrefabPath.fx_UI_BeAttack);
        }

        ModelCreater.CreateNamedParticle(_hitFx, point);
    }
}
