namespace Quellmarch.Engine;

/// <summary>A static value that every new run of the engine starts afresh, so that runs share nothing.</summary>
/// <param name="create">Makes the value at its first use in a run; without it the value starts as default.</param>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T _value = default!;
    private int _runNumber = -1;

    public T Value
    {
        get
        {
            if (_runNumber != Run.Number) Value = create is null ? default! : create();
            return _value;
        }
        set => (_value, _runNumber) = (value, Run.Number);
    }
}
