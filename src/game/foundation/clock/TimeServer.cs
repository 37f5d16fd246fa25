namespace Foundation;

/// <summary>The host's setting for <see cref="NTPDate"/>. A host that offers none gets the device's time.</summary>
public sealed record TimeServer(string HostName, int Port = 123);
