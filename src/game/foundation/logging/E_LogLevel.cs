namespace Quellmarch;

/// <summary>The levels of <see cref="DebugUtil"/>, as bits of its mask.</summary>
[Flags]
public enum E_LogLevel
{
    NONE = 0,
    DEBUG = 1,
    INFO = 2,
    WARNING = 4,
    ERROR = 8,
    EXCEPTION = 16,
    CRITICAL = 32,
    ASSERT = 64,
    ALL = 255,
}
