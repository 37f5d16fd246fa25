namespace Quellmarch;

/// <summary>An event with one value.</summary>
public class EventArgsOne<T>(EnumEventType type, T p1) : BaseEventArgs(type)
{
    public readonly T param1 = p1;
}
