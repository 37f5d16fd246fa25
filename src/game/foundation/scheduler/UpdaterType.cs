namespace TessellFramework;

/// <summary>When a listener of the <see cref="UpdateManager"/> is ticked.</summary>
public enum UpdaterType
{
    /// <summary>Every frame.</summary>
    Update,

    /// <summary>Every physics step.</summary>
    FixedUpdate,

    /// <summary>After every frame.</summary>
    LateUpdate,
}
