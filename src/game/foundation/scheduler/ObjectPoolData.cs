namespace TessellFramework;

/// <summary>The waiting objects of one type, first in, first out.</summary>
public sealed class ObjectPoolData(object obj)
{
    private readonly Queue<object> _objectQue = new([obj]);

    public int DataCount => _objectQue.Count;

    public void ReturnObject(object returned) => _objectQue.Enqueue(returned);

    public object? GetObject() => _objectQue.TryDequeue(out var oldest) ? oldest : null;

    public void Clear() => _objectQue.Clear();
}
