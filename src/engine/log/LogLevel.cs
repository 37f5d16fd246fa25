namespace Quellmarch.Engine;

/// <summary>The log's channels, from the mildest to the gravest.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
