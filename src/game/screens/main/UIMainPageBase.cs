/*
 * Wires the page's buttons and game events to their handlers and sets the page up for play.
 * `OnCreated` subscribes, and `InitPage` then draws the starting state, partly by raising events
 * that the page and its tabs hear. At a game's start the kill counters, health bar and stage
 * captions are redrawn; at its end the health subscription is dropped. `OnDestroyed` repeats that
 * ending and detaches the kill counters.
 */
namespace Quellmarch;

/// <summary>What the main page and the tutorial page share: all that lies over the battle during play.</summary>
public abstract partial class UIMainPageBase : UIPage, IPlayPage
{
    private static readonly Vector2 BottomStripPlace = new(0, 160);

    [Authored] internal RectTransform _topRect = null!;
    [Authored] internal MyButton _settingBtn = null!;
    [Authored] internal MyButton _mapBtn = null!;
    [Authored] internal RectTransform _downRect = null!;
    [Authored] internal RectTransform _aimDefaulPosRect = null!;
    [Authored] internal RedDotItem _powerBtn_redDot = null!;
    [Authored] internal RedDotItem _batteryBtn_redDot = null!;
    [Authored] internal UICameraSlider _cameraSlider = null!;

    /// <summary>
    /// Follows `Event_MainPage_DownBtnClick`, whoever raises it; `InitPage` raises it with `Power`,
    /// so that is the value once the page is set up.
    /// </summary>
    public CurrentBtnType DownBtnType { get; private set; }

    public RectTransform AimDefaulPosRect => _aimDefaulPosRect;

    /// <summary>Where the shooter aims before the first tap, in the world of the UI camera.</summary>
    public Vector2 AimDefaultPos => _aimDefaulPosRect.Position.XY;

    private protected static PlayerMgr Profile => PlayerMgr.Instance;

    private protected static GameCtrl Game => GameCtrl.Instance;

    protected override void OnCreated()
    {
        SafeArea.FitTop(_topRect);

        OpenWindowOnClick<UISettingWindow>(_settingBtn, UIPrefabPath.UI_SettingWindow);
        OpenWindowOnClick<UIMapWindow>(_mapBtn, UIPrefabPath.UIMapWindow);
        _shopBtn.Clicked += OnShopBtnClick;
        _addDiamondBtn.Clicked += OnAddDiamondBtnClick;
        this.Listen(EnumEventType.Event_Game_Start, OnGameStart);
        this.Listen(EnumEventType.Event_Game_PlayerRegisterEnd, OnPlayerRegisterEnd);
        this.Listen(EnumEventType.Event_Game_End, OnGameEnd);
        this.Listen(EnumEventType.Event_Player_Money, UpdateMoney);
        this.Listen(EnumEventType.Event_Player_Diamond, UpdateDiamond);
        this.Listen(EnumEventType.Event_MainPage_UpgradeStage, OnUpgradeStage);
        this.Listen<SkillType>(EnumEventType.Event_MainPage_UnlockSkill, OnUnlockSkill);

        // A turret is paid for before it changes, so the badges' check at the payment is out of date.
        this.Listen(EnumEventType.Event_MainPage_UnlockBattery, InitRedDot);
        this.Listen(EnumEventType.Event_MainPage_UpgradeBattery, InitRedDot);
        // Has to be subscribed before `InitPage` raises this event, or the first tab would go
        // unrecorded.
        this.Listen<CurrentBtnType>(EnumEventType.Event_MainPage_DownBtnClick, type => DownBtnType = type);
    }

    protected override void InitPage(object? args)
    {
        _downRect.AnchoredPosition = BottomStripPlace;
        // The elements start out of sight, without the animation that a click on a window button
        // plays.
        UIMainPageItemAnimation.SendAway(atOnce: true);
        _areaText.SetFontAction(OnUpgradeStage);
        // Writes the balances directly, since `UpdateMoney` and `UpdateDiamond` would also bounce
        // the counters.
        ShowBalances();
        Events.Raise(EnumEventType.Event_MainPage_InitLvImg);
        InitSkillScrollView();
        InitKillCounters();
        InitHealth();
        Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, CurrentBtnType.Power);
        InitRedDot();
        _cameraSlider.Init();
    }

    protected override void OnDestroyed()
    {
        // Runs even if the game has already ended, so an override of `OnGameEnd` must bear a
        // second call. `ForgetHealth` does, as its field is null by then.
        OnGameEnd();
        _soldiers?.Detach();
        _vehicles?.Detach();
    }

    protected virtual void OnGameStart()
    {
        // The counters are null until `InitPage` has run, and a start event before that passes
        // them by.
        _soldiers?.Redraw();
        _vehicles?.Redraw();
        // Shows a full bar without waiting for a change of the watched health.
        OnPlayerHealthChanged(1);
        AnnounceStage();
        OnUpgradeStage();
    }

    protected virtual void OnGameEnd() => ForgetHealth();

    /// <summary>Has the tabs' badges check whether something can be bought.</summary>
    private void InitRedDot()
    {
        _batteryBtn_redDot.Check(null);
        _powerBtn_redDot.Check(null);
    }
}
