namespace VeskFramework.NetWork;

/// <summary>One received frame: its payload and its protocol number.</summary>
public readonly record struct sSocketData(byte[] data, int protocal)
{
    /// <summary>The whole frame's length, header included.</summary>
    public int buffLength => Constants.HEAD_LEN + dataLength;

    public int dataLength => data?.Length ?? 0;
}
