/*
 * Launches homing shots from a muzzle and lists those in flight, so that Dispose can drop them
 * together; Init must come before the first Defense, which reads what it stores.
 */
namespace Quellmarch;

/// <summary>Fires the shots of one template at the base, unless a building is in the way.</summary>
public abstract class EnemyDefense(string shotPath) : IEnemyDefense
{
    private static readonly LayerMask Cover = LayerMask.Of(Layers.Building);

    private readonly ProjectileList _aliveBulletList = new();
    private DefenseProperties _properties = null!;
    private Transform _bulletPos = null!;

    public void Init(DefenseProperties properties, Transform bulletPos) =>
        (_properties, _bulletPos) = (properties, bulletPos);

    public void Defense(IPlayerHit player)
    {
        if (!GameCtrl.Instance.InGaming || !player.Alive) return;
        var from = _bulletPos.Position;
        var way = player.GetTransform().Position - from;
        // The ray ends at the base's pivot, so a building behind the base blocks nothing.
        if (Physics.Raycast(new Ray(from, way), out _, way.Length(), Cover)) return;

        var shot = ModelCreater.CreateModelAt<EnemyBullet>(shotPath, from);
        shot.Transform.Forward = way;
        // Forget takes an ended shot off the list, so a later Recall leaves it alone.
        shot.Init(player, _properties, _aliveBulletList.Forget);
        _aliveBulletList.Add(shot);
    }

    /// <summary>
    /// Needs no Init: an unarmed enemy comes here too when it retires, with an empty list.
    /// </summary>
    public void Dispose(bool isDestroy)
    {
        if (isDestroy) _aliveBulletList.Clear();
        else _aliveBulletList.Recall();
    }
}
