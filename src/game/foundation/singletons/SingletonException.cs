namespace Quellmarch;

/// <summary>Raised when a <see cref="Singleton{T}"/> is constructed a second time.</summary>
public sealed class SingletonException(string message) : Exception(message);
