namespace VeskFramework;

/// <summary>Connects or disconnects, so that one list of events serves both and the two cannot drift apart.</summary>
internal readonly struct Wiring(bool connects)
{
    public static Wiring Connect => new(true);

    public static Wiring Disconnect => new(false);

    public void Apply<T>(ref T? list, T? handler) where T : Delegate =>
        list = (T?)(connects ? Delegate.Combine(list, handler) : Delegate.Remove(list, handler));
}
