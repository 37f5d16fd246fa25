/*
 * Runs the later lessons, one at a time, as the routine held in _lesson. A lesson waits for its
 * condition and then asks for a press through Prompt, which goes on until a handler such as
 * OnMainPageUseSkill sees that the player has done it. The handler calls Complete, which stops the
 * routine and marks the step, and then begins the next wait. Time may be stopped during a prompt,
 * so each way out of one has to start it again.
 */
using Foundation;

namespace Quellmarch;

// The lessons after the first, in their order: a skill, two upgrades and a turret.
public sealed partial class UIMainPageGuide
{
    private const int FirstUpgradeStage = 2;
    private const int FirstTurretStage = 3;
    private const float SlideSeconds = 0.5f;
    private const float SettleSeconds = 0.2f;
    private const float BetweenUpgradesSeconds = 0.1f;
    private const float BetweenLessonsSeconds = 3;
    private const float MainPageEntrySeconds = 0.8f;

    /// <summary>What the current step is waiting for or asking for.</summary>
    private Routine? _lesson;

    /// <summary>
    /// Set by OnMainPageClickGuide at the skill step, which has to happen before the prompt's
    /// finger reads it.
    /// </summary>
    private Transform _firstSkill = null!;

    public void PlayGuideClickKill_102() => Begin(TeachSkill());

