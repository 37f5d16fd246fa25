namespace TessellFramework;

/// <summary>The base of components that act on something from when it enters their trigger until it leaves.</summary>
public abstract class FuncTriggerBase<T> : Component
{
    public virtual void TriggerFunc(T other) { }

    public virtual void EndFunc(T other) { }
}
