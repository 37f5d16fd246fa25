namespace VeskFramework.NetWork;

/// <summary>Holds received messages and hands out a few at each tick, so that a burst is spread over frames.</summary>
public sealed class NetMessageCenter : IManager
{
    private static readonly PerRun<NetMessageCenter> Shared = new(() => new NetMessageCenter());

    private int _perHandleCnt = 3;

    private NetMessageCenter()
    {
    }

    public static NetMessageCenter Instance => Shared.Value;

    /// <summary>Null before <see cref="Init"/>. Shared with the receive thread: lock it.</summary>
    public Queue<NetMessageData>? NetMessageQueue { get; private set; }

    public NetMessageAction? OnMessage { get; set; }

    public float TimeSinceUpdate { get; set; }

    /// <summary>Must run before the first frame arrives.</summary>
    public void Init() => NetMessageQueue = new Queue<NetMessageData>();

    /// <summary>Whatever the value, a tick dispatches at least one waiting message.</summary>
    public void SetPerFrameHandleCnt(int value) => _perHandleCnt = value;

    public void Update(float deltaTime)
    {
        for (var handled = 0; handled < Math.Max(_perHandleCnt, 1) && NetMessageQueue is { } queue; handled++)
        {
            lock (queue)
            {
                if (!queue.TryDequeue(out var message)) return;
                Dispatch(message);
            }
        }
    }

    public void Dispose()
    {
        if (NetMessageQueue is { } queue)
        {
            lock (queue) queue.Clear();
        }

        NetMessageQueue = null;
        OnMessage = null;
    }

    internal void Enqueue(NetMessageData message)
    {
        var queue = NetMessageQueue ?? throw new InvalidOperationException("The message centre is not started.");
        lock (queue) queue.Enqueue(message);
    }

    private void Dispatch(NetMessageData message)
    {
        try
        {
            OnMessage?.Invoke(message.protocol, message.eventData);
        }
        catch (Exception exception)
        {
            Log.Error($"try to handle message error!{exception}");
        }
    }
}
