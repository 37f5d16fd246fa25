namespace Quellmarch.Engine;

/// <summary>One life of the game, from start to quit. A process holds one at a time; the host steps it.</summary>
public sealed partial class Run : IDisposable
{
    private static Run? _current;

    private double _lastFrameSeconds;

    /// <summary>Begins a run with no scene. All that is kept <see cref="PerRun{T}"/> starts afresh.</summary>
    public Run(Host host)
    {
        _current?.Dispose();
        Number++;
        _current = this;
        Host = host;
        StartSeconds = _lastFrameSeconds = host.Clock.Seconds;
    }

    /// <summary>Raised once, after the last callback: the moment to free native memory and stop workers.</summary>
    public event Action? Ended;

    public static Run Current => _current ?? throw new InvalidOperationException("No run has been started.");

    public Host Host { get; }

    public NativeMessages Messages { get; } = new();

    /// <summary>Frames a second that the host aims at.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>True from the first quit callback on.</summary>
    public bool HasQuit { get; private set; }

    internal static int Number { get; private set; }

    internal double StartSeconds { get; }

    private bool IsQuitRequested { get; set; }

    /// <summary>Quits at the end of the running frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || HasQuit) return;
        IsPaused = paused;
        _lastFrameSeconds = Host.Clock.Seconds;
        TellAll(component => component.RaisePause(paused));
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused || HasQuit) return;
        HasFocus = focused;
        TellAll(component => component.RaiseFocus(focused));
    }

    /// <summary>Runs every quit callback, then destroys everything. Only the first call does anything.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        TellAll(component => component.Raise(Callback.Quit));
        World.Current.DestroyRoots(_ => true);
        Ended?.Invoke();
    }

    /// <summary>Ends the run as a killed process would end: without any callback.</summary>
    public void Abandon()
    {
        if (HasQuit) return;
        HasQuit = true;
        Ended?.Invoke();
    }

    public void Dispose() => Quit();

    private static void TellAll(Action<Component> tell)
    {
        foreach (var component in SceneObject.FindAll<Component>(includeInactive: true))
        {
            if (component.IsCreated) tell(component);
        }
    }
}
