namespace TessellFramework;

/// <summary>Takes a position on the screen.</summary>
public delegate void OnPlayerInputEventHandle(Vector2 position);
