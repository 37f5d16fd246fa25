using UIFramework;

namespace Quellmarch;

/// <summary>The page of play for a new player. It reveals its controls as the tutorial comes to them.</summary>
public sealed partial class UIMainPageGuide : UIMainPageBase, IGuidePage
{
    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal RectTransform _skillPanel = null!;
    [Authored] internal RectTransform _downBtnPanel = null!;
    [Authored] internal MyButton _powerBtn = null!;
    [Authored] internal RectTransform _powerUpPanel = null!;
    [Authored] internal ScrollRectEx _scrollViewEx_Power = null!;
    [Authored] internal MyButton _batteryBtn = null!;
    [Authored] internal RectTransform _batteryUpPanel = null!;
    [Authored] internal ScrollRectEx _scrollViewEx_Battery = null!;

    private readonly GuideHighlight _tabHighlight = new();
    private bool _isInitGuideType;
    private bool _isStartLv2;

    public override bool RaisesCounters => false;

    protected override bool FadesVehicleText => false;

    private static GameGuideCtrl Guide => GameGuideCtrl.Instance;

    private static GuideType CurrentStep => Guide.GetCurGuideType();

    protected override void OnCreated()
    {
        base.OnCreated();
        _powerBtn.Clicked += OnPowerBtnClick;
        _batteryBtn.Clicked += OnBatteryBtnClick;
        EventTriggerListener.Get(_bgRect.Owner).SetClick(OnMapTap);
        this.Listen(EnumEventType.Event_Camera_AnimEnd, InitGuideType);
        this.Listen(EnumEventType.Event_MainPage_UnlockBattery, OnMainPageUnlockBattery);
        this.Listen<GuideType, Transform>(EnumEventType.Event_Guide_MainPageClickGuide, OnMainPageClickGuide);
        this.Listen(EnumEventType.Event_MainPage_UseSkill, OnMainPageUseSkill);
        this.Listen(EnumEventType.Event_MainPage_UpgradePower, OnMainPageUpgradePower);
        this.Listen(EnumEventType.Event_Guide_ShooterFire, OnMapTap);
    }

    protected override void InitPage(object? args)
    {
        Guide.MainPageGuide = this;
        HideFinger();
        base.InitPage(args);

        _skillPanel.Owner.SetActive(Guide.CheckComplete(GuideType.ClickKill_102));
        ShowTray(Guide.CheckComplete(GuideType.UpPower_205));
        _batteryBtn.Owner.SetActive(false);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        _isStartLv2 |= Profile.CurrentStage >= FirstUpgradeStage;
    }

    /// <summary>Takes up the tutorial where the save left it, once the first intro is over.</summary>
    private void InitGuideType()
    {
        if (_isInitGuideType) return;
        _isInitGuideType = true;
        PlayCurrentStep();
        if (CurrentStep == GuideType.OpenPopup_201) Begin(WaitPassLv1());
    }

    /// <summary>While the first upgrade is taught the tray has no tabs: the turret lesson brings them.</summary>
    private void ShowTray(bool isShown)
    {
        _downBtnPanel.Owner.SetActive(isShown);
        _powerUpPanel.Owner.SetActive(isShown);
        _powerBtn.Owner.SetActive(Guide.CheckComplete(GuideType.UpPower_205));
    }

    private void OnPowerBtnClick()
    {
        ShowTab(CurrentBtnType.Power, _scrollViewEx_Power, Profile.Powers.Count);
        if (CurrentStep is GuideType.UpPower_205 or GuideType.UpAutoPower_206)
        {
            HideFinger();
            var call = CurrentStep == GuideType.UpPower_205
                ? EnumEventType.Event_Guide_UpPower
                : EnumEventType.Event_Guide_UpAutoPower;
            Events.Raise(call, CurrentStep);
        }

        _tabHighlight.Lower();
    }

    private void OnBatteryBtnClick()
    {
        // The tutorial ends with the first unlock, so it lists no more than the next turret.
        ShowTab(CurrentBtnType.Battery, _scrollViewEx_Battery, Profile.BallDecks.Count + 1);
        if (CurrentStep == GuideType.UnlockBattery_103)
        {
            ClosePrompt();
            Events.Raise(EnumEventType.Event_Guide_UnLockBattery, GuideType.UnlockBattery_103);
        }

        _tabHighlight.Lower();
    }

    private void ShowTab(CurrentBtnType tab, ScrollRectEx list, int rows)
    {
        _powerUpPanel.Owner.SetActive(tab == CurrentBtnType.Power);
        _batteryUpPanel.Owner.SetActive(tab == CurrentBtnType.Battery);

        // The tab may hear of the click after the page, and its rows must be there to answer the step.
        if (DownBtnType != tab) Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, tab);
        list.viewCount = rows;
        list.UpdateContne(rows);
    }
}
