using System.Diagnostics;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Times whole frames of a run: simulation, drawing and presenting.</summary>
internal sealed class FrameTimer(GameWindow window, HeadlessRun run)
{
    public List<Frame> Measure(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Next())];

    public List<Frame> MeasureUntil(Func<bool> isDone)
    {
        var frames = new List<Frame>();
        while (!isDone()) frames.Add(Next());
        return frames;
    }

    public static double Percentile(List<Frame> frames, Func<Frame, double> figure, int percent = 50) =>
        frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100);

    private Frame Next()
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Step();
        var stepped = Stopwatch.GetElapsedTime(start);
        window.Draw();
        window.Present();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds, stepped.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public readonly record struct Frame(double Milliseconds, double SimulationMilliseconds, long Bytes);
}
