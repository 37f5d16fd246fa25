using System.Diagnostics;

namespace Quellmarch.Desktop;

/// <summary>
/// Times the renderer's passes one by one, for the benchmark. Either the device finishes each pass before the next
/// begins, so that a pass's time is all its own although the frame is slower for it, or only the drawing thread's
/// time is counted: the part that the device cannot do on its other threads; or the wall's clock is read, which
/// shows where the drawing thread waits for the device's workers or shares the processors with them.
/// </summary>
internal static class PassClock
{
    private const int ThreadTime = 3;

    private static readonly Dictionary<string, List<double>> Times = [];
    private static long _last;

    public enum Way
    {
        Off,
        Finished,
        OnThread,
        OnWall,
    }

    public static Way Timing { get; set; }

    public static void Start()
    {
        if (Timing == Way.Off) return;
        _last = Now();
    }

    /// <summary>Ends the pass of that name, and starts the next.</summary>
    public static void Mark(string pass)
    {
        if (Timing == Way.Off || _last == 0) return;
        var now = Now();
        if (!Times.TryGetValue(pass, out var times)) Times[pass] = times = [];
        times.Add((now - _last) / 1e6);
        _last = now;
    }

    public static void Clear() => Times.Clear();

    /// <summary>Each pass's median in milliseconds, in the order that the passes first ran.</summary>
    public static IEnumerable<(string Pass, double Milliseconds)> Medians() =>
        Times.Select(pair => (pair.Key, pair.Value.Order().ElementAt((pair.Value.Count - 1) / 2)));

    /// <summary>In nanoseconds.</summary>
    private static unsafe long Now()
    {
        if (Timing == Way.OnThread) return (long)Math.Round((SystemClock.Read(ThreadTime) ?? 0) * 1e9);
        if (Timing == Way.Finished) Driver.Finish();
        return (long)(Stopwatch.GetTimestamp() * (1e9 / Stopwatch.Frequency));
    }
}
