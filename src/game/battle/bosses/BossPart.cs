namespace Quellmarch;

/// <summary>A piece of a boss with a health of its own, taken from the boss table as the stage starts.</summary>
public abstract class BossPart : Enemy
{
    /// <summary>Its type in the boss table.</summary>
    [Authored] internal int _type;

    /// <summary>Null before the stage starts, and when the table has no row for it.</summary>
    protected BossDefenceConfig? Config { get; private set; }

    protected override void OnCreated()
    {
        Init();
        this.Listen(EnumEventType.Event_Stage_Start, OnStart);
    }

    protected virtual void Init() { }

    protected virtual void OnStart()
    {
        Config = BossDefenceMgr.Instance.GetBossDefenceConfig(PlayerMgr.Instance.CurrentStage, _type);
        BeginLife(Config?.health);
    }
}
