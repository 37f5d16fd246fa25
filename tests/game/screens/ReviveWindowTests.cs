/*
 * Checks the revive offer that opens when the base falls: its countdown, its video and what
 * happens when the offer no longer applies. The constructor brings the game to that point, and
 * xUnit runs it anew for each test, so no state is shared.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class ReviveWindowTests : PlayScreenTest
{
    private readonly UIResurgenceWindow _window;

    public ReviveWindowTests()
    {
        Play();
        HitBase(1);
        _window = WaitFor<UIResurgenceWindow>();
    }

    [Fact]
    public void LeftAloneItLosesTheStageAfterTenSecondsOfStoppedTime()
    {
        Assert.False(_window._noBtn.Owner.IsActive);
        Game.StepSeconds(9);
        // Nine of the ten seconds have gone although game time stands still, and the button for
        // refusing has appeared meanwhile.
        Assert.Equal((0f, "1", true), (Time.Scale, _window._timeText.Value, _window._noBtn.Owner.IsActive));

        Game.StepSeconds(1.2);

        Assert.False(Stage.InGaming || Stage.Player!.Alive);
    }

    [Fact]
    public void AWatchedVideoRevivesHoweverLongItLasts()
    {
        Game.Native.Answer = AdAnswer.Held;
        Game.Click(_window._confirmBtn);
        // Three times the length of the countdown, so the count has to wait for the video.
        Game.StepSeconds(30);
        Game.Native.AnswerHeld(isFinished: true);
        Game.StepSeconds(12);

        Assert.Equal((true, 1f, "100.0%"), (Stage.InGaming, Time.Scale, Page._hpSlider_Text.Value));
        Assert.Null(Page.CurrentWindow);
    }

    [Fact]
    public void AfterAnUnwatchedVideoTheBattleStaysPausedAndTheCountGoesOn()
    {
        Game.Native.Answer = AdAnswer.Failed;
        var stoppedAt = Time.Now;
        Game.Click(_window._confirmBtn);
        Game.StepSeconds(3.5);

        // The count is rounded up: 10 - 3.5 leaves 6.5, shown as 7.
        Assert.Equal((stoppedAt, "7"), (Time.Now, _window._timeText.Value));
    }

    [Fact]
    public void ALastKillAsTheBaseFallsWithdrawsTheOfferAndSparesTheNextStage()
    {
        // Adds one soldier and kills it at once, which wins the stage while the offer is open.
        AddSoldiers(1)();
        var result = WaitFor<UIGameResultWindow_New>();
        Assert.Equal(1, Time.Scale);

        Game.StepUntil(() => result._gainBtn.Owner.IsActive);
        Game.Click(result._gainBtn);
        // Outlasts the offer's ten seconds, so a count left running would lose the new stage.
        Game.StepSeconds(12);

        Assert.Equal((2, true), (Player.CurrentStage, Stage.InGaming));
    }

    [Fact]
    public void AnAnswerAfterGivingUpRevivesNothing()
    {
        Game.Native.Answer = AdAnswer.Held;
        Game.Click(_window._confirmBtn);
        Game.Click(_window._closeBtn);
        // Recorded only after giving up, so any event caught comes from the late answer.
        var slides = Game.Record(EnumEventType.Event_MainPage_ItemAnimation);
        Game.Native.AnswerHeld(isFinished: true);
        Game.StepSeconds(1);

        Assert.False(Stage.Player!.Alive);
        Assert.Empty(slides);
    }
}
