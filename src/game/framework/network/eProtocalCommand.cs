namespace VeskFramework.NetWork;

/// <summary>The framework's own protocol numbers.</summary>
public enum eProtocalCommand
{
    sc_ping = 0x1000,
    sc_message = 0x2000,
}
