namespace Quellmarch.Engine;

/// <summary>All scene objects of a run, and who is due which callback.</summary>
internal sealed class World
{
    private static readonly PerRun<World> State = new(() => new World());

    private readonly List<(Entity Entity, float Time)> _doomedLater = [];
    private List<Transform> _dormantRoots = [];
    private int _buildDepth;

    public static World Current => State.Value;

    public List<Transform> Roots { get; } = [];

    public List<Entity> Doomed { get; } = [];

    public RoutineScheduler Routines { get; } = new();

    public CallbackList FirstFrame { get; } = new(Callback.FirstFrame);

    public CallbackList Frame { get; } = new(Callback.Frame);

    public CallbackList AfterFrame { get; } = new(Callback.AfterFrame);

    public CallbackList PhysicsStep { get; } = new(Callback.PhysicsStep);

    /// <summary>While a builder runs, new roots lie dormant, so that no callback sees a half-made object.</summary>
    public bool IsBuilding => _buildDepth > 0;

    public List<Transform> RootsFor(SceneObject root) => root.IsDormant ? _dormantRoots : Roots;

    public void Enlist(Component component, Callback wanted)
    {
        if (!wanted.HasFlag(Callback.FirstFrame)) component.HadFirstFrame = true;
        if (!component.HadFirstFrame) FirstFrame.Add(component);
        if (wanted.HasFlag(Callback.Frame)) Frame.Add(component);
        if (wanted.HasFlag(Callback.AfterFrame)) AfterFrame.Add(component);
        if (wanted.HasFlag(Callback.PhysicsStep)) PhysicsStep.Add(component);
    }

    /// <summary>Runs a builder and answers the dormant roots that it made, which are in no scene.</summary>
    public List<Transform> Build(Action build)
    {
        var outer = _dormantRoots;
        var made = _dormantRoots = [];
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            _buildDepth--;
            _dormantRoots = outer;
        }

        return made;
    }

    public SceneObject BuildApart(Func<SceneObject> build)
    {
        SceneObject root = null!;
        Build(() => root = build());
        return root;
    }

    /// <summary>Brings dormant roots into the scene together: all are findable before the first callback.</summary>
    public void Wake(List<Transform> roots)
    {
        foreach (var root in roots)
        {
            root.Owner.IsDormant = false;
            Roots.Add(root);
            root.Owner.MarkActivity();
        }

        foreach (var root in roots) root.Owner.RunDueCallbacks();
    }

    public void DoomLater(Entity entity, float time) => _doomedLater.Add((entity, time));

    public void DestroyDoomed()
    {
        for (var i = _doomedLater.Count - 1; i >= 0; i--)
        {
            if (_doomedLater[i].Time > Time.Now) continue;
            _doomedLater[i].Entity.Destroy();
            _doomedLater.RemoveAt(i);
        }

        // A destruction callback may doom more.
        for (var i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
    }

    public void DestroyRoots(Func<SceneObject, bool> which)
    {
        foreach (var root in Roots.ToArray())
        {
            if (root.Parent is null && which(root.Owner)) root.Owner.DestroyNow();
        }
    }
}
