/*
 * Plays one heavy stage in the window and prints its start-up time, frame figures, window openings
 * and the load of the next stage. Run starts the game with a prepared player, waits for the battle
 * and lets Battle shell the town, trigger three skills and time 240 frames. The windows and the
 * next stage come afterwards, so they do not weigh on those figures. Frames are timed through one
 * FrameTimer, which steps the same game that the code here taps and commands.
 */
using System.Diagnostics;
using Quellmarch.Desktop;
using static Quellmarch.Workbench.FrameTimer;

namespace Quellmarch.Workbench;

/// <summary>The real game at its heaviest: a city under four turrets, the nuclear strike and two more skills.</summary>
internal static class GameBench
{
    private const int HeaviestStage = 58;

    public static void Run(GameWindow window)
    {
        var player = new PreparedPlayer
        {
            Stage = HeaviestStage,
            Turrets = Enum.GetValues<BallType>().Where(type => type != BallType.none).ToDictionary(type => type, _ => 1),
            Also = prepared => prepared.IsShowComment = true,
        };
        using var game = HeadlessGame.Start(player);
        var timer = new FrameTimer(window, game);
        timer.Measure(1);
        // Runs from the process's start to the end of the first frame, so it includes the
        // runtime's own start and the opening of the window. StartTime is local time, hence the
        // local clock.
        var start = (TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        timer.MeasureUntil(() => GameCtrl.Instance.InGaming);
        timer.Measure(60);
        var battle = Battle(game, timer, window.Renderer);
        var windowOpen = new[]
        {
            Opening<UISettingWindow>(timer, UIPrefabPath.UI_SettingWindow),
            Opening<UITaskWindow>(timer, UIPrefabPath.UI_TaskWindow),
            Opening<UIRankingWindow>(timer, UIPrefabPath.UI_RankingWindow),
            Opening<UIMapWindow>(timer, UIPrefabPath.UIMapWindow),
            Opening<UIGameResultWindow_New>(timer, UIPrefabPath.UI_GameResultWindow_New),
        };
        Console.WriteLine($"first openings: {string.Join(' ', windowOpen.Select(time => $"{time:f0}"))}");
        Scenes.Load(Campaign.SceneName(HeaviestStage + 1));
        // The load is charged to the single frame that follows the request.
        var stageLoad = timer.Measure(1)[0].Milliseconds;

        Console.WriteLine(
            $"{Figures(battle)} start_ms={start:f0} stage_load_ms={stageLoad:f0} "
            + $"window_open_ms={windowOpen.Max():f0} rss_mb={Environment.WorkingSet >> 20}");
    }

    private static List<Frame> Battle(HeadlessGame game, FrameTimer timer, Renderer renderer)
    {
        var pieces = SceneObject.FindAll<Collider>().FindAll(piece => LayerNames.NameOf(piece.Owner.Layer) == Layers.Building);
        ShellTheOuterBlocks(game, pieces);
        foreach (var skill in new[] { SkillType.Nuclear, SkillType.Tornado, SkillType.Meteorite })
        {
            SkillTrigger.Instance.TriggerSkill(skill);
        }

        // Drops what the passes gathered earlier, so the medians cover the 240 frames below.
        PassClock.Clear();
        var frames = timer.Measure(240);
        if (PassClock.Timing != PassClock.Way.Off)
        {
            var passes = PassClock.Medians().Select(pass => $"{pass.Pass}_ms={pass.Milliseconds:f2}");
            Console.WriteLine(string.Join(' ', passes));
        }

        // Looseness is counted after the 240 frames, over the pieces listed before the shelling:
        // one that has a Body by now is loose.
        Console.WriteLine(
            $"pieces={pieces.Count} loose={pieces.Count(piece => piece.Get<Body>() is not null)} "
            + $"draw_calls={renderer.DrawCalls} mesh_draw_calls={renderer.MeshDrawCalls} "
            + $"shadow_draw_calls={renderer.ShadowDrawCalls}");
        return frames;
    }

    /// <summary>They stand beyond the reach of the skills.</summary>
    private static void ShellTheOuterBlocks(HeadlessGame game, List<Collider> pieces)
    {
        const int PiecesPerTap = 12;
        var bot = new Bot(game, []);
        // Positions are copied before the first tap, since the shelling moves pieces. Of 30 outer
        // positions, those at 0, 12 and 24 would be tapped.
        var outer = pieces.Select(piece => piece.Transform.Position).Where(at => at.Length() > 19).ToList();
        foreach (var at in outer.Where((_, index) => index % PiecesPerTap == 0))
        {
            // Steps the game directly, past the timer, and only after a tap for which TapScene
            // gives true.
            if (bot.TapScene(at)) game.StepSeconds(0.4);
        }
    }

    /// <summary>
    /// The longest that a frame takes while a window first opens. A tap opens it in the step, which runs while the
    /// frame before is drawn, and the frames after draw it for the first time.
    /// </summary>
    private static double Opening<T>(FrameTimer timer, string path) where T : UIWindow =>
        timer.Measure(15, () => UIController.Instance.OpenWindow<T>(path, false)).Max(frame => frame.Milliseconds);
}
