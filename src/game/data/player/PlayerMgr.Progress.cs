namespace Quellmarch;

public sealed partial class PlayerMgr
{
    public const int StagesPerTurn = 100;

    /// <summary>The row of the stage table now played. Each endless turn runs through it again.</summary>
    public int CurrentStage
    {
        get => _player.currentStage;
        set
        {
            _player.currentStage = value;
            UpdateStageData();
            Events.Raise(EnumEventType.Event_MainPage_UpgradeStage);
        }
    }

    public StageSetting? CurrentStageSetting { get; private set; }

    public SceneSetting? CurrentSceneSetting { get; private set; }

    /// <summary>The stage whose values grow with progress: the current one, or the last one in endless play.</summary>
    public int ProgressStageId => IsUnlockAllStage() ? StageMgr.Instance.GetMaxId() : _player.currentStage;

    public StageSetting? ProgressStageSetting => StageMgr.Instance.GetStageSettingById(ProgressStageId);

    /// <summary>True on the first stage of an endless turn, which resets coins and powers and brings a skill.</summary>
    public bool IsFirstStageOfTurn => IsUnlockAllStage() && _player.stage_endless % StagesPerTurn == 1;

    public bool IsUnlockAllStage() => _player.unlockStageCount >= StageMgr.Instance.GetMaxId();

    /// <summary>The player's level: the current stage, counted on past the last one in the endless turns.</summary>
    public int GetMaxStageLv() =>
        IsUnlockAllStage() ? _player.stage_endless + StageMgr.Instance.GetMaxId() : _player.currentStage;

    /// <summary>The number of the endless turn now played; 0 before the first.</summary>
    public int GetTrunCount() => IsUnlockAllStage() ? (_player.stage_endless + StagesPerTurn - 1) / StagesPerTurn : 0;

    public float GetTrunDifficulty() => StageMgr.Instance.GetTrunDifficulty(GetTrunCount());

    public void SetUnlockStageCount(int count) => _player.unlockStageCount = count;

    public void SetEndlessNum(int count) => _player.stage_endless = count;

    public void UpdateStageData()
    {
        var stages = StageMgr.Instance;
        CurrentStageSetting = stages.GetStageSettingById(_player.currentStage);
        var replacement = IsUnlockAllStage() ? stages.GetTrunStageSceneName(GetMaxStageLv()) : null;
        CurrentSceneSetting = replacement ?? stages.GetSceneSetting(CurrentStageSetting);
    }

    /// <summary>Moves on after a won stage, and saves.</summary>
    public void OnStagePass()
    {
        if (!IsUnlockAllStage()) _player.unlockStageCount++;
        if (IsUnlockAllStage())
        {
            _player.stage_endless++;
            CurrentStage = (_player.stage_endless - 1) % StagesPerTurn + 1;
        }
        else
        {
            CurrentStage++;
            if (CurrentStage % StagesPerTurn == 1) PurgeData();
        }

        OnPlayerMaxLvChanged(GetMaxStageLv());
        OnTaskDataChanged(QuestType.FinishGame, 1);
        OnTrunResetData();
        RecordPlayer();
    }

    /// <summary>Takes all coins and sets every power back to its first level.</summary>
    public void PurgeData()
    {
        _player.powers.ForEach(power => power.lv = 1);
        InitPowerData();
        CheckMoney();
        CutMoney(Money);
        Events.Raise(EnumEventType.Event_Player_PurgeDataEnd);
    }

    public void OnTrunResetData()
    {
        if (IsFirstStageOfTurn) PurgeData();
    }
}
