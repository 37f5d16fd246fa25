namespace Quellmarch;

/// <summary>Short ways to raise the numbered events, and to listen to them for as long as an object lives.</summary>
public static class Events
{
    public static void Raise(EnumEventType type) => EventDispatcher.Instance.TriggerEvent(type);

    public static void Raise<T>(EnumEventType type, T value) =>
        EventDispatcher.Instance.TriggerEvent(new EventArgsOne<T>(type, value));

    public static void Raise<T1, T2>(EnumEventType type, T1 first, T2 second) =>
        EventDispatcher.Instance.TriggerEvent(new EventArgsTwo<T1, T2>(type, first, second));

    /// <summary>Listens until the listener's object is destroyed, also while it is inactive.</summary>
    public static void Listen(this Component listener, EnumEventType type, Action handler) =>
        Subscribe(listener, type, _ => handler());

    /// <summary>An event that carries something else is ignored.</summary>
    public static void Listen<T>(this Component listener, EnumEventType type, Action<T> handler) =>
        Subscribe(listener, type, args =>
        {
            if (args is EventArgsOne<T> one) handler(one.param1);
        });

    /// <summary>An event that carries something else is ignored.</summary>
    public static void Listen<T1, T2>(this Component listener, EnumEventType type, Action<T1, T2> handler) =>
        Subscribe(listener, type, args =>
        {
            if (args is EventArgsTwo<T1, T2> two) handler(two.param1, two.param2);
        });

    private static void Subscribe(Component listener, EnumEventType type, Action<BaseEventArgs> handler)
    {
        EventDispatcher.Instance.AddListener(type, handler);
        listener.GetOrAdd<Subscriptions>().Add(type, handler);
    }

    private sealed class Subscriptions : Component
    {
        private readonly List<(EnumEventType Type, Action<BaseEventArgs> Handler)> _added = [];

        public void Add(EnumEventType type, Action<BaseEventArgs> handler) => _added.Add((type, handler));

        protected override void OnDestroyed()
        {
            foreach (var (type, handler) in _added) EventDispatcher.Instance.RemoveListener(type, handler);
        }
    }
}
