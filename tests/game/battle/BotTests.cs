using Quellmarch.Workbench;

namespace Quellmarch.Tests;

public sealed class BotTests
{
    [Fact]
    public void ANewPlayerWhoTapsAndBuysWinsTheFirstFourStages()
    {
        using var game = HeadlessGame.Start();
        var output = new StringWriter();

        var tally = new Playthrough(game, PlayStyle.Active, output).Play(stages: 4);

        Assert.True(tally is { Stages: 4, IsClean: true }, $"{output}{tally}");
        Assert.Contains(game.Player.Powers, power => power.lv > 1);
    }

    [Fact]
    public void AStageThatCannotBeWonIsAStallAndALoggedErrorCounts()
    {
        using var game = HeadlessGame.Start(
            new PreparedPlayer(), beforeLaunch: () => Scenes.Register("Stage001", FiringRange.Surroundings));
        Foundation.LogUtility.LogError("A fault.");

        var tally = new Playthrough(game, PlayStyle.Idle, TextWriter.Null).Play(stages: 1);

        Assert.Equal(new PlayTally(Stages: 0, Losses: 0, Errors: 1, Stalls: 1), tally);
    }
}
