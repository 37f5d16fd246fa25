/*
 * Plays through the settings, ranking and offline-income windows with simulated clicks, drags,
 * keys and typing, then checks the player data, the clock and what the windows show. A test starts
 * a game with Play or Launch, opens a window from the main page or waits for it to appear, and
 * steps the game until animations and payments are over. Tests about saving also restart the game
 * and read the player afresh. OpenSettings and Choose carry the shared settings steps, while
 * OwnRow and BossWarning search anew at each call and so show the present state.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public class ProfileWindowTests : PlayScreenTest
{
    /// <summary>
    /// An hour away is what brings up the offline-income window at the start. Tests that need a
    /// special stage change only the stage, using a with expression.
    /// </summary>
    private static readonly PreparedPlayer Returning = new() { Stage = 12, Away = TimeSpan.FromHours(1) };

    [Fact]
    public void EverySettingTakesEffectAtOnceAndTheWindowClosesOnce()
    {
        var window = OpenSettings();
        Game.Click(window._soundOnBtn);
        Game.Click(window._vibrateOnBtn);
        Choose(window._countryDrop, 13);
        Choose(window._languageDrop, 7);
        // The language is checked between two choices, so a change that only worked the first
        // time, or only on closing, would fail.
        Assert.Equal(Language.French, LanguageCtrl.Instance.Language);
        Choose(window._languageDrop, 5);
        // One click on each button leaves the volume at 0 but vibration true, so the two switches
        // end in opposite states.
        Assert.Equal((0, true, 13), (SoundListener.Volume, Player.IsVibrate, Player.Country));
        Assert.Equal(Language.Korean, LanguageCtrl.Instance.Language);
        Assert.All(window._countryDrop.Options, option => Assert.NotNull(option.Picture));

        // Recording starts before the tap. The tap already closes the window, so the Escape that
        // follows must not send the event a second time.
        var returns = Game.Record(EnumEventType.Event_MainPage_ItemAnimation);
        Game.Tap(new Vector2(20, 20));
        Game.PressKey(Key.Escape);
        Assert.Null(Page.CurrentWindow);
        Assert.Single(returns);
    }

    [Fact]
    public void TheLastFlagIsReachedByDragAndWheel()
    {
        var flags = OpenSettings()._countryDrop;
        Game.Click(flags);
        var cells = flags.GetAllInChildren<Toggle>();
        // The screen point is kept from before the drag, since the cell itself moves. It serves as
        // the drag's start, the mark to measure from and the place to turn the wheel.
        var onList = cells[14].RectTransform.ScreenRect.Center;
        Game.Drag(onList, onList + new Vector2(0, 150));
        Assert.True(cells[14].RectTransform.ScreenRect.Center.Y > onList.Y + 100);

        for (var i = 0; i < 40; i++) Game.TurnWheel(onList, -1);
        // The last cell can be clicked only if the list has scrolled far enough. Country is a
        // zero-based index, hence CountryCount - 1 below.
        Game.Click(cells[^1]);
        Assert.Equal(UISettingWindow.CountryCount - 1, Player.Country);
    }

    [Fact]
    public void AnEscapeOnAnOpenListClosesTheListAlone()
    {
        var window = OpenSettings();
        foreach (var list in new[] { window._countryDrop, window._languageDrop })
        {
            Game.Click(list);
            // The open list must take the key first. Once no list is open, the same key reaches
            // the window, as the last step shows.
            Game.PressKey(Key.Escape);
            Assert.False(list.IsOpen);
            Assert.Same(window, Page.CurrentWindow);
        }

        Game.PressKey(Key.Escape);
        Assert.Null(Page.CurrentWindow);
    }

    [Fact]
    public void OneEscapeClosesAWindowAndTheShopAboveIt()
    {
        var window = OpenSettings();
        UIShopPopup.Visit();
        Game.PressKey(Key.Escape);
        // The negated "or" demands that both windows are inactive after the one key press.
        Assert.False(window.IsActive || Page.GetWindowByType(typeof(UIShopPopup))!.IsActive);
    }

    [Fact]
    public void AnEscapeThatClosesAWindowCountsTowardNoQuit()
    {
        OpenSettings();
        Game.PressKey(Key.Escape);
        Game.StepSeconds(0.2);
        // Three presses 0.2 seconds apart: the first closes the window, the second is the first to
        // count toward quitting, and the third quits. If the closing press counted, the game would
        // already end here.
        Game.PressKey(Key.Escape);
        Assert.False(Game.Run.HasQuit);

        Game.StepSeconds(0.2);
        Game.PressKey(Key.Escape);
        Assert.True(Game.Run.HasQuit);
    }

    /// <summary>
    /// The ranking cuts 26 letters to ten and adds two dots. The last name fills exactly ten UTF-16
    /// units, so it stays uncut, and its braces, tag, quote and backslash must appear as typed.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "abcdefghij..")]
    [InlineData("{0}<b>\"\\🚀", "{0}<b>\"\\🚀")]
    public void ANameIsPlainTextInTheRankingAndSurvivesTheSaveWhole(string typed, string shown)
    {
        var window = OpenSettings();
        Game.Click(window._nameInputField);
        // The caret has to stand after the last character, because each Backspace removes the one
        // before it.
        Game.PressKey(Key.End);
        foreach (var _ in Player.PlayerName) Game.PressKey(Key.Backspace);
        Input.Feed.Type(typed);
        Game.Step();
        Game.Click(window._closeBtn);
        // This text arrives after the close click and must not end up in the name.
        Input.Feed.Type("late");
        Game.StepSeconds(1);

        Game.Click(Page._rankBtn);
        var ranking = WaitFor<UIRankingWindow>();
        Game.StepUntil(() => ranking.IsAnimEnd);
        Assert.Equal(shown, OwnRow(ranking)._nameText.Value);
        Game.Click(OwnRow(ranking)._changeNameBtn);
        Assert.IsType<UISettingWindow>(Page.CurrentWindow);

        using var restarted = Game.Restart();
        // The save holds the full typed name, even where the ranking shows it shortened.
        Assert.Equal(typed, restarted.Player.PlayerName);
    }

    [Fact]
    public void ALongNameIsEditedWholeAndNeverSavedAsItsShortenedDisplay()
    {
        // At 19 characters the name is longer than the ranking shows, so saving a shortened form
        // would be noticed.
        const string Name = "Quinn Longname Test";
        Play(new PreparedPlayer { Also = player => player.PlayerName = Name });
        Game.Click(Page._settingBtn);
        var window = WaitFor<UISettingWindow>();
        Assert.Equal(Name, window._nameInputField.Value);

        Game.Click(window._nameInputField);
        // Enter submits the field without any edit, which must leave the stored name as it was.
        Game.PressKey(Key.Enter);
        Game.Click(window._closeBtn);
        Game.StepSeconds(1);
        Assert.Equal(Name, Player.PlayerName);

        using var restarted = Game.Restart();
        Assert.Equal(Name, restarted.Player.PlayerName);
    }

    /// <summary>
    /// The gained value is added to the present zero-based index to make the previous one. A lower
    /// index is a better place, so 3 means three places were climbed and -2 means two were lost.
    /// </summary>
    [Theory]
    [InlineData(2, 3, EnumRankingStatus.Up)]
    [InlineData(42, 3, EnumRankingStatus.Up)]
    [InlineData(42, -2, EnumRankingStatus.Down)]
    public void ANewPlaceIsClimbedToOnceAndThenTheBadgeGoesOut(int stage, int gained, EnumRankingStatus status)
    {
        Play(new PreparedPlayer { Stage = stage });
        (Player.LastPlayerStarIndex, Player.StarRankingStatus) = (Player.PlayerStarIndex + gained, status);
        Assert.True(Page._rankBtn_redDot._RedDot.Owner.IsActive);

        Game.Click(Page._rankBtn);
        var window = WaitFor<UIRankingWindow>();
        // The player's own row stays hidden while the climb runs and appears when it ends.
        Assert.False(OwnRow(window)._itemGo.IsActive);
        Game.StepSeconds(2);
        Assert.Equal($"{Player.PlayerStarIndex + 1}", OwnRow(window)._minciText.Value);
        Assert.True(OwnRow(window)._itemGo.IsActive);
        Assert.False(Page._rankBtn_redDot._RedDot.Owner.IsActive);

        Game.Click(window._closeBtn);
        Game.StepSeconds(1);
        Game.Click(Page._rankBtn);
        // The previous visit used up the change, so this time the animation counts as ended as
        // soon as the window opens.
        Assert.True(WaitFor<UIRankingWindow>().IsAnimEnd);
    }

    [Theory]
    [InlineData(3, EnumRankingStatus.Up)]
    [InlineData(0, EnumRankingStatus.Up)]
    [InlineData(-1, EnumRankingStatus.Down)]
    public void APlaceSeenWithoutAClimbPutsTheBadgeOutToo(int gained, EnumRankingStatus status)
    {
        Play(new PreparedPlayer { Stage = 400 });
        // Guards the setup: the player must stand among the first six places, where the window
        // opens with no climb. The case with 0 gained shows that the status alone lights the
        // badge.
        Assert.InRange(Player.PlayerStarIndex, 0, 5);
        (Player.LastPlayerStarIndex, Player.StarRankingStatus) = (Player.PlayerStarIndex + gained, status);
        Assert.True(Page._rankBtn_redDot._RedDot.Owner.IsActive);

        Game.Click(Page._rankBtn);
        Assert.True(WaitFor<UIRankingWindow>().IsAnimEnd);
        Game.StepSeconds(0.5);
        Assert.False(Page._rankBtn_redDot._RedDot.Owner.IsActive);
        // Seeing the place stores it as the last known one and clears the status, which keeps the
        // badge out.
        Assert.Equal((Player.PlayerStarIndex, EnumRankingStatus.None), (Player.LastPlayerStarIndex, Player.StarRankingStatus));
    }

    [Fact]
    public void TheOfflineIncomeStaysOnOfferAndTheGamePausedUntilAVideoIsWatched()
    {
        Play(Returning);
        var (window, income) = (WaitFor<UIOfflineWindow>(), Player.GetOfflineIncome().x);
        Game.Native.Answer = AdAnswer.Failed;
        Game.Click(window._videoBtn);
        Game.StepSeconds(1);
        // After a failed video nothing is paid and time stays stopped, so the offer can be tried
        // again.
        Assert.Equal((0, 0), (Time.Scale, Coins));

        // The video reports its end twice, yet the total below must be exactly double the income,
        // not four times.
        Game.Native.Answer = AdAnswer.FinishedTwice;
        Game.Click(window._videoBtn);
        Game.StepSeconds(4);
        Assert.Equal((1, 2.0 * income), (Time.Scale, Coins));
        Assert.Equal(20 + 2 * Player.GetOfflineDiamond().x, Player.Diamond.x);
    }

    [Fact]
    public void ABonusStagesTimeAndWavesWaitWhileTheOfflineIncomeIsOnOffer()
    {
        Launch(Returning with { Stage = 7 }, RewardStageTests.Lanes);
        Game.StepUntil(() => Stage.InGaming);
        var window = WaitFor<UIOfflineWindow>();
        var given = Player.CurrentStageSetting!.stageTime;
        Assert.Equal(StageType.reward, Player.CurrentStageSetting.stageType);
        var sent = Sent();
        // The wait is longer than the whole stage, so a clock that ran behind the window would
        // have reached its end.
        Game.StepSeconds(given + 2);
        Assert.Equal((window, given, sent), (Page.CurrentWindow, Stage.RemainTime.Value, Sent()));

        Game.Click(window._gainBtn);
        Game.StepSeconds(3);
        Assert.Equal(given - 3, Stage.RemainTime.Value);
        Assert.True(Stage.InGaming && Sent() > sent);

        // Inactive enemies count too, so the number does not fall when one is merely switched off.
        static int Sent() => SceneObject.FindAll<Enemy>(includeInactive: true).Count;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfflineIncomeIsPaidOnceWhetherTakenOrDisplaced(bool isDisplaced)
    {
        Play(Returning);
        var window = WaitFor<UIOfflineWindow>();
        Game.StepUntil(() => window._gainBtn.IsRunning);
        Game.StepSeconds(0.4);
        // Opening another window pushes the offer aside without a click, and the income must still
        // be paid in full.
        if (isDisplaced) UIController.Instance.OpenWindow<UISettingWindow>(UIPrefabPath.UI_SettingWindow);
        else Game.Click(window._gainBtn);
        Game.StepSeconds(4);
        // Rules out a pass in which the income and the coins are both zero.
        Assert.True(Coins > 0);
        Assert.Equal((1, Player.GetOfflineIncome().x), (Time.Scale, Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitWhileTheOfflineIncomeIsOnOfferPaysItOnce(bool isTaken)
    {
        Play(Returning);
        var window = WaitFor<UIOfflineWindow>();
        var (income, diamonds) = (Player.GetOfflineIncome().x, Player.GetOfflineDiamond().x);
        Assert.True(income > 0);
        // When taken, the quit comes right after the click, with the payment perhaps still under
        // way. When not, the quit itself has to settle the offer.
        if (isTaken)
        {
            Game.StepUntil(() => window._gainBtn.IsRunning);
            Game.Click(window._gainBtn);
        }

        Game.PressKey(Key.Escape);
        Game.StepSeconds(0.2);
        Game.PressKey(Key.Escape);
        Assert.True(Game.Run.HasQuit);

        Restart();
        Assert.Equal((income, 20 + diamonds), (Coins, Player.Diamond.x));
    }

    [Fact]
    public void OfflineIncomeTakenJustBeforeAMinimiseSurvivesAKill()
    {
        Play(Returning);
        var window = WaitFor<UIOfflineWindow>();
        // The amounts are read before the kill ends this run. The 20 added below is the diamond
        // balance held before the payment.
        var (income, diamonds) = (Player.GetOfflineIncome().x, Player.GetOfflineDiamond().x);
        Game.StepUntil(() => window._gainBtn.IsRunning);
        TakeThenKillMinimised(window._gainBtn);
        Assert.Equal((income, 20 + diamonds), (Coins, Player.Diamond.x));
    }

    [Fact]
    public void ABossWarningWaitsForTheOfflineIncomeToBeTaken()
    {
        Play(Returning with { Stage = 10 });
        var window = WaitFor<UIOfflineWindow>();
        Game.StepSeconds(1);
        // The warning is absent while the offer is open and must come only after the income is
        // taken.
        Assert.Null(BossWarning());

        Game.StepUntil(() => window._gainBtn.IsRunning);
        Game.Click(window._gainBtn);
        Game.StepUntil(() => BossWarning() is not null);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Gives null while no clip of that name exists, which lets a test wait for it to appear.
    /// </summary>
    private static ClipPlayer? BossWarning() =>
        UIController.Instance.FxRoot.GetAllInChildren<ClipPlayer>().Find(clip => clip.Owner.Name == "BossWarning");

    /// <summary>
    /// Finds the player's index in the ranking data and asks the scroll list for the row at that
    /// index, so the ranking window must be open.
    /// </summary>
    private static UIRankingWindowItem OwnRow(UIRankingWindow window) =>
        (UIRankingWindowItem)window._scrollRectEx.GetScrollItemByIndex(
            Player.NewRankingDatas.FindIndex(row => row.isPlayer))!;

    private UISettingWindow OpenSettings()
    {
        Play();
        Game.Click(Page._settingBtn);
        return WaitFor<UISettingWindow>();
    }

    private void Choose(Dropdown dropdown, int option)
    {
        Game.Click(dropdown);
        // The toggles are looked up after the click that opens the list, and option is their
        // zero-based position.
        Game.Click(dropdown.GetAllInChildren<Toggle>()[option]);
        Game.Step();
    }
}
