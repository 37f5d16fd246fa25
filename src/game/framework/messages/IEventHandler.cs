namespace VeskFramework;

/// <summary>A receiver on the framework's bus.</summary>
public interface IEventHandler
{
    /// <summary>Answers whether it handled the message.</summary>
    bool HandleMessage(GameEvent evt);

    /// <summary>Answers whether it would handle the message.</summary>
    bool IsHasHandler(GameEvent evt);
}
