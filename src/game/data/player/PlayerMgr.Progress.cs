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

    /// <summary>
    /// Saves the result of the stage in play as the plain answer would settle it, in case the game is killed before
    /// the player answers.
    /// </summary>
    /// <param name="share">The part of the stage's coin reward that the plain answer pays.</param>
    public void AwaitStageResult(bool won, float share)
    {
        _player.pendingResult = new PendingResult { stage = _player.currentStage, won = won, share = share };
        RecordPlayer();
    }

    /// <summary>
    /// The result has been answered, and the answer pays by itself: at once, or with coins that land a moment later
    /// and that a kill before then loses, as any coins in the air.
    /// </summary>
    public void TakeStageResult() => _player.pendingResult?.share = 0;

    /// <summary>The stage flow has settled the result, and saves.</summary>
    public void EndStageResult()
    {
        _player.pendingResult = null;
        RecordPlayer();
    }

    /// <summary>Moves on after a won stage, and saves.</summary>
    public void OnStagePass()
    {
        PassStage();
        RecordPlayer();
    }

    private void PassStage()
    {
        _player.pendingResult = null;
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

    /// <summary>
    /// Settles a result that the last run left unanswered, as its plain answer would have: a record whose result is of
    /// another stage, or makes no sense, is let go.
    /// </summary>
    private void SettlePendingResult()
    {
        if (_player.pendingResult is not { } result) return;
        _player.pendingResult = null;
        if (result.stage != _player.currentStage || StageMgr.Instance.GetStageSettingById(result.stage) is not { } stage)
        {
            return;
        }

        var share = float.IsFinite(result.share) ? Math.Clamp(result.share, 0, 1) : 0;
        if (share > 0) AddMoney(stage.moneyReward * share);
        if (result.won) PassStage();
    }

    public void OnTrunResetData()
    {
        if (IsFirstStageOfTurn) PurgeData();
    }
}
