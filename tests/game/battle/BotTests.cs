/*
 * Lets bots play the real game without a screen and checks the tally of stages, losses, errors and
 * stalls, or what they bought and set firing. Some tests change the shared config after the start
 * to make a stage quiet or impossible to win.
 */
using Quellmarch.Harness;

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
        // A power above level 1 shows that the bot really bought something on the way.
        Assert.Contains(game.Player.Powers, power => power.lv > 1);
    }

    [Fact]
    public void ARichBotUnlocksEveryTurretByPointerAndEachOfThemFires()
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 4, Coins = 20_000 });
        ConstantMgr.Config.autoBulletBaseCD = 1000;
        var bot = new Bot(game, [new BuyTurrets()]);
        // What the turrets fire, struck off as it is seen out of the pool after a turn. The limit
        // of 80 turns ends the loop if one never fires.
        HashSet<string> unseen =
            [PrefabName.Meteorite_Deck, PrefabName.TankBullet, PrefabName.Laser_Deck, PrefabName.ParticalBullet];

        for (var turn = 0; turn < 80 && unseen.Count > 0; turn++)
        {
            bot.TakeTurn();
            unseen.ExceptWith(TemplatePool.Taken().Select(taken => taken.Path));
        }

        Assert.Empty(unseen);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 20, 1)]
    public void ABotThatKeepsLosingGivesUp(bool isActive, int losses, int stalls)
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 4 });
        // With 1 health against enemies of a million, stage 4 cannot be won. The idle player gives
        // up after 3 losses, the active one after 20, which also counts as a stall.
        ConstantMgr.Config.playerHealth = 1;
        EnemyMgr.Instance.GetEnemyConfig(4)!.health = 1e6f;

        var tally = new Playthrough(game, isActive ? PlayStyle.Active : PlayStyle.Idle, TextWriter.Null).Play(1);

        Assert.Equal(new PlayTally(Stages: 0, losses, Errors: 0, stalls), tally);
    }

    [Fact]
    public void AStageThatCannotBeWonIsAStallAndALoggedErrorCounts()
    {
        // The stage has surroundings but no enemies, so it can be neither won nor lost.
        using var game = HeadlessGame.Start(
            new PreparedPlayer(), beforeLaunch: () => Scenes.Register("Stage001", FiringRange.Surroundings));
        // Logged before the playthrough exists, and still counted by it.
        Foundation.LogUtility.LogError("A fault.");

        var tally = new Playthrough(game, PlayStyle.Idle, TextWriter.Null).Play(stages: 1);

        Assert.Equal(new PlayTally(Stages: 0, Losses: 0, Errors: 1, Stalls: 1), tally);
    }
}
