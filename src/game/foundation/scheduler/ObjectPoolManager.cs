using Quellmarch;

namespace TessellFramework;

/// <summary>Pools of plain objects by type. What comes back is not reset.</summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    private readonly Dictionary<Type, ObjectPoolData> _objectPoolDataDic = [];

    /// <summary>The object that has waited longest, or a new one.</summary>
    public T GetObject<T>() where T : class, new() =>
        (T?)_objectPoolDataDic.GetValueOrDefault(typeof(T))?.GetObject() ?? new T();

    public void ReturnObject(object obj)
    {
        if (_objectPoolDataDic.TryGetValue(obj.GetType(), out var pool)) pool.ReturnObject(obj);
        else _objectPoolDataDic[obj.GetType()] = new ObjectPoolData(obj);
    }

    public void Clear() => _objectPoolDataDic.Clear();
}
