namespace VeskFramework;

/// <summary>The plainest pool: no limit, no callbacks, no check for an object released twice.</summary>
public sealed class MiniObjectPool<T> where T : class, new()
{
    private readonly Stack<T> _pool = new();

    public MiniObjectPool(int initCount)
    {
        for (var i = 0; i < initCount; i++) _pool.Push(new T());
    }

    public T Get() => _pool.TryPop(out var obj) ? obj : new T();

    public void Release(T obj) => _pool.Push(obj);
}
