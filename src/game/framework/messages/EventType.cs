namespace VeskFramework;

/// <summary>The kinds of message on the framework's bus.</summary>
public enum EventType : byte
{
    SystemMsg,
    ServerMsg,
    UIMsg,
}
