namespace Quellmarch;

/// <summary>Marks a list as vertical. It has no behaviour.</summary>
public sealed class VerticalScrollRectEx : Component;
