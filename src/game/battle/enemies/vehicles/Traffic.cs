namespace Quellmarch;

/// <summary>A vehicle placed in a stage: a target that stands, fires back and pays when it dies.</summary>
public sealed class Traffic : TrafficBase, IOffset
{
    /// <summary>The point to aim at; a unit is added to its height.</summary>
    [Authored] internal Transform _offsetTrans = null!;

    public Transform GetOffset() => _offsetTrans;

    protected override void OnCreated()
    {
        base.OnCreated();
        this.Listen(EnumEventType.Event_Stage_Start, OnStageStart);
        this.Listen(EnumEventType.Event_Game_FirstShoot, StartDefense);
    }

    protected override void OnDeath(bool playAudio)
    {
        base.OnDeath(playAudio);
        PlayerMgr.Instance.ReceiveAttackReward(1, false);
    }

    private void OnStageStart()
    {
        Init();
        Announce(EnumEventType.Event_Traffic_Register);
    }
}
