namespace Quellmarch;

/// <summary>Circles the town and fires at random targets until it is returned, even after the end.</summary>
public sealed class UAVModel : PooledModel
{
    [Authored] internal int _attackId;

    /// <summary>The muzzles, used in turn.</summary>
    [Authored] internal List<Transform> _bulletPosList = [];

    /// <summary>Degrees a second.</summary>
    [Authored] internal float _moveSpeed = 5;

    [Authored] internal ClipPlayer _animator = null!;

    /// <summary>The name of each muzzle's firing clip.</summary>
    [Authored] internal string[] _clipArr = [];

    private readonly ProjectileList _aliveBulletList = new();
    private AttackProperties _properties = null!;
    private int _currentBulletPosIndex;

    /// <summary>Begins its life at a point, idle and facing the origin.</summary>
    public void Place(Vector3 pos)
    {
        BeginLife();
        Transform.Position = pos;
        Transform.Forward = -pos;
    }

    /// <summary>Starts it circling and firing.</summary>
    public void Init()
    {
        _properties = AttackMgr.Instance.GetAttackProperties(_attackId)!;
        Life.Clear();
        Life.EachFrame(() => Transform.RotateAround(Vector3.Zero, Vector3.Up, _moveSpeed * Time.Delta));
        Life.Repeat(ConstantMgr.Config.uavAttackCD, -1, Attack);
    }

    public void Attack()
    {
        var aim = Aiming.NearRandomTarget();
        CreateBullet(UseBulletPos(out var index), aim);
        _animator.Play(_clipArr[index]);
    }

    protected override void OnLifeEnded() => _aliveBulletList.Recall();

    private Vector3 UseBulletPos(out int index)
    {
        index = _currentBulletPosIndex;
        _currentBulletPosIndex = (index + 1) % _bulletPosList.Count;
        return _bulletPosList[index].Position;
    }

    private void CreateBullet(Vector3 startPos, Vector3 endPos) =>
        _aliveBulletList.Fire(PrefabName.uavBullet, SkillScaling.Scale(_properties), startPos, endPos - startPos);
}
