/*
 * Ends stages as won or lost and checks what the result window pays, what it shows and which stage
 * follows, also when a video answers late or the game quits or is killed. Finish ends a stage and
 * returns the window once its buttons are ready, while tests that interrupt earlier end the stage
 * themselves. Rewards are compared with StageReward, taken while the finished stage is still the
 * current one. Tests about saving restart the game and compare coins and stage.
 */
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class ResultWindowTests : PlayScreenTest
{
    /// <summary>
    /// Read from the current stage at each call. After a win it would give the next stage's reward,
    /// so tests copy it first; after a loss the stage repeats and it can be read later.
    /// </summary>
    private static double StageReward => Player.CurrentStageSetting!.moneyReward.x;

    [Fact]
    public void AWinLeftAlonePaysOnceAndMovesOn()
    {
        Play();
        var reward = StageReward;
        var window = Finish(won: true);
        Assert.Equal("Continue(5)", window._continueBtnText.Value);

        Game.StepUntil(() => Player.CurrentStage == 2, withinSeconds: 6);
        // The stage has already moved on while the coins are still in flight, so the balance is 0
        // here and reaches the reward only after the frames below.
        Assert.Equal(("Continue(0)", 0), (window._continueBtnText.Value, Coins));
        var counterPlace = Page.MoneyTrans.Transform.Parent!.Position;
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Step();
            // Arriving coins must not shift the counter's parent on any of the 180 frames.
            Assert.Equal(counterPlace, Page.MoneyTrans.Transform.Parent.Position);
        }

        Assert.Equal((reward, 2, true), (Coins, Player.CurrentStage, Stage.InGaming));
    }

    /// <summary>
    /// The share is kills divided by targets: 2 of 4 gives 0.5. A stage with no targets must give 0
    /// and not fail on the division.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(4, 2, 0.5)]
    public void ALossPaysItsShareAndRepeatsTheStage(int targets, int killed, double share)
    {
        Play();
        var kill = AddSoldiers(targets);
        for (var i = 0; i < killed; i++) kill();
        var window = Finish(won: false);
        Assert.False(window._skillGo.Owner.IsActive || window._titleImg.Owner.IsActive);

        Game.Click(window._gainBtn);
        Game.StepSeconds(5);

        Assert.Equal((StageReward * share, 1, true), (Coins, Player.CurrentStage, Stage.InGaming));
    }

    [Fact]
    public void ARewardStagePaysWithoutFlyingCoins()
    {
        Play(new PreparedPlayer { Stage = 7 });
        var reward = StageReward;
        Game.Click(Finish(won: true)._gainBtn);

        // No time is stepped after the click, so the payment has to be immediate.
        Assert.Equal(reward, Coins);
    }

    [Fact]
    public void TheBonusIsFixedAtThePressAndTheCountdownWaitsForTheVideo()
    {
        Play();
        var window = Finish(won: true);
        var reward = StageReward;
        Game.Native.Answer = AdAnswer.Held;
        Game.StepSeconds(0.4);
        Game.Click(window._vedioBtn);
        // The amount on the button is read right after the press, and that is the sum to be paid
        // however long the video lasts.
        var promised = double.Parse(window._btnMoneyText.Value, null);
        // Twenty seconds is far beyond the five-second countdown, so staying on stage 1 shows that
        // the countdown waits.
        Game.StepSeconds(20);
        Assert.Equal(1, Player.CurrentStage);

        Game.Native.AnswerHeld(isFinished: true);
        Game.StepSeconds(8);

        Assert.True(promised > reward);
        // Allows a difference of up to 1 between the amount written on the button and the one
        // paid.
        Assert.Equal(promised, Coins, 1.0);
        Assert.Equal(2, Player.CurrentStage);
        Assert.Contains(Game.Native.Events, sent => sent.Contains("galaxy"));
    }

    [Theory]
    [InlineData(AdAnswer.Failed)]
    [InlineData(AdAnswer.Held)]
    public void AnUnwatchedOrLateVideoAddsNothing(AdAnswer answer)
    {
        Play();
        var window = Finish(won: true);
        var reward = StageReward;
        Game.Native.Answer = answer;
        Game.Click(window._vedioBtn);
        if (answer == AdAnswer.Held)
        {
            // Taking the plain reward settles the result, so the video that finishes afterwards
            // has nothing left to double. In the failed case nobody clicks, and the countdown
            // takes the reward.
            Game.Click(window._gainBtn);
            Game.Native.AnswerHeld(isFinished: true);
        }

        Game.StepSeconds(12);

        Assert.Equal((reward, 2), (Coins, Player.CurrentStage));
    }

    [Fact]
    public void ABoundaryBelongsToTheZoneOnItsLeft()
    {
        Launch(null);
        float[] places = [-400, -300, -180, -60, 60, 180, 300, 400, 401];

        // An edge counts with the zone to its left: -300 is still zone 0 and -180 still zone 1.
        // The right end, 400, is in zone 6, and 401 lies beyond it and gives 0.
        Assert.Equal([0, 0, 1, 2, 3, 4, 5, 6, 0], places.Select(MultiplierBar.ZoneAt));
    }

    /// <summary>The title's animation and the confetti fly behind the reward, which starts below the title.</summary>
    [Fact]
    public void TheConfettiNeverHidesTheReward()
    {
        Play();
        var window = Finish(won: true);
        Game.StepUntil(() => window._notEffectP.Owner.IsActive, withinSeconds: 6);

        var (effects, reward) = (window._effectP, window._notEffectP);
        // Sibling order says which is drawn in front only among children of one parent.
        Assert.Same(effects.Parent, reward.Parent);
        Assert.True(effects.SiblingIndex < reward.SiblingIndex);
        var (title, card) = (window._titleImg.RectTransform.ScreenRect, reward.Require<RectTransform>().ScreenRect);
        // The lower top edge minus the higher bottom edge is the vertical overlap. A title from
        // 800 to 900 over a card from 300 to 790 gives 790 - 800 = -10, a gap; at most 1 is
        // allowed.
        Assert.InRange(MathF.Min(title.Max.Y, card.Max.Y) - MathF.Max(title.Min.Y, card.Min.Y), float.MinValue, 1);
    }

    /// <summary>
    /// Progress fills in steps of three stages: stage 1 is a third, stage 3 is full and stage 4
    /// starts again. At stage 101 no skill is left, so the panel stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1, "33.3%")]
    [InlineData(3, "100.0%")]
    [InlineData(4, "33.3%")]
    [InlineData(101, null)]
    public void AWinShowsTheWayToTheNextSkillWhileThereIsOne(int stage, string? progress)
    {
        // With the rating marked as given, its prompt does not come between the win and the
        // result.
        Play(new PreparedPlayer { Stage = stage, Also = player => player.IsShowComment = true });
        var window = Finish(won: true);

        Assert.Equal(progress is not null, window._skillGo.Owner.IsActive);
        if (progress is null) return;
        Assert.Equal(progress, window._skillGo._skillProgressText.Value);
        Assert.Equal((0, 1), (window._skillGo._curStars.ChildCount, window._skillGo._nextStars.ChildCount));
    }

    [Fact]
    public void AReusedWindowShowsTheNewOutcome()
    {
        Play();
        var window = Finish(won: true);
        Game.Click(window._gainBtn);
        Game.StepUntil(() => Stage.InGaming);
        Assert.Empty(window._effectP.Children);

        // The same object serves both results, so anything left from the win would show up in the
        // loss.
        Assert.Same(window, Finish(won: false));
        Assert.Equal("0", window._moneyText_reward.Value);
        Assert.True(window._titleImg_lose.Owner.IsActive);
    }

    [Theory]
    [InlineData(1, true, "title", 2, false)]
    [InlineData(1, true, "buttons", 2, false)]
    [InlineData(1, false, "buttons", 1, false)]
    [InlineData(20, true, "map", 21, false)]
    [InlineData(1, true, "title", 2, true)]
    [InlineData(1, false, "buttons", 1, true)]
    [InlineData(20, true, "map", 21, true)]
    [InlineData(20, true, "map, minimised", 21, true)]
    public void AQuitOrAKillWhileTheResultShowsKeepsItsRewardAndTheWin(
        int stage, bool won, string shown, int next, bool killed)
    {
        Play(new PreparedPlayer { Stage = stage });
        var kill = AddSoldiers(4);
        kill();
        kill();
        // Two of four soldiers are dead, so a loss pays half. The sum is fixed before the stage
        // ends, as a win changes the current stage.
        var reward = StageReward * (won ? 1 : 0.5);
        Stage.EndStage(won);
        var window = WaitFor<UIGameResultWindow_New>();
        // A loss shows its reward panel at once, while a win plays the title first. That gap is
        // where the "title" cases interrupt.
        Assert.Equal(!won, window._notEffectP.Owner.IsActive);
        if (shown != "title") Game.StepUntil(() => window._notEffectP.Owner.IsActive);
        if (shown.StartsWith("map", StringComparison.Ordinal))
        {
            Game.Click(window._gainBtn);
            WaitFor<UIMapWindow>();
        }

        if (shown.EndsWith("minimised", StringComparison.Ordinal)) Game.Run.SetPaused(true);

        if (killed) Game.Kill();
        else
        {
            Game.PressKey(Key.Escape);
            Game.StepSeconds(0.2);
            Game.PressKey(Key.Escape);
            Assert.True(Game.Run.HasQuit);
        }

        Restart();
        Assert.Equal((reward, next), (Coins, Player.CurrentStage));
        // A second kill and restart shows that the reward is not paid again and the stage does not
        // advance twice.
        Game.Kill();
        Restart();
        Assert.Equal((reward, next), (Coins, Player.CurrentStage));
    }

    /// <summary>In the slow motion after the last shot, or at the rating prompt before the result window.</summary>
    [Theory]
    [InlineData(true, "slow motion", "quit")]
    [InlineData(true, "slow motion", "minimise, kill")]
    [InlineData(false, "slow motion", "kill")]
    [InlineData(true, "prompt", "quit by Escape")]
    [InlineData(true, "prompt", "kill")]
    [InlineData(false, "prompt", "quit")]
    public void AQuitOrAKillBeforeTheResultShowsKeepsItsRewardAndTheWin(bool won, string shown, string how)
    {
        Play(new PreparedPlayer { Stage = 3 });
        // The player's own count makes the prompt due, while 1000 keeps it away so that the slow
        // motion is what gets interrupted.
        ConstantMgr.Config.commentShowUnlockStageCount = shown == "prompt" ? Player.UnlockStageCount : 1000;
        var kill = AddSoldiers(2);
        kill();
        var reward = StageReward * (won ? 1 : 0.5);
        Stage.EndStage(won);
        if (shown == "prompt") WaitFor<UICommentWindow>();
        else Game.StepSeconds(0.5);
        // The result window does not exist yet, so the reward has to be kept without its help.
        Assert.Null(Page.GetWindowByType(typeof(UIGameResultWindow_New)));

        if (how == "quit by Escape")
        {
            Game.PressKey(Key.Escape);
            Game.StepSeconds(0.2);
            Game.PressKey(Key.Escape);
            Assert.True(Game.Run.HasQuit);
        }
        else if (how == "quit")
        {
            Game.Run.Quit();
        }
        else
        {
            if (how.StartsWith("minimise", StringComparison.Ordinal)) Game.Run.SetPaused(true);
            Game.Kill();
        }

        Restart();
        Assert.Equal((reward, won ? 4 : 3), (Coins, Player.CurrentStage));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void ARewardTakenJustBeforeAMinimiseSurvivesAKill(bool won, int next)
    {
        Play(new PreparedPlayer { Stage = 3 });
        var kill = AddSoldiers(2);
        kill();
        var reward = StageReward * (won ? 1 : 0.5);
        TakeThenKillMinimised(Finish(won)._gainBtn);
        Assert.Equal((reward, next), (Coins, Player.CurrentStage));
    }

    /// <summary>The coins of a taken result that have landed stay the player's through a kill in the next stage.</summary>
    [Fact]
    public void ARewardThatHasLandedSurvivesAKillInTheNextStage()
    {
        Play();
        var reward = StageReward;
        Game.Click(Finish(won: true)._gainBtn);
        // Equal coins mean the whole reward has landed, and only then does the kill follow.
        Game.StepUntil(() => Coins == reward && Stage.InGaming, withinSeconds: 10);

        Game.Kill();
        Restart();
        Assert.Equal((reward, 2), (Coins, Player.CurrentStage));
    }

    /// <summary>Ends the stage and waits for the result's buttons.</summary>
    private UIGameResultWindow_New Finish(bool won)
    {
        Stage.EndStage(won);
        var window = WaitFor<UIGameResultWindow_New>();
        Game.StepUntil(() => window._notEffectP.Owner.IsActive);
        // The panel turns active a little before its buttons are ready, so clicking without this
        // pause could be too early.
        Game.StepSeconds(0.35);
        return window;
    }
}
