namespace Quellmarch.Engine;

/// <summary>Reusable instances of templates, by path. The pool and all that lies under it outlive scenes.</summary>
public static class TemplatePool
{
    private static readonly PerRun<Dictionary<string, Stack<SceneObject>>> Idle = new(() => []);
    private static readonly PerRun<SceneObject?> RootObject = new();

    /// <summary>The parent of idle instances, and of those taken and not yet put elsewhere.</summary>
    public static Transform Root
    {
        get
        {
            if (RootObject.Value is { IsDestroyed: false } root) return root.Transform;
            root = RootObject.Value = new SceneObject("TemplatePool");
            root.KeepAcrossScenes();
            return root.Transform;
        }
    }

    /// <summary>An idle instance as it was returned, else a new one; null when there is no such template.</summary>
    public static SceneObject? Take(string path, bool activate = true)
    {
        var instance = TakeIdle(path) ?? Create(path);
        if (instance is null) return null;
        instance.Require<Pooled>().IsIdle = false;
        instance.SetActive(activate);
        return instance;
    }

    /// <summary>
    /// Deactivates an instance and puts it under the pool. A missing or idle one is left alone, and an object that
    /// never came from the pool is destroyed.
    /// </summary>
    public static void Return(SceneObject? instance)
    {
        if (!instance.Exists || instance.IsDoomed || Run.Current.HasQuit) return;
        if (instance.Get<Pooled>() is not { Path: not null } pooled)
        {
            instance.Destroy();
            return;
        }

        if (pooled.IsIdle) return;
        pooled.IsIdle = true;
        instance.SetActive(false);
        instance.Transform.SetParent(Root, keepWorldPose: false);
        if (!Idle.Value.TryGetValue(pooled.Path, out var idle)) idle = Idle.Value[pooled.Path] = new();
        idle.Push(instance);
    }

    /// <summary>Returns the object that carries a component.</summary>
    public static void Return(Component? component) => Return(component?.Owner);

    /// <summary>The instances that are out of the pool, for tests and tools that look for leaks.</summary>
    public static IEnumerable<(string Path, SceneObject Instance)> Taken() =>
        from pooled in SceneObject.FindAll<Pooled>(includeInactive: true)
        where pooled is { IsIdle: false, Path: not null }
        select (pooled.Path, pooled.Owner);

    private static SceneObject? TakeIdle(string path)
    {
        if (!Idle.Value.TryGetValue(path, out var idle)) return null;
        while (idle.TryPop(out var instance))
        {
            if (!instance.IsDoomed) return instance;
        }

        return null;
    }

    private static SceneObject? Create(string path)
    {
        if (Resources.Load<SceneObject>(path) is not { } prototype) return null;
        var instance = Cloner.CloneDormant(prototype);
        instance.SetActive(false);
        instance.Add(new Pooled { Path = path });
        instance.Transform.SetParent(Root, keepWorldPose: false);
        return instance;
    }

    // Its members are internal so that a clone of an instance does not pass for one of the pool's.
    private sealed class Pooled : Component
    {
        internal string? Path { get; init; }

        internal bool IsIdle { get; set; }
    }
}
