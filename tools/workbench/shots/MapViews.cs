/*
 * Reaches the world map and the rating prompt by driving a running game: Enter starts a player at
 * a chosen stage and waits for play to settle, then the view clicks or ends the stage and waits
 * for the window it wants. Waiting on the window itself, not on a fixed time, keeps the pictures
 * in step with the game.
 */
namespace Quellmarch.Workbench;

/// <summary>The world map and the rating prompt, in the running game.</summary>
internal static class MapViews
{
    public static void Browsing(Studio studio)
    {
        var game = Enter(studio, stage: 35);
        game.Click(Bot.OpenPage<UIMainPageBase>()!._mapBtn);
        game.StepSeconds(1.2);
        studio.Snap("1-open");
        game.Click(Bot.OpenWindow<UIMapWindow>()!._rightBtn);
        game.StepSeconds(0.6);
        studio.Snap("2-next-round");
    }

    public static void Flight(Studio studio)
    {
        var game = Enter(studio, stage: 50);
        GameCtrl.Instance.EndStage(true);
        game.StepUntil(() => Bot.OpenWindow<UIGameResultWindow_New>() is not null);
        game.StepSeconds(3);
        game.Click(Bot.OpenWindow<UIGameResultWindow_New>()!._gainBtn);
        game.StepUntil(() => Bot.OpenWindow<UIMapWindow>() is not null);
        // The seconds are gaps, not times from the start: the pictures fall 1.3, 2.2 and 4.7
        // seconds after the map is found open.
        foreach (var (seconds, label) in new[] { (1.3, "1-plane"), (0.9, "2-bombs"), (2.5, "3-moved") })
        {
            game.StepSeconds(seconds);
            studio.Snap(label);
        }
    }

    public static void Rating(Studio studio)
    {
        var game = Enter(studio, stage: 13);
        GameCtrl.Instance.EndStage(true);
        // The prompt is never opened directly. It has to follow from winning stage 13, so a change
        // to the stage above can leave this wait unmet.
        game.StepUntil(() => Bot.OpenWindow<UICommentWindow>() is not null);
        game.StepSeconds(0.6);
        studio.Snap();
    }

    private static HeadlessGame Enter(Studio studio, int stage)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = stage });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(3);
        return game;
    }
}
