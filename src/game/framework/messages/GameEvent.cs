namespace VeskFramework;

/// <summary>A message on the framework's bus.</summary>
public sealed class GameEvent
{
    public EventType EventType { get; set; }

    /// <summary>An <see cref="EventData"/> when the message was dispatched by its command name.</summary>
    public object? Para { get; set; }
}
