namespace VeskFramework;

/// <summary>Runs work on worker threads and hands actions back to the main thread, where it is first used.</summary>
public sealed class VeskLoom : Component
{
    private static readonly PerRun<Loom> State = new(() => new Loom());

    /// <summary>Null once the component has been disabled: it is never made again.</summary>
    public static VeskLoom? Current
    {
        get
        {
            Initialize();
            return State.Value.Component;
        }
    }

    public static void Initialize()
    {
        if (State.Value.IsInitialized || Run.Current.HasQuit) return;
        State.Value.IsInitialized = true;
        var owner = new SceneObject(nameof(VeskLoom));
        owner.KeepAcrossScenes();
        owner.Add<VeskLoom>();
    }

    /// <summary>Any thread may queue without a delay. The action is dropped when the component is gone.</summary>
    /// <param name="time">Seconds of game time to wait; only the main thread may ask for a delay.</param>
    public static void QueueOnMainThread(Action action, float time = 0)
    {
        if (Current is null) return;
        if (time == 0) State.Value.Queue.Add(action);
        else State.Value.Queue.Add(action, Time.Now + time);
    }

    /// <summary>Blocks while eight actions are running. What the action throws is dropped.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        State.Value.Workers.Run(a);
    }

    protected override void OnCreated() => (State.Value.Component, State.Value.IsInitialized) = (this, true);

    protected override void OnFrame() => State.Value.Queue.RunDue(Time.Now);

    protected override void OnDisabled()
    {
        if (State.Value.Component == this) State.Value.Component = null;
    }

    private sealed class Loom
    {
        public bool IsInitialized { get; set; }

        public VeskLoom? Component { get; set; }

        public MainThreadQueue Queue { get; } = new();

        public WorkerLimit Workers { get; } = new();
    }
}
