namespace VeskFramework;

/// <summary>A pool that keeps a limited number of objects, which callbacks make, prepare and clean.</summary>
public sealed class ObjectPool<T> where T : class
{
    public const int RESERVED_SIZE = 4;
    public const int CAPCITY_SIZE = 16;

    private readonly Stack<T> _stack = new();
    private readonly Func<T?>? _createAction;
    private readonly Action<T?>? _getAction;
    private readonly Action<T>? _releaseAction;
    private readonly int _capcity;

    public ObjectPool(
        Func<T?>? createAction, Action<T?>? getAction = null, Action<T>? relaseAction = null,
        int reservedSize = RESERVED_SIZE, int capcity = CAPCITY_SIZE)
    {
        (_createAction, _getAction, _releaseAction, _capcity) = (createAction, getAction, relaseAction, capcity);
        if (createAction is null) return;
        for (var i = 0; i < Math.Min(reservedSize, capcity); i++) Release(createAction());
    }

    /// <summary>Null, with a warning, when the pool is empty and cannot make an object.</summary>
    public T? Get()
    {
        if (!_stack.TryPop(out var obj))
        {
            if (_createAction is null) Log.Warning($"类型:{typeof(T)}的创建方法不能为空！");
            obj = _createAction?.Invoke();
        }

        if (obj is null) Log.Warning($"获取类型:{typeof(T)}的物体失败！请检查!");
        _getAction?.Invoke(obj);
        return obj;
    }

    public void Release(T? obj)
    {
        if (obj is null)
        {
            Log.Warning($"回收的{typeof(T)}类型的物件为空！");
            return;
        }

        _releaseAction?.Invoke(obj);
        if (_stack.Count < _capcity) _stack.Push(obj);
    }

    public void Clear() => _stack.Clear();
}
