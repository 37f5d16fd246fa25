namespace Quellmarch;

/// <summary>The base of the plain managers and controllers: one instance a run, made at its first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly PerRun<T?> Stored = new();

    protected Singleton()
    {
        if (Stored.Value is not null)
        {
            throw new SingletonException($"This {typeof(T).FullName} Singleton Instance is not null !!!");
        }
    }

    /// <summary>Never calls <see cref="Init"/>: the owner does, once.</summary>
    public static T Instance => Stored.Value ??= new T();

    /// <summary>Forgets the instance; the next access makes a new one.</summary>
    public static void Release() => Stored.Value = null;

    public virtual void Init() { }
}
