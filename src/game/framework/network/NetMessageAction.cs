namespace VeskFramework.NetWork;

/// <summary>Takes one received message, on the main thread.</summary>
public delegate void NetMessageAction(int protocol, byte[] data);
