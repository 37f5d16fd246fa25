/*
 * Plays the main page's skill bar through clicks, drags and simulated time, and checks labels,
 * cooldowns, unlocking and scrolling, then how a new turn of stages is announced. A test first
 * starts a game with the inherited Play or Launch, and after that reads the shared Page, Player
 * and Stage. Buttons gives the bar's buttons in the order of Player.Skills, so one index serves
 * for both. What a click does may show at once or after some frames, so the steps between an
 * action and its assertion are part of the test.
 */
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class SkillBarTests : PlayScreenTest
{
    /// <summary>
    /// Evaluated afresh on every access, so after Restart it reads the new page's rows, where a
    /// stored array would still hold the old buttons. Flattening row by row keeps the order of the
    /// skills.
    /// </summary>
    private static UISkillPanelSkillItem[] Buttons =>
        [.. Page._skillScrollEx.Items.Cast<UISkillPanelItem>().SelectMany(row => row._skillItems)];

    [Fact]
    public void ATapReleasesOnceAndTheCooldownRunsOnThroughARestart()
    {
        // Three clicks must give one release: the click on Buttons[1] raises no use event, and
        // neither does the second click on Buttons[0], which falls within the cooldown.
        Play();
        var used = Game.Record(EnumEventType.Event_MainPage_UseSkill);
        var cooldown = SkillMgr.Instance.GetSkillConfig(SkillType.ClusterMissile, 1)!.cd;
        Game.Click(Buttons[1]);
        Game.Click(Buttons[0]);
        Game.Click(Buttons[0]);
        Assert.Single(used);
        Assert.NotNull(SceneObject.FindFirst<Bullet>());
        // The label counts down from the moment of release, so a cooldown of 30 would already read
        // 00:29 here.
        Assert.Equal($"00:{cooldown - 1}", Buttons[0]._nameText.Value);

        // Half the cooldown goes by in the pause and a mere 0.1 seconds in steps, yet the fill
        // stands at a half. The cooldown must therefore count paused time too; the short step lets
        // the button redraw.
        Game.PauseFor(TimeSpan.FromSeconds(cooldown / 2.0));
        Game.StepSeconds(0.1);
        Assert.Equal(0.5, Buttons[0]._cdImg.FillAmount, tolerance: 0.03);

        // Restarting halfway must keep the skill in use. The second pause completes the cooldown,
        // and the two steps of 0.1 seconds carry it past the end.
        Restart();
        Assert.Equal(SkillUseState.Using, Buttons[0].SelfData!.state);
        Game.PauseFor(TimeSpan.FromSeconds(cooldown / 2.0));
        Game.StepSeconds(0.1);
        Assert.Equal(("Ready", SkillUseState.None), (Buttons[0]._nameText.Value, Player.Skills[0].state));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReleaseStampedByAClockFarAheadWaitsNoLongerThanTheCooldown(bool isSavedAndRestarted)
    {
        Play();
        var cooldown = SkillMgr.Instance.GetSkillConfig(SkillType.ClusterMissile, 1)!.cd;
        // The right time is kept before the clock jumps 220 days ahead, so that the release gets a
        // stamp far in the future. A wait worked out from that stamp alone would last about 220
        // days.
        var right = NTPDate.Instance.Date;
        NTPDate.Instance.SetTime(right + TimeSpan.FromDays(220));
        Game.Click(Buttons[0]);
        // One case takes the stamp through saving and loading, the other puts the clock back while
        // the game runs. Both must end with the ordinary cooldown.
        if (isSavedAndRestarted) Restart();
        else NTPDate.Instance.SetTime(right);

        Game.StepSeconds(0.1);
        Assert.Equal($"00:{cooldown - 1}", Buttons[0]._nameText.Value);
        Game.StepSeconds(cooldown);
        Assert.Equal(("Ready", SkillUseState.None), (Buttons[0]._nameText.Value, Player.Skills[0].state));
    }

    [Fact]
    public void ButtonsShowTheirLevelOrWhatUnlocksThem()
    {
        Play(new PreparedPlayer { Stage = 11 });
        Assert.Equal(2, LitStars(Buttons[0]));
        // No step follows the upgrade, so the third star has to light within the call itself.
        Player.UpgradeSkill(SkillType.ClusterMissile, 3);
        Assert.Equal(3, LitStars(Buttons[0]));
        // Locked buttons name their condition in the place of the skill's name: a stage within an
        // area for Buttons[3], a round for Buttons[10].
        Assert.Equal("Stage 2-3", Buttons[3]._nameText.Value);
        Assert.Equal("Round 2", Buttons[10]._nameText.Value);

        // Unlocking shrinks the icon to nothing at once, and it is back at full size within two
        // seconds. By then the bar must also have scrolled the button onto the screen, which the
        // check of its centre proves.
        Player.UnlockSkill(SkillType.UFO);
        Assert.Equal(Vector3.Zero, Buttons[10]._icon.Transform.LocalScale);
        Game.StepSeconds(2);
        Assert.Equal(Vector3.One, Buttons[10]._icon.Transform.LocalScale);
        Assert.True(Buttons[10] is { _chibangGo.ActiveSelf: true, _starGo.ActiveSelf: false });
        Assert.InRange(Buttons[10].RectTransform.ScreenRect.Center.X, 0, Screen.Width);

        static int LitStars(UISkillPanelSkillItem button) => button._stars.Count(star => star.Sprite == button._star_1);
    }

    [Fact]
    public void ASpareButtonIsHiddenAndIgnoresEventsAndOnlyTheFirstIsPointedAt()
    {
        Play();
        // Taking five entries from index 7 leaves seven skills, and Fill must then hide the
        // buttons beyond them. UFO stood at index 10, so the two UFO events below concern a skill
        // that no longer has a button.
        Player.Skills.RemoveRange(7, 5);
        UISkillPanelItem.Fill(Page._skillScrollEx);
        var pointed = Game.Record(EnumEventType.Event_Guide_MainPageClickGuide);

        Events.Raise(EnumEventType.Event_MainPage_UnlockSkillAnim, SkillType.UFO);
        Events.Raise(EnumEventType.Event_Player_UpgradeSkill, SkillType.UFO);
        Events.Raise(EnumEventType.Event_Guide_ClickSkill, GuideType.ClickKill_102);

        Assert.Equal(7, Buttons.Count(button => button.Owner.ActiveSelf));
        // An unlock animation started on a wrong button would leave its icon at scale zero here,
        // as no step has run since the event.
        Assert.All(Buttons, button => Assert.Equal(Vector3.One, button._icon.Transform.LocalScale));
        Assert.Single(pointed);
        Game.Click(Buttons[0]);
        // The click ends the pointing, but the UIDepth component is gone after the next frame, so
        // one step has to come before the check.
        Game.Step();
        Assert.Null(Buttons[0].Get<UIDepth>());
    }

    [Fact]
    public void TheBotReachesEverySkillByPointer()
    {
        Play(new PreparedPlayer { Stage = 202 });
        AddSoldiers(1);
        var bot = new Bot(Game, [new UseSkills()]);
        // Fifteen turns leave three to spare for the twelve skills. All twelve must still be in
        // use at the end, so the run has to finish before the first cooldown does.
        for (var turn = 0; turn < 15; turn++) bot.TakeTurn();
        Assert.Equal(12, Player.Skills.Count(skill => skill.state == SkillUseState.Using));
    }

    [Theory]
    [InlineData(100, "New weapon!", 11)]
    [InlineData(300, "A new round!", 12)]
    public void ANewTurnIsAnnouncedAndHandsOverItsSkillOnClosing(int lastStage, string title, int owned)
    {
        Play(new PreparedPlayer { Stage = lastStage });
        var before = Owned();
        Stage.NextStage();
        var window = WaitFor<UINewWeaponWindow>();
        // Whether the skill is shown depends on whether closing will add one. From stage 300 the
        // player has all twelve already, so owned > before is false and _skillGo stays hidden.
        Assert.Equal((title, owned > before), (window._titleText.Value, window._skillGo.ActiveSelf));
        // The skill is not handed over while the window is open; the count may change no sooner
        // than at closing, which happens below without a click.
        Assert.Equal(before, Owned());

        Game.StepSeconds(2);
        Assert.Null(Page.CurrentWindow);
        Assert.Equal(owned, Owned());

        static int Owned() => Player.Skills.Count(skill => skill.state != SkillUseState.Lock);
    }

    /// <summary>The game quits on a stage's result, and starts again on the next with the hours away given.</summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(100, 2, true)]
    [InlineData(150, 0, false)]
    [InlineData(150, 2, false)]
    public void ATurnThatTheGameStartsOnIsAnnouncedOnceTheIncomeEarnedAwayIsTaken(
        int stage, int hoursAway, bool isAnnounced)
    {
        // Winning stage 100 makes the game start again on 101, the first of a turn, while 150
        // leads to 151 in the middle of one.
        Play(new PreparedPlayer { Stage = stage });
        Stage.EndStage(true);
        WaitFor<UIGameResultWindow_New>();
        Restart(TimeSpan.FromHours(hoursAway));
        Assert.Equal(isAnnounced, Player.IsFirstStageOfTurn);
        if (hoursAway > 0)
        {
            var offline = WaitFor<UIOfflineWindow>();
            Game.StepUntil(() => offline._gainBtn.IsRunning);
            // A further second gives the announcement time to open too early. It must be absent
            // from the page altogether, not just lie behind the income window.
            Game.StepSeconds(1);
            Assert.Equal((offline, null), (Page.CurrentWindow, Page.GetWindowByType(typeof(UINewWeaponWindow))));
            Game.Click(offline._gainBtn);
        }

        Game.StepSeconds(0.5);
        Assert.Equal(isAnnounced ? typeof(UINewWeaponWindow) : null, Page.CurrentWindow?.GetType());
    }

    [Theory]
    [InlineData("in the tutorial")]
    [InlineData("at a quit on the income earned away")]
    public void TheFirstStageOfATurnIsNotAnnounced(string when)
    {
        var isInTutorial = when == "in the tutorial";
        var step = isInTutorial ? GuideType.UnlockBattery_103 : GuideType.None;
        Launch(new PreparedPlayer { Stage = 101, GuideStep = step, Away = TimeSpan.FromHours(2) });
        Game.StepUntil(() => Stage.InGaming);
        var page = UIController.Instance.CurrentPage!;
        var isAnnounced = IsAnnounced();
        // The result is gathered at every change of windows, so an announcement that opens and
        // closes again between two checks still counts.
        page.OnWindowChanged += () => isAnnounced |= IsAnnounced();
        Game.StepSeconds(1);
        Assert.Equal(isInTutorial ? null : typeof(UIOfflineWindow), page.CurrentWindow?.GetType());
        // Quitting with the income window open must not bring up the announcement either, which is
        // why the final check comes after it.
        if (!isInTutorial) Game.Run.Quit();
        Assert.False(isAnnounced);

        bool IsAnnounced() => page.GetWindowByType(typeof(UINewWeaponWindow)) is not null;
    }

    [Fact]
    public void TheBarShowsWholeButtonsAndMarksTheRowBeyond()
    {
        Play(new PreparedPlayer { Stage = 2 });
        var hints = Page._skillScrollEx.Require<ScrollHints>();
        var viewport = Page._skillScrollEx.Require<ScrollView>().Viewport.ScreenRect;
        const int Row = UISkillPanelItem.SkillsPerRow;

        // The bar turns by itself to a skill that the stage unlocks.
        Game.StepSeconds(2);
        // The bar may rest on either row after turning by itself. Starting with the other row
        // makes the first click use a visible hint, and both orders end on the first row, where
        // the drags below begin.
        foreach (var first in Page._skillScrollEx.Require<ScrollView>().Share > 0.5f ? [0, Row, 0] : new[] { Row, 0 })
        {
            Game.Click(first == 0 ? hints._before : hints._after);
            Game.StepSeconds(0.5);
            AssertWholeButtons(first);
            Assert.Equal((first > 0, first == 0), (hints._before.Owner.ActiveSelf, hints._after.Owner.ActiveSelf));
        }

        // A drag that stops between rows glides on to the nearer one.
        var middle = viewport.Center;
        // Each drag starts where the last one ended: 200 units are too few to leave a row, in
        // either direction, while 700 reach the other.
        foreach (var (by, first) in new[] { (-200f, 0), (-700f, Row), (200f, Row), (700f, 0) })
        {
            Game.Drag(middle, middle + new Vector2(by, 0));
            Game.StepSeconds(1);
            AssertWholeButtons(first);
        }

        void AssertWholeButtons(int first)
        {
            // Buttons that overlap the viewport by more than one unit count as seen, so a
            // neighbour that merely touches the edge is left out. Exactly one row must remain,
            // wholly inside, and its leftmost button must show the skill at index first.
            var seen = Buttons.Where(button => button.Owner.IsActive)
                .Select(button => (button, rect: button.RectTransform.ScreenRect))
                .Where(shown => shown.rect.Max.X > viewport.Min.X + 1 && shown.rect.Min.X < viewport.Max.X - 1)
                .ToList();
            Assert.Equal(Row, seen.Count);
            Assert.All(seen, shown => Assert.InRange(shown.rect.Min.X, viewport.Min.X, viewport.Max.X - shown.rect.Width));
            Assert.Equal(Player.Skills[first], seen.MinBy(shown => shown.rect.X).button.SelfData);
        }
    }
}
