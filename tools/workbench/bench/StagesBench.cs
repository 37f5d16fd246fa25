using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>
/// Resident memory after 10 and after 100 stages, each after a full collection. Every frame is drawn. Each stage is
/// shelled for two seconds and then passed the way the developers' panel passes it, which goes on to the next as a
/// won stage does.
/// </summary>
internal static class StagesBench
{
    private const int Stages = 100;
    private const int EarlyStages = 10;
    private const double ShellingSeconds = 2;
    private const double TapSeconds = 0.25;
    private const double StallSeconds = 60;
    private const int TurnFrames = 15;

    public static void Run(GameWindow window)
    {
        using var game = HeadlessGame.Start(new PreparedPlayer());
        var timer = new FrameTimer(window, game);
        var bot = new Bot(game, []);
        IHabit[] chores = [new TakeResult(), new CloseWindows()];
        var (early, earlyMeshes) = (0L, 0);
        for (var stage = 1; stage <= Stages; stage++)
        {
            timer.MeasureUntil(() => GameCtrl.Instance.InGaming);
            Shell(game, timer);
            var passed = game.Player.GetMaxStageLv();
            GameCtrl.Instance.NextStage_PM();
            var deadline = game.Clock.Seconds + StallSeconds;
            while (!GameCtrl.Instance.InGaming || game.Player.GetMaxStageLv() == passed)
            {
                if (game.Clock.Seconds > deadline) throw new TimeoutException($"Stalled after stage {passed}.");
                timer.Measure(TurnFrames);
                foreach (var chore in chores)
                {
                    if (chore.Act(bot)) break;
                }
            }

            if (stage == EarlyStages) (early, earlyMeshes) = (ResidentMemory.AfterCollecting(), MeshCache.Count);
        }

        var late = ResidentMemory.AfterCollecting();
        Console.WriteLine(
            $"stages={Stages} rss_after_{EarlyStages}_mb={early >> 20} rss_after_{Stages}_mb={late >> 20} "
            + $"meshes_after_{EarlyStages}={earlyMeshes} meshes_after_{Stages}={MeshCache.Count} "
            + $"managed_mb={GC.GetTotalMemory(forceFullCollection: false) >> 20} errors={game.Errors.Count()}");
    }

    /// <summary>Taps buildings all over the town, four times a second.</summary>
    private static void Shell(HeadlessGame game, FrameTimer timer)
    {
        var bot = new Bot(game, []);
        var pieces = SceneObject.FindAll<Collider>()
            .FindAll(piece => LayerNames.NameOf(piece.Owner.Layer) == Layers.Building)
            .ConvertAll(piece => piece.Transform.Position);
        for (var tap = 0; tap < ShellingSeconds / TapSeconds && pieces.Count > 0; tap++)
        {
            bot.TapScene(pieces[tap * 37 % pieces.Count]);
            timer.Measure((int)(TapSeconds / HeadlessRun.FrameSeconds));
        }
    }
}
