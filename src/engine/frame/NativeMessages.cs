using System.Collections.Concurrent;

namespace Quellmarch.Engine;

/// <summary>What the host and worker threads leave for the main thread. It is delivered as a frame begins.</summary>
public sealed class NativeMessages
{
    private readonly ConcurrentQueue<Action> _queue = new();

    /// <summary>The current run's queue. A worker takes it before it starts, lest it post to a later run.</summary>
    public static NativeMessages Current => Run.Current.Messages;

    /// <summary>Sends a message to the <see cref="IMessageReceiver"/>s of a named object, from any thread.</summary>
    public void Post(string objectName, string message, string argument = "") => Post(() =>
    {
        var components = SceneObject.Find(objectName)?.Components ?? [];
        var receivers = components.OfType<IMessageReceiver>().ToList();
        if (receivers.Count == 0) Log.Warning($"No object \"{objectName}\" takes the message {message}.");
        foreach (var receiver in receivers) receiver.Receive(message, argument);
    });

    /// <summary>Runs an action on the main thread, from any thread.</summary>
    public void Post(Action action) => _queue.Enqueue(action);

    internal void Deliver()
    {
        for (var left = _queue.Count; left > 0 && _queue.TryDequeue(out var action); left--) Log.Guard(action);
    }
}
