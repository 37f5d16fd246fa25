using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using VeskFramework;

namespace Quellmarch;

/// <summary>Runs one stage at a time, from its start to the loading of the next. It waits in real time.</summary>
public sealed partial class GameCtrl : Singleton<GameCtrl>
{
    private const float StartDelay = 0.8f;
    private const float SkillUnlockDelay = 0.4f;

    private readonly (EnumEventType Type, Action<BaseEventArgs> Handler)[] _handlers;
    private readonly Schedule _countdown;

    // The stage flow's one-shot waits, in real time; nothing ends them early.
    private readonly Schedule _waits;
    [SuppressMessage("Performance", "CA1859", Justification = "The stage speaks to a shooter by what it can do.")]
    private IShoot? _shooter;
    private SceneObject? _ballGo;
    private Action<Action>? _bossAction;

    public GameCtrl()
    {
        _countdown = new Schedule(this);
        _waits = new Schedule(this);
        _handlers =
        [
            (EnumEventType.Event_Role_Register, OnRoleRegister),
            (EnumEventType.Event_Role_Death, OnRoleDeath),
            (EnumEventType.Event_Traffic_Register, OnTrafficRegister),
            (EnumEventType.Event_Traffic_Death, OnTrafficDeath),
            (EnumEventType.Event_Guide_ShowSkillPanel, OnGuideShowSkillPanel),
        ];
    }

    /// <summary>True from a stage's start to its end, the intro and a revive offer included.</summary>
    public bool InGaming { get; private set; }

    /// <summary>The seconds left in a reward stage.</summary>
    public BindableProperty<float> RemainTime { get; } = new();

    private static StageType CurrentStageType => PlayerMgr.Instance.CurrentStageSetting?.stageType ?? StageType.none;

    /// <summary>Starts the run's first stage, whose scene is loaded.</summary>
    public void InitGame()
    {
        InGaming = false;
        StartStage(isInit: true);
    }

    public void StartStage(bool isInit)
    {
        Subscribe();
        AudioCtrl.Instance.SwitchAudioListener(PlayerMgr.Instance.IsVolumePlay);
        ResetCounts();
        Events.Raise(EnumEventType.Event_Stage_Start);
        InGaming = true;
        ReportJoin();
        var isPageCovered = isInit && OpenFirstScreens();

        if (CurrentStageType == StageType.reward)
        {
            InitShooter();
        }
        else
        {
            CameraCtrl.Instance.StartMove(!GameGuideCtrl.Instance.CheckComplete(GuideType.ClickKill_102), OnIntroEnd);
            UAVCtrl.Instance.Init();
        }

        After(StartDelay, () => OnDelayedStart(isPageCovered));
        Events.Raise(EnumEventType.Event_Game_Start);
        InitRewardStage(isPageCovered);
        if (GameGuideCtrl.Instance.CheckComplete(GuideType.UnlockBattery_103))
        {
            Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, CurrentBtnType.Power);
        }

        IAAMgr.Instance.ShowBanner();
    }

    /// <summary>
    /// The income earned away has been taken: the stage's time runs on, and a turn that the stage begins is announced.
    /// </summary>
    internal void OnOfflineIncomeTaken()
    {
        HoldRewardStage(false);

        // At a quit the income is settled for the save alone.
        if (!Run.Current.HasQuit) PlayerMgr.Instance.OpenNewWeaponWindow();
    }

    /// <summary>A reward stage's time and its waves, which run on real time, wait or go on together.</summary>
    private void HoldRewardStage(bool isHeld)
    {
        _countdown.PauseTimers(isHeld);
        SceneObject.FindFirst<RewardGameSceneMono>()?.HoldWaves(isHeld);
    }

    /// <summary>Has the shooter, if there is one yet, fire now.</summary>
    public void CreateAutoBullet() => _shooter?.CreateAutoBullet();

    /// <summary>Stands the turrets on the loaded scene's places for them, if it has any.</summary>
    public void PlaceDecks()
    {
        if (SceneObject.FindByTag(Tags.Deck) is not { } anchor) return;
        if (!_ballGo.Exists) _ballGo = AssetLoader.Load<SceneObject>(PrefabName.ballDeck)?.Clone();
        for (var i = 0; i < _ballGo?.Transform.ChildCount; i++)
        {
            _ballGo.Transform.GetChild(i).Position = anchor.Transform.GetChild(i).Position;
        }
    }

    private static void ReportJoin()
    {
        var player = PlayerMgr.Instance;
        if (player.IsUnlockAllStage()) return;
        var stage = player.CurrentStage.ToString(CultureInfo.InvariantCulture);
        PlatformFactory.Instance.TAEventPropertie("level", new Dictionary<string, string> { ["join"] = stage });
    }

    /// <summary>Grants the skill, or the level of one, that is tied to the stage just passed.</summary>
    private static void UnlockEarnedSkill()
    {
        var player = PlayerMgr.Instance;
        var type = SkillMgr.Instance.GetSkillTypeById(player.GetMaxStageLv() - 1, out var level);
        if (type == SkillType.None) return;
        if (player.IsSkillUnlock(type)) player.UpgradeSkill(type, level);
        else player.UnlockSkill(type);
    }

    private void After(float seconds, Action step) => _waits.After(seconds, step, realTime: true);

    private void OnIntroEnd()
    {
        // Turrets and skills can win a stage before its intro is over.
        if (!InGaming) return;
        InitShooter();
        UAVCtrl.Instance.StartShoot();
    }

    private void OnDelayedStart(bool isPageCovered)
    {
        if (_bossAction is not null)
        {
            _bossAction(UnlockSkillSoon);
            return;
        }

        if (!isPageCovered) UIMainPageItemAnimation.BringBack();
        UnlockSkillSoon();
    }

    private void UnlockSkillSoon() => After(SkillUnlockDelay, UnlockEarnedSkill);

    private void InitShooter()
    {
        if (_shooter is null)
        {
            _shooter = new SingleClickShooter();
            _shooter.Init();
        }

        _shooter.StartShoot();
    }

    /// <summary>The time given, counted on real time; it waits while the income earned away is shown.</summary>
    private void InitRewardStage(bool isPageCovered)
    {
        if (CurrentStageType != StageType.reward) return;
        RemainTime.Value = PlayerMgr.Instance.CurrentStageSetting!.stageTime;
        var seconds = (int)MathF.Ceiling(RemainTime.Value);
        _countdown.Repeat(1, seconds, () => RemainTime.Value--, () => EndStage(true), realTime: true);
        if (isPageCovered) HoldRewardStage(true);
        Events.Raise(EnumEventType.Event_Game_InitRewardData);
    }

    private void Subscribe()
    {
        foreach (var (type, handler) in _handlers) EventDispatcher.Instance.AddListener(type, handler);
    }

    /// <summary>Lets go of the finished stage.</summary>
    private void Dispose()
    {
        foreach (var (type, handler) in _handlers) EventDispatcher.Instance.RemoveListener(type, handler);
        _targetTransList.Clear();
        UAVCtrl.Instance.Dispose();
        SkillTrigger.Instance.Dispose();
    }

    private void OnGuideShowSkillPanel(BaseEventArgs args) => _shooter?.StopManualShoot();
}
