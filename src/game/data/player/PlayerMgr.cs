using Foundation;

namespace Quellmarch;

/// <summary>The only owner of the player's record. A change raises its event once it has been made.</summary>
public sealed partial class PlayerMgr : Singleton<PlayerMgr>
{
    public const string SaveFile = "player.esl";

    private const string DefaultName = "Player";
    private const int StartingDiamonds = 20;

    private KeyedStore? _esfile;
    private Player _player = null!;

    // Whether this run's daily reset was stamped before the network's time was in.
    private bool _isResetUnsettled;

    /// <summary>False until start-up has read the save. Nothing of the record may be asked for before.</summary>
    public bool IsLoaded => _player is not null;

    /// <summary>Whether this run began without a save.</summary>
    public bool IsNewPlayer { get; private set; }

    private static DateTime Now => NTPDate.Instance.Date;

    public override void Init() => ReadFile();

    /// <summary>Loads the record or creates it, and brings it in step with the tables and the date.</summary>
    public void ReadFile()
    {
        _esfile = new KeyedStore(SaveFile, requiredKey: Files.player);
        IsNewPlayer = !_esfile.TryLoad<Player>(Files.player, out var saved, PlayerRecordCheck.FindFault);
        if (IsNewPlayer && _esfile.IsDamaged)
        {
            Log.Error($"Neither {_esfile.FilePath} nor its backup could be used, so a new player is started.");
        }

        _player = saved ?? CreatePlayer();
        InitBallDeckData();
        UpdateLoginTime();
        _secondsAway = (_player.loginTime - _player.leaveTime).TotalSeconds;
        if (!NTPDate.Instance.IsTimeInitialized) NTPDate.Instance.OnTimeInitialized += MoveWithTheSettledClock;

        RefreshDailyDataList(IsNewPlayer);
        RefreshAchievementDataList(IsNewPlayer);
        if (IsNewPlayer)
        {
            CountLogin();
            SetLocalLanguage();
            FreshDailyTaskData();
        }
        else
        {
            OnPlayerLanguageChanged(_player.language);
        }

        FreshLastDayTime();

        // Before the lists that follow the player's level are built: a pass may take it on.
        SettlePendingResult();
        UpdatePlayerListData();
        InitTempData();
        InitAttackDoubleReward();
        Write();
    }

    /// <summary>Stamps the leave time and writes the save.</summary>
    public void RecordPlayer()
    {
        if (!IsLoaded) return;
        _player.leaveTime = Now;
        Write();
    }

    public void UpdateLoginTime()
    {
        if (IsLoaded) LoginTime = Now;
    }

    /// <summary>The daily reset, unless today has had it: so has a day before the last reset's, to a clock set back.</summary>
    public void FreshLastDayTime()
    {
        var now = Now;
        _player.lastResetTime ??= _player.leaveTime;
        PutBackAResetAhead();
        if (now.Date <= _player.lastResetTime.Value.Date) return;

        _player.lastResetTime = now;
        _isResetUnsettled = !NTPDate.Instance.IsTimeInitialized;
        FreshDailyTaskData();
        RefreshDailyDataList(isNewPlayer: true);
        CountLogin();
        _player.watchAdsCount_diamond = 0;
        _player.watchAdsCount_money = 0;
        RefreshRankingList();
        _player.todayUpgradeTimes = 0;
    }

    public void UpdatePlayerListData()
    {
        if (_player.starRankingDatas.Count == 0) SetRankingListName();
        InitListData();
    }

    public void InitListData()
    {
        InitPowerList();
        InitSkillList();
    }

    /// <summary>Looks up the table rows that the record names.</summary>
    public void InitTempData()
    {
        UpdateStageData();
        InitPowerData();
    }

    /// <summary>A save of the older version of the game starts the campaign again.</summary>
    public void InitBallDeckData()
    {
        if (_player.weaponDic.Count == 0) return;
        _player.weaponDic = [];
        _player.hadGuideIds.Clear();
        _player.money = Long2.zero;
        ChangeCheckMoney();
        _player.diamond = new Long2(StartingDiamonds);
        _player.currentStage = 1;
        _player.unlockStageCount = 0;
        _player.stage_endless = 0;
    }

    /// <summary>
    /// The save keeps the network's times, but until the network answers, the clock runs on the device's, which may be
    /// hours off: what the load stamped moves with the clock once it is set, so that the time away, and the offline
    /// income with it, is measured on one clock and not on the gap between two.
    /// </summary>
    private void MoveWithTheSettledClock()
    {
        NTPDate.Instance.OnTimeInitialized -= MoveWithTheSettledClock;
        var shift = Now - TimeSpan.FromSeconds(Time.RealSinceStartup - _loginUptime) - _player.loginTime;
        _player.loginTime += shift;
        _secondsAway += shift.TotalSeconds;
        if (IsNewPlayer)
        {
            _player.leaveTime += shift;
            _player.firstLoginTime += shift;
        }

        // A new player's reset is stamped with the leave time, which the load stamped too.
        if (_isResetUnsettled || IsNewPlayer) _player.lastResetTime += shift;
        PutBackAResetAhead();

        // A device behind the network may have taken a new day for the last one.
        if (NTPDate.Instance.IsNetworkTime) FreshLastDayTime();
    }

    /// <summary>
    /// A reset stamped by a device clock that was ahead would hold back the resets of the days that it claimed: the
    /// network's clock puts it back. The device's own clock cannot tell such a stamp from one that it was set back past.
    /// </summary>
    private void PutBackAResetAhead()
    {
        if (NTPDate.Instance.IsNetworkTime && _player.lastResetTime > Now) _player.lastResetTime = Now;
    }

    private static Player CreatePlayer() => new()
    {
        playerName = DefaultName,
        diamond = new Long2(StartingDiamonds),
        leaveTime = Now,
        firstLoginTime = Now,
        currentStage = 1,
    };

    private void CountLogin()
    {
        OnTaskDataChanged(QuestType.Login, 1);
        OnTaskDataChanged(QuestType.LoginDay, 1);
    }

    private void Write()
    {
        _esfile?.Save(Files.player, _player);
        _esfile?.Write();
    }
}
