namespace VeskFramework.NetWork;

/// <summary>The frame on the wire: its total length, its protocol number, then the payload.</summary>
public static class Constants
{
    public const int HEAD_DATA_LEN = 4;
    public const int HEAD_TYPE_LEN = 4;
    public const int HEAD_LEN = HEAD_DATA_LEN + HEAD_TYPE_LEN;
    public const int PING_PROTO_CODE = 1;
}
