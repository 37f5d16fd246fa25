namespace Quellmarch.Engine;

/// <summary>A host's native classes, reached by name. They answer through <see cref="NativeMessages"/>.</summary>
public interface INativeRuntime
{
    /// <summary>What a native class needs in order to show anything: the application's current activity.</summary>
    object? CurrentActivity { get; }

    /// <summary>Throws when there is no such class.</summary>
    INativeObject Construct(string className, params object?[] arguments);
}
