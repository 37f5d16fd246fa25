/*
 * Lets a bot follow the tutorial from a first start and pictures each pointing of the finger.
 * SnapFinger plays up to a guide step and stops there, leaving its tap undone, so the next call
 * carries on from that point.
 */
namespace Quellmarch.Workbench;

/// <summary>The tutorial, played from a first start.</summary>
internal static class TutorialViews
{
    public static void Steps(Studio studio)
    {
        var game = studio.StartGame();
        var bot = new Bot(game, FollowFinger.Pupil);

        game.StepUntil(() => FollowFinger.Tip is not null);
        SnapFinger(GuideType.ClickMap_101, "1-tap");
        SnapFinger(GuideType.ClickKill_102, "2-skill");
        SnapFinger(GuideType.UpPower_205, "3-power");
        SnapFinger(GuideType.UpAutoPower_206, "4-fire-rate");
        SnapFinger(GuideType.UnlockBattery_103, "5-turret-tab");
        // Both turret pictures share one guide step; without this turn the second wait would
        // already be met and show the same finger.
        bot.TakeTurn();
        SnapFinger(GuideType.UnlockBattery_103, "6-turret");
        bot.TakeTurn();
        game.StepSeconds(1);
        studio.Snap("7-unlocked");
        game.StepSeconds(8);
        studio.Snap("8-main-page");

        void SnapFinger(GuideType step, string label)
        {
            bot.PlayUntil(() => GameGuideCtrl.Instance.GetCurGuideType() == step && IsPointing(step));
            game.StepSeconds(0.7);
            studio.Snap(label);
        }
    }

    /// <summary>
    /// The first step needs just the finger's tip; later ones also need the guide window open.
    /// </summary>
    private static bool IsPointing(GuideType step) =>
        FollowFinger.Tip is not null && (step == GuideType.ClickMap_101 || Bot.OpenWindow<UIGuideWindow>() is not null);
}
