/*
 * Loads a crowded town and times whole frames of it in one window, phase by phase, printing
 * medians for each. The phases run in a fixed order because each takes up the scene that the one
 * before left: the standing town is blasted, stepped on for 30 seconds, and then covered with a
 * full screen. Measure shares the window and the run with Run, so its frames also move the scene
 * on.
 */
using System.Diagnostics;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Times whole frames: simulation, drawing and presenting.</summary>
internal static class BenchVerb
{
    private const int LoosePieces = 500;

    public static int Run(Arguments arguments)
    {
        using var window = new GameWindow((540, 960));
        using var run = new HeadlessRun();
        GameContent.Register();
        CrowdedTown.Load();
        Console.WriteLine($"pieces={CrowdedTown.PieceCount} loose={LoosePieces}");

        // Once unmeasured, so that the code is compiled at its best.
        CrowdedTown.Blast(LoosePieces);
        Measure(null, 200);
        // Loading again gives "standing" unthrown pieces after the warm-up's blast.
        Scenes.Register("town", CrowdedTown.Load);
        Scenes.LoadNow("town");

        Measure("standing", 90);
        CrowdedTown.Blast(LoosePieces);
        Measure("flying", 90);
        run.StepSeconds(30);
        Measure("at_rest", 150);
        KitViews.AddFullScreen();
        Measure("at_rest_with_screen", 150);
        return 0;

        void Measure(string? name, int frames)
        {
            List<double> whole = [], simulation = [], bytes = [];
            for (var i = 0; i < frames; i++)
            {
                var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                run.Step();
                var stepped = Stopwatch.GetElapsedTime(start);
                window.Draw();
                window.Present();
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                whole.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                simulation.Add(stepped.TotalMilliseconds);
            }

            if (name is null) return;
            Console.WriteLine(FormattableString.Invariant(
                $"{name}: frame_ms={Median(whole):f1} sim_ms={Median(simulation):f1} alloc_bytes={Median(bytes)} draw_calls={window.Renderer.DrawCalls}"));
        }
    }

    /// <summary>
    /// Takes the element at half the count in sorted order: for 90 frames index 45, the upper of
    /// the two middle values.
    /// </summary>
    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
