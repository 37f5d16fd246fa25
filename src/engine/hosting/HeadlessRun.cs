using System.Collections.Concurrent;

namespace Quellmarch.Engine;

/// <summary>A run without a window, on a stepped clock: what tests and the workbench drive.</summary>
public class HeadlessRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    private readonly string? _temporaryFolder;
    private readonly ConcurrentQueue<LogEntry> _witnessed = new();
    private readonly List<LogEntry> _logged = [];

    /// <param name="adjust">Changes the host, whose save folder is otherwise a temporary one.</param>
    public HeadlessRun(Func<Host, Host>? adjust = null)
    {
        // Not created here: most runs never write anything.
        var folder = Path.Combine(Path.GetTempPath(), $"quellmarch-{Guid.NewGuid():N}");
        var host = new Host { Clock = new SteppedClock(), SaveFolder = folder };
        host = adjust?.Invoke(host) ?? host;
        _temporaryFolder = host.SaveFolder == folder ? folder : null;
        Clock = (SteppedClock)host.Clock;
        Run = new Run(host);
        Log.Output = null;
        Log.Witnessed += _witnessed.Enqueue;
    }

    public Run Run { get; }

    public SteppedClock Clock { get; }

    /// <summary>Every line logged, even while the log is switched off.</summary>
    public List<LogEntry> Logged
    {
        get
        {
            // Workers log too, and must not change the list under its reader.
            while (_witnessed.TryDequeue(out var entry)) _logged.Add(entry);
            return _logged;
        }
    }

    /// <summary>The errors and exceptions among <see cref="Logged"/>.</summary>
    public virtual IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Level >= LogLevel.Error);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Run.Step();
        }
    }

    /// <summary>Steps through that much real time.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-4));

    /// <summary>Steps until the condition holds, and throws when it does not within the real time given.</summary>
    public void StepUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var deadline = Clock.Seconds + withinSeconds;
        while (!condition())
        {
            if (Clock.Seconds > deadline)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {string.Join('\n', Errors)}");
            }

            Step();
        }
    }

    /// <summary>Presses and releases at a screen point, over two frames.</summary>
    public void Tap(Vector2 point)
    {
        Input.Feed.Press(point);
        Input.Feed.Release(point);
        Step(2);
    }

    /// <summary>Taps the middle of something on a canvas, where whatever covers it takes the tap instead.</summary>
    public void Click(Component target) => Tap(target.RectTransform.ScreenRect.Center);

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.Feed.Move(point);
        Input.Feed.TurnWheel(notches);
        Step();
    }

    /// <summary>Presses, moves evenly over some frames and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Feed.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Input.Feed.Release(to);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.Feed.KeyDown(key);
        Input.Feed.KeyUp(key);
        Step();
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        if (Directory.Exists(_temporaryFolder)) Directory.Delete(_temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
