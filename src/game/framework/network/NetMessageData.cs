namespace VeskFramework.NetWork;

/// <summary>A received message that waits for the main thread.</summary>
public readonly record struct NetMessageData(int protocol, byte[] eventData);
