/*
 * Keeps layers 0 to 31 as the bits of one int, with names turned into bit positions by LayerNames.
 */
namespace Quellmarch.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => new(0);

    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        // An unknown name is registered as a new layer here; "Default" and "UI" give 1 | 2 = 3.
        foreach (var name in names) bits |= 1 << LayerNames.NumberOf(name);
        return new LayerMask(bits);
    }

    /// <summary>
    /// Expects 0 to 31: an int shift uses only its count's low five bits, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
