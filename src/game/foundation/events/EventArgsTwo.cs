namespace Quellmarch;

/// <summary>An event with two values.</summary>
public class EventArgsTwo<T1, T2>(EnumEventType type, T1 p1, T2 p2) : EventArgsOne<T1>(type, p1)
{
    public readonly T2 param2 = p2;
}
