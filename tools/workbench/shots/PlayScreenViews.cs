/*
 * Pictures the moments of an ordinary stage: loading, the main page, the boss warning, and the
 * result and revive windows. Enter starts a prepared player and waits until play has begun; Finish
 * builds on it by ending the stage and waiting for the result window. The views then step to
 * chosen instants, each step counted from the picture before.
 */
namespace Quellmarch.Workbench;

/// <summary>The screens that every stage passes through, in the running game.</summary>
internal static class PlayScreenViews
{
    private const double IntroSeconds = 5;

    public static void Loading(Studio studio)
    {
        // Skips Enter, since waiting for play to begin would run past the loading screen. The
        // pictures fall at 0.27 and 0.77 seconds.
        studio.StartGame().StepSeconds(0.27);
        studio.Snap("1-shot");
        studio.Run.StepSeconds(0.5);
        studio.Snap("2-hit");
    }

    public static void MainPage(Studio studio)
    {
        // A shorter wait than the default catches the intro partway. The full IntroSeconds still
        // follow before the card is clicked.
        var game = Enter(studio, seconds: 1.6);
        studio.Snap("1-intro");
        game.StepSeconds(IntroSeconds);
        GameCtrl.Instance.Player!.HealthValue.Value = 0.62f;
        var card = SceneObject.FindFirst<UIPowerPanelItem>()!;
        game.Click(card._upBtn);
        game.StepSeconds(0.25);
        studio.Snap("2-upgrade");
        game.StepSeconds(1);
        game.Click(card._descBtn);
        game.StepSeconds(0.5);
        studio.Snap("3-description");
    }

    public static void BossWarning(Studio studio)
    {
        var game = Enter(studio);
        // Played directly at the origin, so the warning needs no stage with a boss.
        RigboneEffects.PlayOnce(FxPrefabPath.fx_rigbone_bossCome, Vector3.Zero);
        game.StepSeconds(0.7);
        studio.Snap();
    }

    public static void Victory(Studio studio)
    {
        var game = Finish(studio, success: true);
        // Steps add up: the pictures come 0.7, 1.5 and 2.6 seconds after the result window is
        // found.
        game.StepSeconds(0.7);
        studio.Snap("1-title");
        game.StepSeconds(0.8);
        studio.Snap("2-stars");
        game.StepSeconds(1.1);
        studio.Snap("3-reward");
    }

    public static void Defeat(Studio studio)
    {
        Finish(studio, success: false).StepSeconds(1.3);
        studio.Snap();
    }

    public static void Revive(Studio studio)
    {
        var game = Enter(studio);
        GameCtrl.Instance.OpenResurgenceWindow();
        game.StepSeconds(3.4);
        studio.Snap();
    }

    private static HeadlessGame Enter(Studio studio, double seconds = IntroSeconds)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = 2, Coins = 150 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(seconds);
        return game;
    }

    private static HeadlessGame Finish(Studio studio, bool success)
    {
        var game = Enter(studio);
        GameCtrl.Instance.EndStage(success);
        // With no page or no window the pattern is simply false, so the game keeps stepping until
        // the result appears.
        game.StepUntil(() => UIController.Instance.CurrentPage?.CurrentWindow is UIGameResultWindow_New);
        return game;
    }
}
