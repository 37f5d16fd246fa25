/*
 * Checks the workbench's automatic players and the ledger that watches the player's income. The
 * rampage test plays for two game minutes and expects a clean tally, the ledger test makes
 * payments with and without a cause, and the last lets a bot leave a popup. The latter two start a
 * headless game at stage 2 and step it until play has begun, because the objects they use belong
 * to a running stage.
 */
using Foundation;
using Quellmarch.Harness;
using Quellmarch.Workbench;

namespace Quellmarch.Desktop.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(12)]
    public void AShortRampageLeavesNoErrorAndAGameThatGoesOn(int? stage)
    {
        var output = new StringWriter();
        var tally = new Monkey(stage, seed: 1, output).Rampage(minutes: 2);
        // The tally must be zero in both counts; the monkey's written output serves as the failure
        // message.
        Assert.True(tally == (0, 0), output.ToString());
        Assert.DoesNotContain("stage   0", output.ToString());
    }

    public static TheoryData<string, int> Payments => new()
    {
        { "kill", 0 },
        { "kill paid twice", 1 },
        { "piece", 0 },
        { "piece paid twice", 1 },
        { "diamonds from nowhere", 1 },
    };

    [Theory]
    [MemberData(nameof(Payments))]
    public void TheLedgerExplainsEachPaymentByOneCause(string payment, int unexplained)
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 2 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        var reports = new List<string>();
        var ledger = new IncomeLedger(game, reports.Add);

        // Picks a building piece that has no Body yet, to be pushed in the "piece" cases.
        var piece = SceneObject.FindAll<Collider>()
            .First(collider => Scenery.IsBuilding(collider.Owner) && collider.Owner.Get<Body>() is null).Owner;
        switch (payment)
        {
            case "kill" or "kill paid twice":
                SceneObject.FindAll<Role>().First(role => role.Alive).Death(playAudio: false);
                break;
            case "piece" or "piece paid twice":
                Scenery.Push(piece, Vector3.Up);
                // The push is the cause and this is its payment, made by hand; a kill needs no
                // such line to pass with zero reports.
                game.Player.ReceiveAttackReward(1);
                break;
            default:
                game.Player.AddDiamond(new Long2(7));
                break;
        }

        // The one cause is already used up by the first payment, so this equal amount must be
        // reported.
        if (payment.EndsWith("twice", StringComparison.Ordinal)) game.Player.ReceiveAttackReward(1);
        ledger.Settle();
        ledger.Close();
        Assert.True(reports.Count == unexplained, string.Join('\n', reports));
    }

    [Fact]
    public void TheBotFindsItsWayOutOfTheShop()
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 2 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        UIShopPopup.Visit();

        // A window that is missing counts as closed, just like an inactive one.
        new Bot(game, Habits.Of(PlayStyle.Active)).PlayUntil(
            () => UIController.Instance.CurrentPage!.GetWindowByType(typeof(UIShopPopup)) is not { IsActive: true },
            withinSeconds: 5);
    }
}
