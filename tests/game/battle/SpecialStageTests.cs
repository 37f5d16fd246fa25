/*
 * Plays a reward stage and a boss stage to a loss with an idle bot, then retries with an active
 * one and expects the next stage.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The real boss and reward scenes in the bot's hands.</summary>
public sealed class SpecialStageTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    public void TheBotLosesTheStageAndWinsTheRetry(int stage)
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = stage });
        ConstantMgr.Config.playerHealth = 1;
        var idler = new Bot(game, Habits.Of(PlayStyle.Idle));
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        // The limit of 100 turns keeps the test from hanging if the base is never hit.
        for (var turn = 0; turn < 100 && GameCtrl.Instance.InGaming; turn++) idler.TakeTurn();
        Assert.False(GameCtrl.Instance.Player!.Alive);

        ConstantMgr.Config.playerHealth = 10000;
        game.Player.AddMoney("3000,0");
        var output = new StringWriter();
        // The tally starts here, so the loss above does not count in it.
        var tally = new Playthrough(game, PlayStyle.Active, output).Play(stages: 1);

        Assert.True(tally is { Stages: 1, Losses: 0, IsClean: true }, $"{output}{tally}");
        Assert.Equal(stage + 1, game.Player.CurrentStage);
    }
}
