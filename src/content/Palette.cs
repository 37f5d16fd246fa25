/*
 * Keeps the shared colours in one place, so that a changed value shows in the meshes and particles
 * that name it. Shade derives darker tones by mixing a colour with Ink.
 */
namespace Quellmarch.Content;

/// <summary>The game's colours. Friends are blue and enemies red.</summary>
internal static class Palette
{
    /// <summary>
    /// Shade blends towards this colour, so a change here shifts the shaded tones as well. At the
    /// default amount of 0.25 the result is three parts the colour itself and one part ink.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1d2b4f);
    public static readonly Color Paper = Color.Hex(0xfff6e3);
    public static readonly Color Sand = Color.Hex(0xf3e2bd);
    public static readonly Color Blue = Color.Hex(0x4d7cf0);
    public static readonly Color Sky = Color.Hex(0x62dcff);
    public static readonly Color Green = Color.Hex(0x4fcf4a);
    public static readonly Color Gold = Color.Hex(0xffc42e);
    public static readonly Color Orange = Color.Hex(0xff9a2e);
    public static readonly Color Red = Color.Hex(0xf0503c);
    public static readonly Color Violet = Color.Hex(0x9a62e8);
    public static readonly Color Disabled = Color.Hex(0x8d9ab8);
    public static readonly Color Steel = Color.Hex(0x3a4156);
    public static readonly Color Wood = Color.Hex(0x9a6236);

    /// <summary>A darker tone that leans towards ink, as the shadows do.</summary>
    public static Color Shade(this Color color, float amount = 0.25f) => Color.Lerp(color, Ink, amount);
}
