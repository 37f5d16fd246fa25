/*
 * Gives each field of a vertex record the next attribute location and byte offset, so calls must
 * be chained in the record's own order.
 */
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Describes the bound buffer's records to the bound vertex array, field by field.</summary>
internal struct VertexLayout(uint firstLocation, int stride, bool perInstance = false)
{
    private const int FloatType = 0x1406;
    private const int ByteType = 0x1401;

    private uint _location = firstLocation;
    private int _offset;

    public VertexLayout Floats(int count) => Field(count, FloatType, count * sizeof(float));

    public VertexLayout Color() => Field(4, ByteType, sizeof(uint));

    private VertexLayout Field(int count, int type, int bytes)
    {
        Rlgl.EnableVertexAttribute(_location);
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(_location, count, type, type == ByteType, stride, _offset);
        Rlgl.SetVertexAttributeDivisor(_location, perInstance ? 1 : 0);
        _location++;
        // Floats(3).Floats(2).Color() thus starts its fields at bytes 0, 12 and 20.
        _offset += bytes;
        return this;
    }
}
