/*
 * Plays the tutorial in a headless game, one guide step at a time, and checks what the page shows,
 * when a prompt comes and which windows it gives way to. Each test begins with PlayAt, which
 * starts a prepared player at a guide step and then raises the end of the camera's intro. From
 * there the test moves the clock through Game and reads the outcome from properties that look up
 * the current page, window and step afresh. FollowTheFinger taps where the hand points, and
 * AssertStays proves that a window keeps its place for a time.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class TutorialTests : PlayScreenTest
{
    /// <summary>
    /// Every player that PlayAt prepares starts with this many coins, so a balance still equal to
    /// it proves that nothing was bought.
    /// </summary>
    private const double Rich = 5000;

    private Action _killSoldier = null!;

    /// <summary>
    /// The cast throws once another page is current, so a test that outlives the tutorial page must
    /// keep its own reference, as the first turret's does.
    /// </summary>
    private static UIMainPageGuide Tutorial => (UIMainPageGuide)UIController.Instance.CurrentPage!;

    private static UIWindow? Window => UIController.Instance.CurrentPage!.CurrentWindow;

    private static GuideType Step => GameGuideCtrl.Instance.GetCurGuideType();

    private static bool IsPointing => Tutorial._fingerGo.ActiveSelf;

    /// <summary>
    /// ClickMap_101 shows neither skills nor powers, UpPower_205 the skills alone, and
    /// OpenAllUI_301 both; the battery button and the finger stay away in all three.
    /// </summary>
    [Theory]
    [InlineData(GuideType.ClickMap_101, false, false)]
    [InlineData(GuideType.UpPower_205, true, false)]
    [InlineData(GuideType.OpenAllUI_301, true, true)]
    public void ThePageShowsOnlyWhatHasBeenTaught(GuideType step, bool hasSkills, bool hasPowers)
    {
        PlayAt(step, stage: 2);

        Assert.Equal(hasSkills, Tutorial._skillPanel.Owner.IsActive);
        Assert.Equal(hasPowers, Tutorial._powerBtn.Owner.IsActive);
        Assert.Equal(hasPowers, Tutorial._powerUpPanel.Owner.IsActive);
        Assert.False(Tutorial._batteryBtn.Owner.IsActive || IsPointing);
    }

    [Fact]
    public void FiveShotsEndTheFirstStepAndTheHintComesBackInEveryPause()
    {
        PlayAt(GuideType.ClickMap_101);
        Game.StepSeconds(0.2);
        Assert.Null(PointerEvents.HitAt(FollowFinger.Tip!.Value));
        Assert.False(Tutorial._settingBtn.Interactable);

        Fire();
        Game.StepSeconds(2);
        Fire();
        // This is 4.8 seconds after the first shot but 2.8 after the second, so a hint still
        // absent shows that a shot starts the wait anew; 0.4 seconds later it is due.
        Game.StepSeconds(2.8);
        Assert.Null(Window);
        Assert.True(Tutorial._settingBtn.Interactable);

        Game.StepSeconds(0.4);
        Fire();
        Fire();
        Assert.IsType<UIFXClickMapModel_Bg>(Window);
        // Four shots leave the step as it is; the fifth ends it at once, with no game step in
        // between.
        Assert.Equal(GuideType.ClickMap_101, Step);
        Fire();
        Assert.Equal(GuideType.ClickKill_102, Step);
    }

    [Fact]
    public void TheHintFollowsTheFirstTargetUntilTheStageEnds()
    {
        PlayAt(GuideType.ClickMap_101);
        Camera.Main!.Transform.Position = new Vector3(3, 5, -30);
        Game.StepSeconds(0.2);
        var target = Camera.Main.WorldToScreen(Stage.GetFirstTarget()).XY;
        Assert.InRange(Vector2.Distance(target, FollowFinger.Tip!.Value), 0, 1);

        Stage.EndStage(success: false);
        Game.Step();
        Assert.Null(Window);
    }

    [Fact]
    public void TheHintsCaptionNeverHidesTheTarget()
    {
        const float Ring = 140;
        PlayAt(GuideType.ClickMap_101);
        Game.StepSeconds(0.2);
        Camera.Main!.Transform.Position = new Vector3(3, 5, -30);
        var (camera, start) = (Camera.Main!.Transform, Camera.Main.Transform.Position);
        var hint = Bot.OpenWindow<UIFXClickMapModel_Bg>()!;
        var caption = hint._fingerCaption!.Transform.RectTransform;
        var heights = new HashSet<float>();
        for (var lift = -12f; lift <= 12; lift += 0.5f)
        {
            camera.Position = start + camera.Up * lift;
            Game.Step();
            var (tip, label) = (FollowFinger.Tip!.Value, caption.ScreenRect);
            var ring = new Rect(tip - new Vector2(Ring), new Vector2(2 * Ring));
            Assert.False(Overlap(ring, label), $"{label} hides {tip}.");

            // The tilted hand's bounds hold some of the picture's empty corners.
            var hand = hint._image.RectTransform.ScreenRect;
            // An overlap counts when both its width and its height exceed 8, so a long strip 8
            // wide still passes.
            Assert.False(Overlap(hand, label, allowed: 8), $"{label} hides the hand at {hand}.");
            Assert.InRange(label.Max.Y, 0, Screen.Height - 240);
            heights.Add(label.Y);
        }

        // Three or more heights prove that the caption had to move; without this the overlap
        // checks could pass with the target far away throughout.
        Assert.True(heights.Count > 2, "The target never came near the caption.");

        static bool Overlap(Rect a, Rect b, float allowed = 0) =>
            a.Intersect(b) is { Width: var width, Height: var height } && width > allowed && height > allowed;
    }

    [Fact]
    public void TheHintAfterTheSkillLeavesTheResultAlone()
    {
        PlayAt(GuideType.ClickKill_102);
        FollowTheFinger();
        Assert.Equal(GuideType.OpenPopup_201, Step);

        Stage.EndStage(success: true);
        Game.StepUntil(() => Window is not null);
        AssertStays<UIGameResultWindow_New>(seconds: 4);
    }

    [Theory]
    [InlineData(GuideType.ClickMap_101)]
    [InlineData(GuideType.ClickKill_102)]
    [InlineData(GuideType.UpPower_205)]
    [InlineData(GuideType.UpAutoPower_206)]
    [InlineData(GuideType.UnlockBattery_103)]
    public void APromptWaitsForTheReviveOffer(GuideType step)
    {
        PlayAt(step, stage: 3, beforeStep: () => HitBase(1));

        // An unhindered UpPower_205 prompt comes 4.1 to 4.4 seconds after the start, so 4.5
        // seconds outlast it.
        var offer = AssertStays<UIResurgenceWindow>(seconds: 4.5);
        Game.Click(offer._confirmBtn);
        Game.StepUntil(() => FollowFinger.Tip is not null);
    }

    [Theory]
    [InlineData(GuideType.ClickKill_102)]
    [InlineData(GuideType.UpPower_205)]
    [InlineData(GuideType.UpAutoPower_206)]
    [InlineData(GuideType.UnlockBattery_103)]
    public void APromptThatTheStagesEndCutsShortComesAgainInTheNextStage(GuideType step)
    {
        PlayAt(step, stage: 2);
        // The stage must end while the prompt's window is open, or nothing would be cut short.
        Game.StepUntil(() => Window is UIGuideWindow);
        Stage.EndStage(success: true);

        Game.StepUntil(() => Window is UIGameResultWindow_New);
        AssertStays<UIGameResultWindow_New>(seconds: 4);
        Assert.False(IsPointing);

        // No tap is given here: the result closes and the next stage starts by themselves.
        Game.StepUntil(() => Stage.InGaming);
        Assert.Equal(step, Step);
        while (Step == step) FollowTheFinger();
    }

    [Fact]
    public void APromptWaitsForTheRatingWindow()
    {
        PlayAt(GuideType.UpPower_205, stage: 3);
        // Setting the threshold to the player's own count makes the rating due at the end of this
        // stage.
        ConstantMgr.Config.commentShowUnlockStageCount = Player.UnlockStageCount;
        Stage.EndStage(success: true);

        Game.StepUntil(() => Window is UICommentWindow);
        AssertStays<UICommentWindow>(seconds: 6);
        Assert.Equal((1, false), (Time.Scale, IsPointing));
    }

    [Fact]
    public void APromptWaitsForTheShop()
    {
        PlayAt(GuideType.UpPower_205, stage: 2);
        UIShopPopup.Visit();
        Game.StepSeconds(6);
        // A prompt would open a window and stop time, so a null window at normal speed shows that
        // none came behind the shop.
        Assert.Equal((1, null), (Time.Scale, Window));

        Game.PressKey(Key.Escape);
        FollowTheFinger();
        Assert.Equal(GuideType.UpAutoPower_206, Step);
    }

    [Theory]
    [InlineData(GuideType.UpPower_205)]
    [InlineData(GuideType.UpAutoPower_206)]
    public void APurchaseJustBeforeTimeStopsLeavesTheGameRunning(GuideType step)
    {
        PlayAt(step, stage: 2);
        Game.StepUntil(() => Window is UIGuideWindow);

        // With no coins left over, no further prompt is due.
        Events.Raise(EnumEventType.Event_MainPage_UpgradePower, PowerType.power);
        Player.CutMoney(Player.Money);
        Game.StepSeconds(4);

        Assert.True(GameGuideCtrl.Instance.CheckComplete(step));
        Assert.Equal((1, null, false), (Time.Scale, Window, IsPointing));
    }

    [Fact]
    public void TheUpgradePromptsStopTimeAndLetOnlyTheirCardBePressed()
    {
        PlayAt(GuideType.UpPower_205, stage: 2);
        var start = Game.Clock.Seconds;
        Game.StepUntil(() => IsPointing);
        Assert.InRange(Game.Clock.Seconds - start, 4.1, 4.4);
        Assert.False(Tutorial._powerBtn.Owner.IsActive || Tutorial._batteryBtn.Owner.IsActive);

        // Card 2 is not the one pointed at: its click must neither spend coins nor let time run
        // on.
        Game.Click(Tutorial.GetAllInChildren<UIPowerPanelItem>().Single(card => card.Index == 2)._upBtn);
        Assert.Equal((0, Rich), (Time.Scale, Coins));

        FollowTheFinger();
        FollowTheFinger();
        // Each of the two taps buys one level: the first two powers go from 1 to 2, and the third
        // stays at 1 although coins are left.
        Assert.Equal([2, 2, 1], Player.Powers.Select(power => power.lv));
        Assert.Equal((1, GuideType.OpenAllUI_301), (Time.Scale, Step));
    }

    [Fact]
    public void ARestartBeyondTheSecondStageGoesOnFromTheWaitForIt()
    {
        PlayAt(GuideType.OpenPopup_201, stage: 3);
        Game.StepSeconds(0.2);

        Assert.Equal(GuideType.UpPower_205, Step);
    }

    [Fact]
    public void TheFirstTurretBringsTheMainPageAndLetsGoOfTheTutorialPage()
    {
        PlayAt(GuideType.UnlockBattery_103, stage: 3);
        var tutorial = Tutorial;
        // A quarter of the base's health goes before the pages change, so the 75.0% read below
        // shows that the new page takes over the current health.
        HitBase(0.25f);

        // The tab is pressed before the finger has come to it.
        Game.StepUntil(() => Window is UIGuideWindow);
        Game.Step();
        Game.Click(tutorial._batteryBtn);
        Game.StepSeconds(1);
        FollowTheFinger();
        Game.StepSeconds(1.5);

        Assert.True(tutorial.IsDestroyed);
        Assert.Equal((1, CurrentBtnType.Battery, "75.0%"), (Time.Scale, Page.DownBtnType, Page._hpSlider_Text.Value));
        // The old page's counter must have left the event; a delegate still held there would keep
        // it alive and call it after its page is gone.
        Assert.DoesNotContain(
            Stage.AliveRoleCount.onValueChanged!.GetInvocationList(),
            call => call.Target is KillCounter { Rigbone.IsDestroyed: true });
        _killSoldier();
        Game.StepSeconds(1);
        Assert.Equal("1/3", Page._personText.Value);
    }

    [Fact]
    public void EveryHintFitsInEveryLanguage()
    {
        PlayAt(GuideType.OpenAllUI_301);
        var hints = new[] { UIPrefabPath.UI_GuideWindow, FxPrefabPath.fx_UI_ClickMap }
            .Select(path => Resources.Instantiate(path, Tutorial.WindowRoot)!.Transform).ToList();
        foreach (var hint in hints)
        {
            for (var i = 0; i < hint.ChildCount; i++) hint.GetChild(i).Owner.SetActive(true);
        }

        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageCtrl.Instance.Language = language;
            Game.Step();
            Assert.All(
                hints.SelectMany(hint => hint.GetAllInChildren<MyText>()),
                text => Assert.True(text is { Fits: true, HasMissingGlyphs: false, Value: not "" }, text.Value));
        }
    }

    private static void Fire() => Events.Raise(EnumEventType.Event_Guide_ShooterFire);

    /// <summary>Starts the game and ends the intro, which takes up the step.</summary>
    private void PlayAt(GuideType step, int stage = 1, Action? beforeStep = null)
    {
        Play(new PreparedPlayer { GuideStep = step, Stage = stage, Coins = Rich });
        _killSoldier = AddSoldiers(3);
        // This runs while the intro still holds the step back, so a test can change the stage
        // before the guide acts.
        beforeStep?.Invoke();
        Events.Raise(EnumEventType.Event_Camera_AnimEnd);
    }

    private void FollowTheFinger()
    {
        Game.StepUntil(() => IsPointing);
        Game.Tap(FollowFinger.Tip!.Value);
    }

    /// <summary>
    /// Stepping ends early when the window is no longer a T, and IsType then fails; it asks for
    /// exactly T, so a subclass fails too.
    /// </summary>
    private T AssertStays<T>(double seconds) where T : UIWindow
    {
        var end = Game.Clock.Seconds + seconds;
        Game.StepUntil(() => Window is not T || Game.Clock.Seconds >= end);
        return Assert.IsType<T>(Window);
    }
}
