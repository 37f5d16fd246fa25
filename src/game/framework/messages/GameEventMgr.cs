namespace VeskFramework;

/// <summary>The framework's message bus: offers each message to every handler of its kind.</summary>
public sealed class GameEventMgr
{
    private static readonly PerRun<GameEventMgr> Shared = new(() => new GameEventMgr());

    // The arrays are replaced, never changed, so that handlers may come and go during a dispatch.
    private readonly Dictionary<EventType, IEventHandler[]> _handlerDic = [];

    private GameEventMgr()
    {
    }

    public static GameEventMgr GetInstance() => Shared.Value;

    public void RegisterHandler(IEventHandler? handler, params EventType[] eventTypes)
    {
        if (handler is null) return;
        foreach (var type in eventTypes)
        {
            var handlers = _handlerDic.GetValueOrDefault(type, []);
            if (!handlers.Contains(handler)) _handlerDic[type] = [.. handlers, handler];
        }
    }

    public void UnRegisterHandler(IEventHandler handler) => UnRegisterHandler(handler, [.. _handlerDic.Keys]);

    public void UnRegisterHandler(IEventHandler handler, params EventType[] types)
    {
        foreach (var type in types)
        {
            if (!_handlerDic.TryGetValue(type, out var handlers)) continue;
            _handlerDic[type] = Array.FindAll(handlers, other => !other.Equals(handler));
        }
    }

    public void DispatchEvent(string evt, EventType eventType, object?[]? para = null) => DispatchEvent(new GameEvent
    {
        EventType = eventType,
        Para = new EventData { Cmd = evt, ParaList = para?.ToList() },
    });

    /// <summary>A handler that joins during the dispatch waits for the next; one that leaves is not asked.</summary>
    public void DispatchEvent(GameEvent? gameEvent)
    {
        if (gameEvent is null || !_handlerDic.TryGetValue(gameEvent.EventType, out var handlers)) return;

        var (type, isHandled) = (gameEvent.EventType, false);
        foreach (var handler in handlers)
        {
            if (_handlerDic[type].Contains(handler)) isHandled |= Offer(gameEvent, handler);
        }

        if (!isHandled && type != EventType.ServerMsg) Log.Error($"消息未处理，类型：{type}");
    }

    private static bool Offer(GameEvent gameEvent, IEventHandler handler)
    {
        try
        {
            return handler.HandleMessage(gameEvent);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }
}
