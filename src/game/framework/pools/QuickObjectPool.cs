/*
 * Reuses objects last in, first out: Release stacks an object, and Get pops it or makes a new one
 * when the stack is empty.
 */
namespace VeskFramework;

/// <summary>An unlimited pool that counts its objects and never hands one out twice.</summary>
public sealed class QuickObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease) where T : class, new()
{
    private readonly Stack<T> _stack = new();
    /// <summary>
    /// Mirrors the stack for a quick duplicate check, by reference so that distinct but equal
    /// objects can both be pooled.
    /// </summary>
    private readonly HashSet<T> _pooled = new(ReferenceEqualityComparer.Instance);

    /// <summary>Every object that the pool has made.</summary>
    public int countAll { get; private set; }

    public int countInactive => _stack.Count;

    /// <summary>
    /// Three Gets on a new pool, then one Release, give 3 - 1 = 2.
    /// </summary>
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (_stack.TryPop(out var element))
        {
            _pooled.Remove(element);
        }
        else
        {
            element = new T();
            countAll++;
        }

        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (_pooled.Contains(element))
        {
            Log.Error("release error. Trying to destroy object that is already released to pool.");
            return;
        }

        // Runs before the object is stored: if it throws, the object stays out of the pool.
        actionOnRelease?.Invoke(element);
        _pooled.Add(element);
        _stack.Push(element);
    }
}
