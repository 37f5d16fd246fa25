using System.Buffers.Binary;

namespace VeskFramework.NetWork;

/// <summary>
/// Puts received bytes together into frames. It grows with what arrives, not with what is announced, and by doubling,
/// so that a long frame is not copied again for every piece of it. Frames are taken from where the last one ended, so
/// that the many short frames of one receive do not each move the rest of it.
/// </summary>
public sealed class DataBuffer
{
    private const int DefaultLength = 1024;

    /// <summary>How many times what it has to hold the buffer may stay, before it is given back.</summary>
    private const int SpareFactor = 4;

    private readonly int _minBuffLen;
    private readonly int _maxFrameLen;
    private byte[] _buff;

    /// <summary>Where the bytes not yet taken begin.</summary>
    private int _start;

    /// <summary>Where they end.</summary>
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

    private Span<byte> Held => _buff.AsSpan(_start.._curBuffPosition);

    /// <summary>The bytes not yet taken move to the front at most once a receive, where it would not fit.</summary>
    public void AddBuffer(byte[] data, int dataLen)
    {
        if (_curBuffPosition + dataLen > _buff.Length)
        {
            var needed = Held.Length + dataLen;
            var buffer = needed <= _buff.Length
                ? _buff
                : new byte[(int)Math.Clamp(2L * _buff.Length, needed, Array.MaxLength)];
            Held.CopyTo(buffer);
            (_buff, _curBuffPosition, _start) = (buffer, Held.Length, 0);
        }

        data.AsSpan(0, dataLen).CopyTo(_buff.AsSpan(_curBuffPosition));
        _curBuffPosition += dataLen;
    }

    /// <summary>Reads the next frame's header, once it is there.</summary>
    /// <exception cref="InvalidDataException">The frame claims to be shorter than its header, or too long.</exception>
    public void UpdateDataLength()
    {
        if (_buffLength > 0 || Held.Length < Constants.HEAD_LEN) return;
        var length = BinaryPrimitives.ReadInt32LittleEndian(Held);
        if (length < Constants.HEAD_LEN || length > _maxFrameLen)
        {
            throw new InvalidDataException($"A frame cannot be {length} bytes long.");
        }

        _buffLength = length;
        _protocal = BinaryPrimitives.ReadUInt16LittleEndian(Held[Constants.HEAD_DATA_LEN..]);
    }

    /// <summary>Takes the oldest frame when it is complete.</summary>
    public bool GetData(out sSocketData frame)
    {
        frame = default;
        UpdateDataLength();
        if (_buffLength == 0 || Held.Length < _buffLength) return false;

        frame = new sSocketData(Held[Constants.HEAD_LEN.._buffLength].ToArray(), _protocal);
        (_start, _buffLength) = (_start + _buffLength, 0);

        // A buffer that a long frame has left much too large is given back.
        var length = Math.Max(Held.Length, _minBuffLen);
        if (_buff.Length > SpareFactor * length)
        {
            var buffer = new byte[length];
            Held.CopyTo(buffer);
            (_buff, _curBuffPosition, _start) = (buffer, Held.Length, 0);
        }

        return true;
    }
}
