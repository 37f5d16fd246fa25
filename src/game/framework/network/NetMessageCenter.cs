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

    /// <summary>How many received messages may wait for the main thread. One more fails the connection.</summary>
    public int MaxQueuedMessages
    {
        get;
        set => field = value > 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "At least one message must be able to wait.");
    } = 10_000;

    /// <summary>
    /// How many bytes of payload may wait for the main thread: 64 MiB unless set. A message that would go past them
    /// fails the connection, unless it would wait alone, so that a peer's long frames cannot pile up either.
    /// </summary>
    public long MaxQueuedBytes
    {
        get;
        set => field = value > 0
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Some bytes must be able to wait.");
    } = 64 << 20;

    /// <summary>The payload bytes in the queue. Under the queue's lock.</summary>
    private long _queuedBytes;

    /// <summary>Must run before the first frame arrives.</summary>
    public void Init() => (NetMessageQueue, _queuedBytes) = (new Queue<NetMessageData>(), 0);

    /// <summary>Whatever the value, a tick dispatches at least one waiting message.</summary>
    public void SetPerFrameHandleCnt(int value) => _perHandleCnt = value;

    public void Update(float deltaTime)
    {
        for (var handled = 0; handled < Math.Max(_perHandleCnt, 1) && NetMessageQueue is { } queue; handled++)
        {
            lock (queue)
            {
                if (!queue.TryDequeue(out var message)) return;
                _queuedBytes -= message.eventData.Length;
                Dispatch(message);
            }
        }
    }

    public void Dispose()
    {
        if (NetMessageQueue is { } queue)
        {
            lock (queue)
            {
                queue.Clear();
                _queuedBytes = 0;
            }
        }

        NetMessageQueue = null;
        OnMessage = null;
    }

    /// <exception cref="InvalidOperationException">The centre is not started, or the queue is full.</exception>
    internal void Enqueue(NetMessageData message)
    {
        var queue = NetMessageQueue ?? throw new InvalidOperationException("The message centre is not started.");
        lock (queue)
        {
            if (queue.Count >= MaxQueuedMessages)
            {
                throw new InvalidOperationException($"More than {MaxQueuedMessages} received messages would wait.");
            }

            if (queue.Count > 0 && _queuedBytes + message.eventData.Length > MaxQueuedBytes)
            {
                throw new InvalidOperationException($"More than {MaxQueuedBytes} received bytes would wait.");
            }

            queue.Enqueue(message);
            _queuedBytes += message.eventData.Length;
        }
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
