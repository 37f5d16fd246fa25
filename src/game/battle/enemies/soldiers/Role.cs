namespace Quellmarch;

/// <summary>A soldier placed in a stage: a target that patrols, fires back and pays when it dies.</summary>
public sealed class Role : RoleBase, IOffset
{
    /// <summary>Patrol markers. With two or more the soldier's parent walks them in order and back.</summary>
    [Authored] internal List<Transform> _pathList = [];

    /// <summary>Units a second.</summary>
    [Authored] internal float _moveSpeed = 5;

    /// <summary>On a child with a kinematic body and a trigger that stands out of the soldier's collider.</summary>
    [Authored] internal RoleHead _roleHead = null!;

    /// <summary>The point to aim at; a unit is added to its height.</summary>
    [Authored] internal Transform _offsetTrans = null!;

    private readonly Schedule _walking;

    public Role() => _walking = NewSchedule();

    public Transform GetOffset() => _offsetTrans;

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen(EnumEventType.Event_Stage_Start, OnStageStart);
        this.Listen(EnumEventType.Event_Game_FirstShoot, StartDefense);
    }

    protected override void Aim(Vector3 point) => Transform.Forward = (point - Transform.Position) with { Y = 0 };

    protected override void Retire()
    {
        base.Retire();
        _walking.Clear();
    }

    protected override void OnDeath(bool playAudio)
    {
        base.OnDeath(playAudio);
        PlayerMgr.Instance.ReceiveAttackReward(1, false);
    }

    private void OnStageStart()
    {
        Muster();
        Announce(EnumEventType.Event_Role_Register);
        StartMove();
        _roleHead.Init(this, () => Death(true));
    }

    private void StartMove()
    {
        _walking.Clear();
        if (_pathList.Count < 2 || Transform.Parent is not { } walker) return;
        var patrol = new Patrol(walker, _pathList.ConvertAll(marker => marker.Position));
        _walking.EachFrame(() => patrol.Advance(_moveSpeed * Time.Delta));
    }
}
