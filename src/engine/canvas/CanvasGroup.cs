namespace Quellmarch.Engine;

/// <summary>Fades a whole subtree.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer pass through the whole subtree.</summary>
    public bool TakesHits { get; set; } = true;
}
