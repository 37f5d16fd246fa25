namespace Quellmarch.Engine;

/// <summary>The scenes that content has registered, and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly PerRun<Catalogue> State = new(() => new Catalogue());

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string Current => State.Value.Current;

    public static IEnumerable<string> Names => State.Value.Builders.Keys;

    /// <summary>Registers a builder, which runs at every load. The objects that it makes are the scene.</summary>
    public static void Register(string name, Action build) => State.Value.Builders[name] = build;

    /// <summary>Replaces the scene as the next frame begins, then calls back.</summary>
    public static void Load(string name, Action? completed = null) => State.Value.Pending.Enqueue((name, completed));

    /// <summary>Replaces the scene at once, for hosts. An unknown name is logged and changes nothing.</summary>
    public static bool LoadNow(string name)
    {
        if (!State.Value.Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene \"{name}\".");
            return false;
        }

        var world = World.Current;
        world.DestroyRoots(root => !root.OutlivesScenes);
        State.Value.Current = name;
        world.Wake(world.Build(build));
        return true;
    }

    internal static void LoadPending()
    {
        if (!State.Value.Pending.TryDequeue(out var request)) return;
        Load(request);

        static void Load((string Name, Action? Completed) request) => Log.Guard(() =>
        {
            if (LoadNow(request.Name)) request.Completed?.Invoke();
        });
    }

    private sealed class Catalogue
    {
        public string Current { get; set; } = "";

        public Dictionary<string, Action> Builders { get; } = [];

        public Queue<(string Name, Action? Completed)> Pending { get; } = new();
    }
}
