namespace Quellmarch.Engine;

/// <summary>What a rectangle asks of whoever lays it out.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 PreferredSize { get; set; }

    /// <summary>Takes no room, and stays where it was put.</summary>
    public bool IsIgnored { get; set; }
}
