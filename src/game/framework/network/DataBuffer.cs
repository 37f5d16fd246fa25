using System.Buffers.Binary;

namespace VeskFramework.NetWork;

/// <summary>
/// Puts received bytes together into frames. It grows with what arrives, not with what is announced, and by doubling,
/// so that a long frame is not copied again for every piece of it.
/// </summary>
public sealed class DataBuffer
{
    private const int DefaultLength = 1024;

    private readonly int _minBuffLen;
    private readonly int _maxFrameLen;
    private byte[] _buff;
    private int _curBuffPosition;
    private int _buffLength;
    private int _protocal;

    /// <param name="maxFrameLen">The longest frame, header included, that a peer may announce.</param>
    public DataBuffer(int minBuffLen = DefaultLength, int maxFrameLen = int.MaxValue)
    {
        _minBuffLen = minBuffLen > 0 ? minBuffLen : DefaultLength;
        _maxFrameLen = maxFrameLen;
        _buff = new byte[_minBuffLen];
    }

    public void AddBuffer(byte[] data, int dataLen)
    {
        var needed = _curBuffPosition + dataLen;
        if (needed > _buff.Length) Array.Resize(ref _buff, (int)Math.Clamp(2L * _buff.Length, needed, Array.MaxLength));
        data.AsSpan(0, dataLen).CopyTo(_buff.AsSpan(_curBuffPosition));
        _curBuffPosition += dataLen;
    }

    /// <summary>Reads the next frame's header, once it is there.</summary>
    /// <exception cref="InvalidDataException">The frame claims to be shorter than its header, or too long.</exception>
    public void UpdateDataLength()
    {
        if (_buffLength > 0 || _curBuffPosition < Constants.HEAD_LEN) return;
        var length = BinaryPrimitives.ReadInt32LittleEndian(_buff);
        if (length < Constants.HEAD_LEN || length > _maxFrameLen)
        {
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");
        }

        _buffLength = length;
        _protocal = BinaryPrimitives.ReadUInt16LittleEndian(_buff.AsSpan(Constants.HEAD_DATA_LEN));
    }

    /// <summary>Takes the oldest frame when it is complete.</summary>
    public bool GetData(out sSocketData frame)
    {
        frame = default;
        UpdateDataLength();
        if (_buffLength == 0 || _curBuffPosition < _buffLength) return false;

        frame = new sSocketData(_buff[Constants.HEAD_LEN.._buffLength], _protocal);
        var rest = _buff.AsSpan(_buffLength.._curBuffPosition);
        var length = Math.Max(rest.Length, _minBuffLen);
        if (_buff.Length != length) _buff = new byte[length];
        rest.CopyTo(_buff);
        (_curBuffPosition, _buffLength) = (rest.Length, 0);
        return true;
    }
}
