namespace Quellmarch;

/// <summary>An event with three values.</summary>
public class EventArgsThree<T1, T2, T3>(EnumEventType type, T1 p1, T2 p2, T3 p3) : EventArgsTwo<T1, T2>(type, p1, p2)
{
    public readonly T3 param3 = p3;
}
