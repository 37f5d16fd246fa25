namespace Quellmarch;

/// <summary>The base of single components that share one object, kept across scenes.</summary>
public abstract class DDOLSingleton<T> : Component where T : DDOLSingleton<T>, new()
{
    private const string SharedObjectName = "DDOLGameObject";

    private static readonly PerRun<T?> Stored = new();

    /// <summary>Made and initialised at its first use.</summary>
    public static T Instance
    {
        get
        {
            if (Stored.Value is { IsDestroyed: false } stored) return stored;

            var shared = SceneObject.Find(SharedObjectName) ?? new SceneObject(SharedObjectName);
            shared.KeepAcrossScenes();
            var instance = Stored.Value = shared.GetOrAdd<T>();
            instance.Init();
            return instance;
        }
    }

    public virtual void Init() { }

    /// <summary>Runs at quit.</summary>
    public virtual void Release() { }

    protected sealed override void OnQuit()
    {
        Release();
        Stored.Value = null;
    }
}
