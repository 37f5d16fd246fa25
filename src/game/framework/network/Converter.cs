using System.Runtime.InteropServices;

namespace VeskFramework.NetWork;

/// <summary>Turns a number into the one whose bytes, in this machine's memory, lie in the order named.</summary>
public static class Converter
{
    public static int GetBigEndian(int value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static uint GetBigEndian(uint value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static ushort GetBigEndian(ushort value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static long GetBigEndian(long value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static float GetBigEndian(float value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static double GetBigEndian(double value) => BitConverter.IsLittleEndian ? Reverse(value) : value;

    public static int GetLittleEndian(int value) => BitConverter.IsLittleEndian ? value : Reverse(value);

    public static uint GetLittleEndian(uint value) => BitConverter.IsLittleEndian ? value : Reverse(value);

    public static ushort GetLittleEndian(ushort value) => BitConverter.IsLittleEndian ? value : Reverse(value);

    public static double GetLittleEndian(double value) => BitConverter.IsLittleEndian ? value : Reverse(value);

    private static T Reverse<T>(T value) where T : unmanaged
    {
        MemoryMarshal.AsBytes(new Span<T>(ref value)).Reverse();
        return value;
    }
}
