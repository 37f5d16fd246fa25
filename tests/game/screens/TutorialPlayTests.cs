/*
 * Runs the tutorial with a bot that follows the pointing finger, from a new game to the main page,
 * and through restarts at its steps. The tests use HeadlessGame directly, so each starts and
 * disposes of its own game. PlayUntil and StepUntil drive the game until a condition holds, and
 * Errors must be empty at the end.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The whole tutorial on the real first stages, played by the bot.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>
    /// Asks the controller of the running game each time, so it is right after a restart as well.
    /// </summary>
    private static GuideType Step => GameGuideCtrl.Instance.GetCurGuideType();

    private static bool IsOnMainPage => UIController.Instance.CurrentPage is UIMainPage;

    [Fact]
    public void FollowingTheFingerLeadsFromNoSaveToTheMainPage()
    {
        using var game = HeadlessGame.Start();

        new Bot(game, Habits.Of(PlayStyle.Idle)).PlayUntil(() => IsOnMainPage);
        game.StepSeconds(8);

        Assert.All(game.Player.HadGuideIds, step => Assert.True(step.isComplete));
        // Together with the check above, this shows that every configured step was recorded and
        // completed, with none skipped.
        Assert.Equal(GuideMgr.Instance.GuideConfigs.Count, game.Player.HadGuideIds.Count);
        Assert.Equal([2, 2, 1], game.Player.Powers.Select(power => power.lv));
        Assert.True(game.Player.IsUnlockBallDeck(BallType.rocket));
        Assert.Null(SceneObject.FindFirst<UIMainPageGuide>());
        Assert.Empty(game.Errors);
    }

    /// <summary>As outside the tutorial, the town stands still while the first turret's unlocking is shown.</summary>
    [Fact]
    public void TheFirstTurretsUnlockingHoldsTimeInTheTutorialToo()
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { GuideStep = GuideType.UnlockBattery_103, Stage = 3 });
        // Two taps are needed, each where the finger points at that moment. The second waits for
        // the finger to appear again, and the turret is unlocked after it.
        game.StepUntil(() => FollowFinger.Tip is not null, withinSeconds: 60);
        game.Tap(FollowFinger.Tip!.Value);
        game.StepSeconds(1);
        game.StepUntil(() => FollowFinger.Tip is not null);
        game.Tap(FollowFinger.Tip!.Value);

        Assert.True(game.Player.IsUnlockBallDeck(BallType.rocket));
        // Game time may move by no more than 0.1 while the model is shown, although frames go on
        // being stepped. Afterwards the scale must return to 1, or the town would stay frozen.
        var start = Time.Now;
        game.StepUntil(() => SceneObject.FindFirst<BallUnLockModel>() is null);
        Assert.Equal(0, Time.Now - start, 0.1);
        game.StepUntil(() => Time.Scale == 1, withinSeconds: 10);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialSurvivesARestartAtEachStep(bool isWhilePointing)
    {
        var game = HeadlessGame.Start();
        try
        {
            // When the restart has to come while the finger points, the list leaves out
            // OpenPopup_201 and OpenAllUI_301; the other case stops at all seven steps.
            GuideType[] steps = isWhilePointing
                ? [GuideType.ClickMap_101, GuideType.ClickKill_102, GuideType.UpPower_205, GuideType.UpAutoPower_206,
                    GuideType.UnlockBattery_103]
                : [GuideType.ClickMap_101, GuideType.ClickKill_102, GuideType.OpenPopup_201, GuideType.UpPower_205,
                    GuideType.UpAutoPower_206, GuideType.OpenAllUI_301, GuideType.UnlockBattery_103];
            foreach (var step in steps)
            {
                // Each round needs a new bot, because the last one holds the game that was left.
                new Bot(game, FollowFinger.Pupil)
                    .PlayUntil(() => Step == step && (!isWhilePointing || FollowFinger.Tip is not null));
                Assert.Empty(game.Errors);
                // Restart returns another game, which replaces the variable; a using declaration
                // would not allow that, hence the finally block, which disposes of the latest one.
                // Errors are read before the old game is given up.
                game = game.Restart(away: TimeSpan.FromHours(3));
                // Three hours away must neither advance the tutorial nor set it back.
                Assert.Equal(step, Step);
            }

            new Bot(game, FollowFinger.Pupil).PlayUntil(() => IsOnMainPage);
            Assert.Equal(GuideType.None, Step);

            // Once the camera has watched the first turret land.
            game.StepUntil(() => Time.Scale == 1, withinSeconds: 10);
            Assert.Empty(game.Errors);
        }
        finally
        {
            game.Dispose();
        }
    }
}
