/*
 * Lets automated players loose on the headless game: a seeded Monkey that must finish with a clean
 * tally, and a Bot that must leave an open shop.
 */
using Quellmarch.Workbench;

namespace Quellmarch.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(12)]
    public void AShortRampageLeavesNoErrorAndAGameThatGoesOn(int? stage)
    {
        var output = new StringWriter();
        var tally = new Monkey(stage, seed: 1, output).Rampage(minutes: 2);
        // The run's output serves as the failure message.
        Assert.True(tally == (0, 0), output.ToString());
        Assert.DoesNotContain("stage   0", output.ToString());
    }

    [Fact]
    public void TheBotFindsItsWayOutOfTheShop()
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 2 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        UIShopPopup.Visit();

        new Bot(game, Habits.Of(PlayStyle.Active)).PlayUntil(
            () => UIController.Instance.CurrentPage!.GetWindowByType(typeof(UIShopPopup)) is not { IsActive: true },
            withinSeconds: 5);
    }
}
