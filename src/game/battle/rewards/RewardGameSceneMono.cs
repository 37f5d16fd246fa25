namespace Quellmarch;

/// <summary>Sends a reward stage's waves across the scene, round after round and in real time, until it ends.</summary>
public sealed class RewardGameSceneMono : ScheduledComponent
{
    /// <summary>How far to either side of the start marker, along z, a lane may lie.</summary>
    public const float LaneSpread = 10;

    /// <summary>The two ends of the lanes, which run along x.</summary>
    [Authored] internal SceneObject _startPos = null!, _endPos = null!;

    /// <summary>Where armed waves begin and cease to fire.</summary>
    [Authored] internal SceneObject _startFightPos = null!, _endFightPos = null!;

    /// <summary>The parent of the spawned enemies.</summary>
    [Authored] internal Transform _createPar = null!;

    private readonly Schedule _creatTimer;
    private bool _isCreateStart;

    public RewardGameSceneMono() => _creatTimer = NewSchedule();

    /// <summary>Starts a wave now, beside those of the schedule.</summary>
    public void StartCreateObj(RewardStageConfig data)
    {
        _isCreateStart = true;
        SendWave(data, null);
    }

    public void DestroyTimers() => _creatTimer.Clear();

    /// <summary>Holds the waves where they are, or lets them go on. While they are held none begins.</summary>
    public void HoldWaves(bool isHeld) => _creatTimer.PauseTimers(isHeld);

    protected override void OnCreated()
    {
        this.Listen(EnumEventType.Event_Game_Start, OnGameStart);
        this.Listen(EnumEventType.Event_Game_End, DestroyTimers);
    }

    private void OnGameStart()
    {
        var rows = StageMgr.Instance.GetRewardConfigsById(PlayerMgr.Instance.CurrentStage);
        foreach (var row in rows)
        {
            _creatTimer.After(row.startTime, () => SendWave(row, row == rows[^1] ? Restart : null), realTime: true);
            if (!_isCreateStart) StartCreateObj(row);
        }
    }

    private void Restart()
    {
        DestroyTimers();
        OnGameStart();
    }

    private void SendWave(RewardStageConfig row, Action? completed)
    {
        var start = _startPos.Transform.Position;
        start.Z += Rng.Range(-LaneSpread, LaneSpread);
        var end = _endPos.Transform.Position with { Z = start.Z };
        _creatTimer.Repeat(row.interval, row.count, () => Spawn(row, start, end), completed, realTime: true);
    }

    private void Spawn(RewardStageConfig row, Vector3 start, Vector3 end)
    {
        var root = ModelCreater.CreateObject("Prefabs/" + row.prefabName, _createPar).Transform;
        root.Position = start;
        var (startFight, endFight) = (_startFightPos.Transform, _endFightPos.Transform);
        if (row.enemyType == RewardEnemyType.Role)
        {
            root.GetInChildren<RewardRole>(includeInactive: true)!.InitRoleMove(start, end, startFight, endFight, row);
        }
        else
        {
            root.GetInChildren<RewardTraffic>(includeInactive: true)!
                .InitTrafficMove(start, end, startFight, endFight, row);
        }
    }
}
