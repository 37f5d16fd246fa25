namespace Quellmarch.Engine;

/// <summary>A requested load or unload of a scene. One is carried out, whole, as each frame begins.</summary>
public sealed class SceneChange
{
    private readonly Func<string, bool> _change;
    private readonly Action? _completed;

    internal SceneChange(string name, Func<string, bool> change, Action? completed = null) =>
        (Name, _change, _completed) = (name, change, completed);

    public string Name { get; }

    /// <summary>True also after a failure, which has been logged.</summary>
    public bool IsDone { get; private set; }

    public bool HasSucceeded { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void CarryOut()
    {
        IsDone = true;
        HasSucceeded = _change(Name);
        if (HasSucceeded) _completed?.Invoke();
    }
}
