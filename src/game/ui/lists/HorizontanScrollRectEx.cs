namespace Quellmarch;

/// <summary>Marks a list as horizontal. It has no behaviour.</summary>
public sealed class HorizontanScrollRectEx : Component;
