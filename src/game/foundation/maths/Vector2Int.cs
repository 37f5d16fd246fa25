namespace TessellFramework;

/// <summary>A pair of whole numbers.</summary>
public record struct Vector2Int(int x, int y);
