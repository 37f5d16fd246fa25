namespace VeskFramework;

/// <summary>One receiver's handlers for the commands of one kind of message.</summary>
internal sealed class MessageMap(EventType type)
{
    private readonly Dictionary<string, MsgHandler> _handlers = [];

    /// <summary>Of two handlers for one command the first stays.</summary>
    public void Add(string evt, MsgHandler? handler, string prefix = "")
    {
        if (handler is not null && !_handlers.TryAdd(prefix + evt, handler)) Log.Warning($"消息{evt}重复注册！");
    }

    public void Remove(string command) => _handlers.Remove(command);

    public bool Handles(GameEvent evt) =>
        evt.EventType == type && evt.Para is EventData data && _handlers.ContainsKey(data.Cmd);

    public bool Handle(GameEvent evt)
    {
        if (!Handles(evt)) return false;
        var data = (EventData)evt.Para!;
        _handlers[data.Cmd](data);
        return true;
    }
}
