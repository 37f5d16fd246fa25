namespace Quellmarch;

/// <summary>The base of the controllers that need frame callbacks: one component a run, kept across scenes.</summary>
public abstract class MonoSingleton<T> : Component where T : Component, new()
{
    private static readonly PerRun<T?> Stored = new();
    private static readonly PerRun<bool> HasQuit = new();

    /// <summary>
    /// Made at its first use. Null for good once any <typeparamref name="T"/> has been destroyed, as all are at quit:
    /// disable and destruction callbacks write <c>Instance?.</c>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (HasQuit.Value) return null!;
            if (Stored.Value is { IsDestroyed: false } stored) return stored;

            var owner = new SceneObject(typeof(T).Name);
            owner.KeepAcrossScenes();
            return owner.Add(Stored.Value = new T());
        }
    }

    /// <summary>Destroys the instance, which cannot be made again in this run.</summary>
    public static void ReleaseInstance() => Stored.Value?.Owner.Destroy();

    public virtual void Dispose() { }

    protected override void OnCreated()
    {
        if (!Stored.Value.Exists) Stored.Value = this as T;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroyed()
    {
        HasQuit.Value = true;
        Stored.Value = null;
    }
}