    public void PlayGuideOpenBatteryPanel_202()
    {
        Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, CurrentBtnType.Power);
        Guide.OverGuide(GuideType.OpenBatteryPanel_202);
        PlayCurrentStep();
    }

    public void PlayGuideUpPower_205() => Begin(WaitUpPowerEnough());

    public void PlayGuideUpAutoPower_206() =>
        Begin(PromptUpgrade(PowerType.interval, () => OpenGuideWindow()?.SetUpAutoPowerPanel(true)));

    public void PlayGuideOpenAllUI_301()
    {
        HideFinger();
        Begin(WaitPassLv2());
    }

    public void PlayGuideUnlockBattery_103() => Begin(Prompt(OfferTurretTab, PointAtTurretTab));

    private static void PlayCurrentStep() => Guide.PlayGuideByType(CurrentStep);

    private static IEnumerable<Wait> PlayCurrentStepAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayCurrentStep();
    }

    private static void SlideIn(RectTransform panel)
    {
        // The present position is taken as the destination, so the panel must be at rest in its
        // proper place when this is called.
        var place = panel.AnchoredPosition;
        panel.AnchoredPosition = place - new Vector2(0, Screen.Height);
        panel.TweenAnchoredPosition(place, SlideSeconds);
    }

    /// <summary>
    /// False if the profile has no entry for the type or no data is found for its level. Money
    /// equal to the price is enough.
    /// </summary>
    private static bool CanAfford(PowerType type) =>
        Profile.GetPowerUseByType(type) is { } use
        && PowerInfoMgr.Instance.GetPowerByTypeLv(type, use.lv) is { } level
        && Profile.Money >= level.price;

    private static void ReportLesson(string lesson) => PlatformFactory.Instance.TAEventPropertie(
        "Novice guidance", new Dictionary<string, string> { ["join"] = lesson });

    /// <summary>Ends whatever was still pending, so that a player who is ahead is not prompted.</summary>
    private void Begin(IEnumerable<Wait> lesson)
    {
        // A lesson may call this as its last act: it stops its own routine and the next one takes
        // the field.
        _lesson?.Stop();
        _lesson = StartRoutine(lesson);
    }

    private void Complete(GuideType step)
    {
        // Stopped before the prompt is closed, because a running Prompt would notice the missing
        // window and open it again.
        _lesson?.Stop();
        ClosePrompt();
        Guide.OverGuide(step);
    }

    private IEnumerable<Wait> TeachSkill()
    {
        // Scrolled away under the shade, the first skill could not be brought back.
        _skillScrollEx._scrollRect.Enabled = false;
        _skillPanel.Owner.SetActive(true);
        SlideIn(_skillPanel);
        // Waits 0.7 s, 0.5 for the slide and 0.2 to settle, because the finger copies the skill's
        // position once and does not follow it.
        yield return Wait.Seconds(SlideSeconds + SettleSeconds);
        Begin(Prompt(
            () => Events.Raise(EnumEventType.Event_Guide_ClickSkill, GuideType.ClickKill_102),
            () => GuideClick(_firstSkill)));
    }

    private void OnMainPageUseSkill()
    {
        if (CurrentStep != GuideType.ClickKill_102) return;
        ReportLesson("skill");
        Complete(GuideType.ClickKill_102);
        // Undoes the lock that TeachSkill put on scrolling.
        _skillScrollEx._scrollRect.Enabled = true;
        Begin(WaitPassLv1());
        // The hint has a routine of its own, so it runs beside the wait for the next stage without
        // replacing it.
        ShowClickHintAfter(HintAgainSeconds);
    }

    private IEnumerable<Wait> WaitPassLv1()
    {
        yield return Wait.Until(() => _isStartLv2 && Profile.CurrentStage >= FirstUpgradeStage);
        CloseClickHint();
        Guide.OverGuide(GuideType.OpenPopup_201);
        PlayCurrentStep();
    }

    private IEnumerable<Wait> WaitUpPowerEnough()
    {
        yield return Wait.Seconds(BetweenLessonsSeconds);
        while (!CanAfford(PowerType.power)) yield return Wait.NextFrame;

        ShowTray(true);
        ShowTab(CurrentBtnType.Power, _scrollViewEx_Power, Profile.Powers.Count);
        SlideIn(_downBtnPanel);
        SlideIn(_powerUpPanel);
        yield return Wait.Seconds(SlideSeconds + SettleSeconds);
        Begin(PromptUpgrade(PowerType.power, () => OpenGuideWindow()?.SetUpPowerPanel(true)));
    }

    /// <summary>
    /// The prompt withdraws if the money falls below the price and returns once it suffices again.
    /// </summary>
    private IEnumerable<Wait> PromptUpgrade(PowerType type, Action openHint) =>
        Prompt(openHint, PointAtUpgrade, () => CanAfford(type));

    private void PointAtUpgrade()
    {
        OnPowerBtnClick();
        // The game stands still while the finger points. OnMainPageUpgradePower starts it again
        // after a purchase, and Prompt does so if something cuts in.
        Time.Scale = 0;
    }

    /// <summary>
    /// The steps already completed decide which lesson an upgrade counts for, not the kind of
    /// upgrade: the first ends UpPower_205, the next UpAutoPower_206, and later ones only set the
    /// time scale.
    /// </summary>
    private void OnMainPageUpgradePower()
    {
        Time.Scale = 1;
        if (!Guide.CheckComplete(GuideType.UpPower_205))
        {
            // Marked here as well, for a player who upgrades before PlayGuideOpenBatteryPanel_202
            // has run.
            Guide.OverGuide(GuideType.OpenBatteryPanel_202);
            ReportLesson("upgrade");
            Complete(GuideType.UpPower_205);
            Begin(PlayCurrentStepAfter(BetweenUpgradesSeconds));
        }
        else if (!Guide.CheckComplete(GuideType.UpAutoPower_206))
        {
            Complete(GuideType.UpAutoPower_206);
            Game.CreateAutoBullet();
            Begin(PlayCurrentStepAfter(BetweenLessonsSeconds));
        }
    }

    private IEnumerable<Wait> WaitPassLv2()
    {
        yield return Wait.Until(() => Profile.CurrentStage >= FirstTurretStage);
        Guide.OverGuide(GuideType.OpenAllUI_301);
        Begin(PlayCurrentStepAfter(BetweenLessonsSeconds));
    }

    private void OfferTurretTab()
    {
        var hasTabs = Guide.CheckComplete(GuideType.UpPower_205);
        _powerBtn.Owner.SetActive(hasTabs);
        _batteryBtn.Owner.SetActive(hasTabs);
        OpenGuideWindow()?.SetUnlockBatteryPanel(true);
        _tabHighlight.Lift(_batteryBtn);
        // Time stops as the hint opens, earlier than for an upgrade. The finger still follows,
        // since Prompt measures its delay in real time.
        Time.Scale = 0;
    }

    private void PointAtTurretTab()
    {
        // A quick player has pressed the tab already, and the finger is on the turret.
        if (!_fingerGo.ActiveSelf) GuideClick(_batteryBtn.Transform);
    }

    private void OnMainPageUnlockBattery()
    {
        // The turret that came with the unlock may have stopped time while the camera goes to it; it starts it again.
        if (!GeneralBallDeckModel.IsAnyHoldingTime) Time.Scale = 1;
        // Time is already running again by now, so an unlock at any other step does not leave the
        // game halted.
        if (CurrentStep != GuideType.UnlockBattery_103) return;
        ReportLesson("unlock");
        Complete(GuideType.UnlockBattery_103);
        Guide.MainPageGuide = null;

        UIController.Instance.ClosePage<UIMainPageGuide>();
        var mainPage = UIController.Instance.OpenPage<UIMainPage>(UIPrefabPath.UI_MainPage);
        // Raised after the main page is opened, so that the new page can receive it.
        Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, CurrentBtnType.Battery);
        // The wait ends with the main page; without one, with nothing.
        var owner = (object?)mainPage ?? UIController.Instance;
        new Schedule(owner).After(MainPageEntrySeconds, BringInMainPage, realTime: true);

        void BringInMainPage()
        {
            // In the 0.8 s since, the stage may have ended or a window may have opened over the
            // page. Without a main page, the window test passes.
            if (Game.InGaming && mainPage?.CurrentWindow is null) UIMainPageItemAnimation.BringBack();
        }
    }
}
