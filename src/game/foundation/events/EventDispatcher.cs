using System.Diagnostics.CodeAnalysis;
namespace Quellmarch;

/// <summary>The game's numbered event bus. Handlers run at once, in the order in which they were added.</summary>
public sealed class EventDispatcher : Singleton<EventDispatcher>
{
    private readonly Dictionary<EnumEventType, Action<BaseEventArgs>> _router = [];

    public IReadOnlyDictionary<EnumEventType, Action<BaseEventArgs>> Router => _router;

    public void AddListener(EnumEventType eventType, Action<BaseEventArgs> handler) =>
        _router[eventType] = _router.GetValueOrDefault(eventType) + handler;

    /// <summary>Removes the equal handler that was added last, if there is one.</summary>
    public void RemoveListener(EnumEventType eventType, Action<BaseEventArgs> handler)
    {
        if (_router.GetValueOrDefault(eventType) - handler is { } rest) _router[eventType] = rest;
        else _router.Remove(eventType);
    }

    /// <summary>Raises an event that carries no value.</summary>
    public void TriggerEvent(EnumEventType eventType) => TriggerEvent(new BaseEventArgs(eventType));

    /// <summary>Calls the handlers present now. One that throws ends the dispatch, and the raiser's callback.</summary>
    [SuppressMessage("Usage", "CA2201", Justification = "The design raises a general exception here.")]
    public void TriggerEvent(BaseEventArgs args)
    {
        if (!_router.TryGetValue(args.eventType, out var chain)) return;
        try
        {
            chain(args);
        }
        catch (Exception exception)
        {
            var line = $"TriggerEvent {args.eventType} error: {exception.Message}";
            Console.WriteLine(line);
            Log.Error(line);
            throw new Exception("TriggerEvent error", exception);
        }
    }

    public void Clear() => _router.Clear();
}
