namespace Quellmarch.Engine;

/// <summary>An instance of a native class. A failure on its side is an exception on ours.</summary>
public interface INativeObject
{
    /// <summary>The method's result, or null when it has none.</summary>
    object? Call(string method, params object?[] arguments);
}
