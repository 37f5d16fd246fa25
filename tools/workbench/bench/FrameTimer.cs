using System.Diagnostics;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Times whole frames: simulation, drawing and presenting.</summary>
internal sealed class FrameTimer
{
    // Runs a frame and gives the simulation's time and the bytes that it allocated.
    private readonly Func<(TimeSpan Simulated, long Bytes)> _frame;

    // What the next frame's step does first, as a tap's handling would.
    private Action? _firstInStep;

    /// <summary>Steps, then draws: one after the other on this thread.</summary>
    public FrameTimer(Action simulate, Action draw) => _frame = () =>
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        TakeFirstInStep()?.Invoke();
        simulate();
        var simulated = Stopwatch.GetElapsedTime(start);
        draw();
        return (simulated, GC.GetAllocatedBytesForCurrentThread() - allocated);
    };

    /// <summary>As the game's main loop does: the window draws each frame while the next one steps.</summary>
    public FrameTimer(GameWindow window, HeadlessRun run)
    {
        var frames = new SteppedFrames(window);
        _frame = () =>
        {
            var (simulated, stepBytes) = (TimeSpan.Zero, 0L);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var first = TakeFirstInStep();
            frames.Step(() =>
            {
                var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                first?.Invoke();
                run.Step();
                (simulated, stepBytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - before);
            });
            frames.Prepare();
            return (simulated, GC.GetAllocatedBytesForCurrentThread() - allocated + stepBytes);
        };
    }

    public List<Frame> Measure(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Next())];

    /// <summary>Frames of which the first begins its step with <paramref name="firstInStep"/>.</summary>
    public List<Frame> Measure(int frames, Action firstInStep)
    {
        _firstInStep = firstInStep;
        return Measure(frames);
    }

    public List<Frame> MeasureUntil(Func<bool> isDone)
    {
        var frames = new List<Frame>();
        while (!isDone()) frames.Add(Next());
        return frames;
    }

    public static double Percentile(List<Frame> frames, Func<Frame, double> figure, int percent = 50) =>
        frames.Select(figure).Order().ElementAt((frames.Count - 1) * percent / 100);

    /// <summary>The figures that the game's benchmark and the bare libraries' have in common.</summary>
    public static string Figures(List<Frame> frames) =>
        $"frame_ms={Percentile(frames, frame => frame.Milliseconds):f1} "
        + $"frame_p99_ms={Percentile(frames, frame => frame.Milliseconds, 99):f1} "
        + $"sim_ms={Percentile(frames, frame => frame.SimulationMilliseconds):f1} "
        + $"alloc_bytes={Percentile(frames, frame => frame.Bytes)}";

    private Action? TakeFirstInStep()
    {
        var first = _firstInStep;
        _firstInStep = null;
        return first;
    }

    private Frame Next()
    {
        var start = Stopwatch.GetTimestamp();
        var (simulated, bytes) = _frame();
        return new Frame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, simulated.TotalMilliseconds, bytes);
    }

    public readonly record struct Frame(double Milliseconds, double SimulationMilliseconds, long Bytes);
}
