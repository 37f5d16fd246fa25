namespace VeskAbandoned;

/// <summary>The kinds of logic module.</summary>
public enum ModuleType : byte
{
    Login = 1,
    Setting,
}
