namespace Quellmarch.Engine;

/// <summary>The scenes that content has registered, and the change from one to the next.</summary>
public static class Scenes
{
    private static readonly PerRun<Catalogue> State = new(() => new Catalogue());

    /// <summary>The name of the active scene, to which new objects belong; empty before the first.</summary>
    public static string Current => State.Value.Current;

    /// <summary>How often the open scenes have been replaced in this run: a host can tell a change by it.</summary>
    public static int Loads => State.Value.Loads;

    public static IEnumerable<string> Names => State.Value.Builders.Keys;

    /// <summary>Registers a builder, which runs at every load. The objects that it makes are the scene.</summary>
    public static void Register(string name, Action build) => State.Value.Builders[name] = build;

    /// <summary>The scene at a place in the order of registration. An unknown place is logged.</summary>
    public static string? NameAt(int index)
    {
        var name = Names.ElementAtOrDefault(index);
        if (name is null) Log.Error($"There is no scene {index}.");
        return name;
    }

    /// <summary>Replaces the open scenes as the next frame begins, then calls back.</summary>
    public static SceneChange Load(string name, Action? completed = null) => Request(new(name, LoadNow, completed));

    /// <summary>Opens a scene beside the open ones as the next frame begins. The active scene stays.</summary>
    public static SceneChange Add(string name) => Request(new(name, AddNow));

    /// <summary>Closes one of several open scenes as the next frame begins.</summary>
    public static SceneChange Unload(string name) => Request(new(name, UnloadNow));

    /// <summary>Makes an open scene the active one.</summary>
    public static void Activate(string name)
    {
        if (State.Value.Open.Contains(name)) State.Value.Current = name;
    }

    /// <summary>Replaces the open scenes at once. An unknown name is logged and changes nothing.</summary>
    public static bool LoadNow(string name)
    {
        if (BuilderOf(name) is not { } build) return false;
        World.Current.DestroyRoots(root => !root.OutlivesScenes);
        State.Value.Loads++;
        State.Value.Open.Clear();
        State.Value.Current = name;
        Open(name, build);
        return true;
    }

    internal static void LoadPending()
    {
        if (State.Value.Pending.TryDequeue(out var change)) Log.Guard(change.CarryOut);
    }

    private static SceneChange Request(SceneChange change)
    {
        State.Value.Pending.Enqueue(change);
        return change;
    }

    private static Action? BuilderOf(string name)
    {
        if (!State.Value.Builders.TryGetValue(name, out var build)) Log.Error($"There is no scene \"{name}\".");
        return build;
    }

    private static bool AddNow(string name)
    {
        if (BuilderOf(name) is not { } build) return false;
        Open(name, build);
        return true;
    }

    private static void Open(string name, Action build)
    {
        if (!State.Value.Open.Contains(name)) State.Value.Open.Add(name);
        var roots = World.Current.Build(build);
        foreach (var root in roots) root.Owner.Scene = name;
        World.Current.Wake(roots);
    }

    private static bool UnloadNow(string name)
    {
        var scenes = State.Value;
        if (scenes.Open.Count < 2 || !scenes.Open.Remove(name))
        {
            Log.Error($"The scene \"{name}\" is not one of several that are open.");
            return false;
        }

        if (scenes.Current == name) scenes.Current = scenes.Open[0];
        World.Current.DestroyRoots(root => !root.OutlivesScenes && root.Scene == name);
        return true;
    }

    private sealed class Catalogue
    {
        public string Current { get; set; } = "";

        public int Loads { get; set; }

        public List<string> Open { get; } = [];

        public OrderedDictionary<string, Action> Builders { get; } = [];

        public Queue<SceneChange> Pending { get; } = new();
    }
}
