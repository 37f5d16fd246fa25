namespace Quellmarch;

/// <summary>Shoots down the player's shells that come within its reach, one for each cooldown.</summary>
public sealed class BossCounterGun : BossComBase
{
    private const int MostColliders = 50;
    private static readonly LayerMask Shells = LayerMask.Of(Layers.Bullet);

    /// <summary>The muzzle, and the middle of its reach. It never fires at a shell that is lower.</summary>
    [Authored] internal Transform _bulletPos = null!;

    /// <summary>The head points at the shell and the body turns level. Both look along +z.</summary>
    [Authored] internal Transform _head = null!, _body = null!;

    private readonly Collider[] _colliderResults = new Collider[MostColliders];
    private readonly Schedule _watching;
    private float _checkTime;

    public BossCounterGun() => _watching = NewSchedule();

    public void StartCheck()
    {
        _watching.Clear();
        if (Config is not { } config) return;
        _watching.EachFrame(() =>
        {
            _checkTime += Time.Delta;
            if (_checkTime >= config.attackCD && Check()) _checkTime = 0;
        });
    }

    /// <summary>Shoots down the nearest shell in reach. False when there is none that can be.</summary>
    public bool Check()
    {
        if (!GameCtrl.Instance.InGaming || NearestShell()?.Get<IDestroyBullet>() is not { } shell) return false;
        var target = shell.Transform.Position;
        _body.Forward = (target - _body.Position) with { Y = 0 };
        _head.Forward = target - _head.Position;

        var tracer = ModelCreater.CreateModelAt<BossCounterBullet>(PrefabName.bossCounterBullet, _bulletPos.Position);
        tracer.Transform.Forward = target - _bulletPos.Position;
        tracer.Init(target);
        shell.DestroyBullet();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartCheck();
    }

    protected override void Retire()
    {
        base.Retire();
        _watching.Clear();
    }

    private Collider? NearestShell()
    {
        var origin = _bulletPos.Position;
        var count = Physics.OverlapSphere(origin, Config?.radius ?? 0, _colliderResults, Shells);
        Collider? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in _colliderResults.AsSpan(0, count))
        {
            var way = collider.Transform.Position - origin;
            if (way.Y >= 0 && way.LengthSquared() < least) (nearest, least) = (collider, way.LengthSquared());
        }

        _colliderResults.AsSpan(0, count).Clear();
        return nearest;
    }
}
