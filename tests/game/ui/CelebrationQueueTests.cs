/*
 * Checks what happens when a celebration is asked for while another still plays: turret unlocks
 * queue up and play in order, whereas a new prize flight replaces the one in the air and drops its
 * callback.
 */
namespace Quellmarch.Tests;

public sealed class CelebrationQueueTests : CanvasTest
{
    private static UIFxCtrl Effects => UIFxCtrl.Instance;

    [Fact]
    public void TurretUnlocksAskedForInOneFramePlayOneAfterAnother()
    {
        var ends = new List<int>();
        for (var turret = 1; turret <= 3; turret++)
        {
            // A for loop has one variable for all its rounds, so without this copy each callback
            // would add 4.
            var number = turret;
            Action<Vector3> ended = _ => ends.Add(number);
            Effects.PlayUnlockBallAnim(FxPrefabPath.fxUI_BallUnlock, [null, ended, Vector3.Zero, null]);
        }

        // Each next one starts in the frame in which the one before it ends.
        for (var played = 1; played <= 3; played++)
        {
            Assert.Equal(1, Playing());
            Game.StepUntil(() => ends.Count == played, 5);
            Assert.Equal(played < 3 ? 1 : 0, Playing());
        }

        Assert.Equal([1, 2, 3], ends);

        // A model marked for destruction can still be found, so it must not count as playing.
        static int Playing() => SceneObject.FindAll<BallUnLockModel>().Count(model => !model.Owner.IsDoomed);
    }

    [Fact]
    public void ASecondPrizeFlightEndsTheFirstWithoutItsCallback()
    {
        var arrived = new List<string>();
        var from = Screens.FxRoot.Position;
        Play("first");
        Game.StepSeconds(0.3);
        Play("second");
        Assert.True(Screens.IsBlocking);
        Assert.Single(TemplatePool.Taken());

        Game.StepSeconds(1);
        Assert.Equal(["second"], arrived);
        Assert.False(Screens.IsBlocking);
        Assert.Empty(TemplatePool.Taken());

        void Play(string name) => Effects.PlayUnlockPrizeVorlic(
            FxPrefabPath.fx_UI_RewardStage, from, from + new Vector3(200, 300, 0), null,
            () => arrived.Add(name), 1.2f, 0.5f, null);
    }
}
