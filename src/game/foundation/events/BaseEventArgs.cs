namespace Quellmarch;

/// <summary>An event of the <see cref="EventDispatcher"/> that carries only its number.</summary>
public class BaseEventArgs(EnumEventType type)
{
    public readonly EnumEventType eventType = type;
}
