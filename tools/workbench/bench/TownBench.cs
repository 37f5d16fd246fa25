using Quellmarch.Desktop;
using static Quellmarch.Workbench.FrameTimer;

namespace Quellmarch.Workbench;

/// <summary>
/// The engine without the game: the crowded town standing, blown apart, at rest and under a full screen.
/// </summary>
internal static class TownBench
{
    private const int LoosePieces = 500;

    public static void Run(GameWindow window)
    {
        using var run = new HeadlessRun();
        var timer = new FrameTimer(window, run);
        GameContent.Register();
        Scenes.Register("town", CrowdedTown.Load);

        // Once unmeasured, so that the code is compiled at its best.
        Scenes.LoadNow("town");
        CrowdedTown.Blast(LoosePieces);
        timer.Measure(200);

        Scenes.LoadNow("town");
        Console.WriteLine($"pieces={CrowdedTown.PieceCount} loose={LoosePieces}");
        Report("standing", timer.Measure(90));
        CrowdedTown.Blast(LoosePieces);
        var afterBlast = timer.Measure(450);
        Report("3_s_after_the_blast", afterBlast[..90]);
        Report("15_s_after_the_blast", afterBlast);
        run.StepSeconds(20);
        Report("at_rest", timer.Measure(150));
        KitViews.AddFullScreen();
        Report("at_rest_with_screen", timer.Measure(150));

        void Report(string name, List<Frame> frames) => Console.WriteLine(
            $"{name}: frame_ms={Percentile(frames, frame => frame.Milliseconds):f1} "
            + $"sim_ms={Percentile(frames, frame => frame.SimulationMilliseconds):f1} "
            + $"alloc_bytes={Percentile(frames, frame => frame.Bytes)} draw_calls={window.Renderer.DrawCalls}");
    }
}
