namespace Quellmarch.Engine;

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The object that the line is about.</summary>
    public Entity? Context { get; init; }

    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
