using Foundation;

namespace Quellmarch;

/// <summary>A disguised copy of the coin balance, which a search of memory for the balance does not find.</summary>
internal static class MoneyShadow
{
    private const long Mask = 0x2B5D_17C9;

    public static (Long2 A, Long2 B) Of(Long2 money) =>
        (new Long2 { y = BitConverter.SingleToInt32Bits(money.x) ^ Mask }, new Long2 { y = money.y ^ Mask });

    public static Long2 Balance(Long2 a, Long2 b) =>
        new() { x = BitConverter.Int32BitsToSingle((int)(a.y ^ Mask)), y = b.y ^ Mask };
}
