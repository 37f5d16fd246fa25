/*
 * Wins a stage when the rating prompt is due and checks that it holds back the result window until
 * one of its buttons is pressed.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class RatingWindowTests : PlayScreenTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePromptIsCountedAndHoldsTheResultUntilItIsAnswered(bool rates)
    {
        Play(new PreparedPlayer { Stage = 3 });
        // Matching the threshold to the player's own count makes the prompt due on this win.
        ConstantMgr.Config.commentShowUnlockStageCount = Player.UnlockStageCount;
        Stage.EndStage(true);
        var prompt = WaitFor<UICommentWindow>();
        // Neither Escape nor waiting may answer the prompt.
        Game.PressKey(Key.Escape);
        Game.StepSeconds(6);
        Assert.Same(prompt, Page.CurrentWindow);

        Game.Click(rates ? prompt._confirmBtn : prompt._closeBtn);
        WaitFor<UIGameResultWindow_New>();

        Assert.Equal((1, 1, rates), (Player.ShowCommentTimes, Player.TodayUpgradeTimes, Player.IsShowComment));
        Assert.Equal(rates, Game.Native.Calls.Exists(call => call.Method == "showComment"));
        Assert.False(Player.ShouldShowComment());
    }
}
