/*
 * Plays the real game with a prepared player and pictures it at chosen moments. Each script goes
 * through Enter, which returns once play has begun and the intro has passed. Shots are caught by
 * watching the paths of the templates taken from TemplatePool, while the tab and the unlocking are
 * timed by fixed steps after a click.
 */
namespace Quellmarch.Workbench;

/// <summary>The turrets, their tab and their cinematic, and the drones, in the running game.</summary>
internal static class TurretViews
{
    private const double IntroSeconds = 2;

    /// <summary>Each turret alone: as it fires, and as its shot flies.</summary>
    public static void InAction(Studio studio, BallType type, string shell, double flight)
    {
        var game = Enter(studio, new PreparedPlayer { Stage = 4, Turrets = { [type] = 1 } });
        game.StepUntil(() => TemplatePool.Taken().Any(taken => taken.Path == shell));
        game.StepSeconds(0.06);
        studio.Snap("1-fires");
        game.StepSeconds(flight);
        studio.Snap("2-flies");
        // Waits until no taken template has this path, so a second shell still in flight holds
        // back the last picture.
        game.StepUntil(() => TemplatePool.Taken().All(taken => taken.Path != shell));
        game.StepSeconds(0.15);
        studio.Snap("3-ends");
    }

    public static void Tab(Studio studio)
    {
        var player = new PreparedPlayer
        {
            Stage = 9,
            Coins = 3000,
            Turrets = { [BallType.rocket] = 2, [BallType.tank] = 20 },
        };
        OpenTab(Enter(studio, player));
        studio.Snap();
    }

    public static void Unlock(Studio studio)
    {
        var game = Enter(studio, new PreparedPlayer { Stage = 2 });
        OpenTab(game);
        studio.Snap("1-tab");
        var rocket = SceneObject.FindAll<UIBatteryUpPanelItem>().First(card => card.BallType == BallType.rocket);
        game.Click(rocket._upBtn_1);
        (string, double)[] moments = [("2-shape", 0.6), ("3-shown", 0.9), ("4-drops", 2.3), ("5-lands", 1.15)];
        // Each wait counts from the picture before, so the four come 0.6, 1.5, 3.8 and 4.95
        // seconds after the click.
        foreach (var (label, seconds) in moments)
        {
            game.StepSeconds(seconds);
            studio.Snap(label);
        }
    }

    public static void Drones(Studio studio)
    {
        var player = new PreparedPlayer { Stage = 209, Also = player => player.UnlockAllBattery(1) };
        var game = Enter(studio, player);
        game.StepUntil(() => TemplatePool.Taken().Any(taken => taken.Path == PrefabName.uavBullet));
        game.StepSeconds(0.1);
        studio.Snap();
    }

    private static HeadlessGame Enter(Studio studio, PreparedPlayer player)
    {
        var game = studio.StartGame(player);

        // The player's own gun would draw the eye.
        ConstantMgr.Config.autoBulletBaseCD = 1000;
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(IntroSeconds);
        return game;
    }

    /// <summary>
    /// Steps on after the click because callers picture the tab, or look for its cards, straight
    /// away. First throws if the scene holds no such button.
    /// </summary>
    private static void OpenTab(HeadlessGame game)
    {
        game.Click(SceneObject.FindAll<UIMainPageDownBtn>().First(tab => tab._btnType == CurrentBtnType.Battery));
        game.StepSeconds(0.4);
    }
}
