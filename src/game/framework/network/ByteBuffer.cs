using System.Text;

namespace VeskFramework.NetWork;

/// <summary>Writes or reads a payload. Integers are little-endian, but floats and doubles big-endian.</summary>
public sealed class ByteBuffer : IDisposable
{
    private readonly MemoryStream _stream;
    private readonly BinaryWriter? _writer;
    private readonly BinaryReader? _reader;

    /// <param name="data">The bytes to read; without them the buffer is an empty one for writing.</param>
    public ByteBuffer(byte[]? data = null)
    {
        _stream = data is null ? new MemoryStream() : new MemoryStream(data);
        if (data is null) _writer = new BinaryWriter(_stream);
        else _reader = new BinaryReader(_stream);
    }

    private BinaryWriter Writer => _writer ?? throw new InvalidOperationException("This buffer is for reading.");

    private BinaryReader Reader => _reader ?? throw new InvalidOperationException("This buffer is for writing.");

    public void WriteByte(byte v) => Writer.Write(v);

    public void WriteBoolean(bool v) => Writer.Write(v);

    public void WriteShort(short v) => Writer.Write(v);

    public void WriteuShort(ushort v) => Writer.Write(v);

    public void WriteInt(int v) => Writer.Write(v);

    public void WriteuInt(uint v) => Writer.Write(v);

    public void WriteLong(long v) => Writer.Write(v);

    public void WriteuLong(ulong v) => Writer.Write(v);

    public void WriteFloat(float v) => Writer.Write(Converter.GetBigEndian(BitConverter.SingleToInt32Bits(v)));

    public void WriteDouble(double v) => Writer.Write(Converter.GetBigEndian(BitConverter.DoubleToInt64Bits(v)));

    /// <summary>Writes UTF-8 behind a 16-bit length, and throws for a text too long for that.</summary>
    public void WriteString(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, ushort.MaxValue, nameof(v));
        Writer.Write((ushort)bytes.Length);
        Writer.Write(bytes);
    }

    /// <summary>Writes the bytes behind a 32-bit length.</summary>
    public void WriteBytes(byte[] v)
    {
        Writer.Write(v.Length);
        Writer.Write(v);
    }

    public byte ReadByte() => Reader.ReadByte();

    public short ReadShort() => Reader.ReadInt16();

    public ushort ReaduShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public uint ReaduInt() => Reader.ReadUInt32();

    public long ReadLong() => Reader.ReadInt64();

    public ulong ReaduLong() => Reader.ReadUInt64();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(Converter.GetBigEndian(ReadInt()));

    public double ReadDouble() => BitConverter.Int64BitsToDouble(Converter.GetBigEndian(ReadLong()));

    public string ReadString() => Encoding.UTF8.GetString(Take(ReaduShort()));

    public byte[] ReadBytes() => Take(ReadInt());

    /// <summary>A copy of all that was written.</summary>
    public byte[] ToBytes() => _stream.ToArray();

    /// <summary>Goes back to the start. Nothing is ever held back from the stream.</summary>
    public void Flush() => _stream.Position = 0;

    public void Dispose() => Close();

    public void Close()
    {
        _writer?.Close();
        _reader?.Close();
    }

    // The length comes from the peer: it is checked before anything is allocated for it.
    private byte[] Take(int length) => length >= 0 && length <= _stream.Length - _stream.Position
        ? Reader.ReadBytes(length)
        : throw new EndOfStreamException($"The payload does not hold the {length} bytes that it announces.");
}
