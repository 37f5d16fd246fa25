namespace VeskFramework;

/// <summary>A pooled effect on the canvas. Most give themselves back to the pool when they are over.</summary>
public abstract class UIFxModel : Component
{
    /// <summary>Starts the effect. Each kind says what its arguments are.</summary>
    public abstract void Init(params object?[]? args);
}
