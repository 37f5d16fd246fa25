/*
 * Builds the looks of buttons, cards, frames and bars as SVG text and turns each distinct text
 * into a sprite once. A member writes its shapes with the colours already put in by Hex, and Draw
 * looks that text up among the sprites made so far, making a new one only when it finds none.
 * Callers that ask for the same skin in the same colour thus get the same Sprite object, so
 * changing it would show wherever it is used. File goes another way: it loads a finished picture,
 * past this cache, and throws when there is none.
 */
using System.Globalization;

namespace Quellmarch.Content;

/// <summary>The nine-slice pictures of the controls, drawn in any colour of the palette.</summary>
internal static class Skins
{
    /// <summary>
    /// Keyed by the SVG body, in which the colour is spelled out, so a red Key and a green one are
    /// two entries. Nothing is ever removed, so a colour that is computed afresh each frame would
    /// add a sprite for each new value.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Drawn = [];
    private static readonly string Ink = Hex(Palette.Ink);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded =>
        Draw(80, 80, "36 36 36 36", """<rect width="80" height="80" rx="34" fill="#fff"/>""");

    /// <summary>A soft light, white, to be tinted. Smooth all over, it is rasterised at a quarter of its size.</summary>
    public static Sprite Glow => Draw(256, 256, "0 0 0 0", detail: 0.25f, body: """
        <radialGradient id="g"><stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".4"/>
        <stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient><circle cx="128" cy="128" r="128" fill="url(#g)"/>
        """);

    /// <summary>A glossy key with a lip below it.</summary>
    public static Sprite Key(Color color) => Draw(112, 112, "44 46 44 48", $"""
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="{Hex(color.Lighter(0.2f))}"/>
        <stop offset=".6" stop-color="{Hex(color)}"/></linearGradient>
        <rect y="6" width="112" height="106" rx="34" fill="{Ink}" opacity=".3"/>
        <rect width="112" height="106" rx="32" fill="{Ink}"/>
        <rect x="6" y="6" width="100" height="94" rx="26" fill="{Hex(color.Darker(0.22f).Shade(0.1f))}"/>
        <rect x="6" y="6" width="100" height="82" rx="26" fill="url(#g)"/>
        <rect x="15" y="12" width="82" height="26" rx="13" fill="#fff" opacity=".26"/>
        <ellipse cx="27" cy="21" rx="8" ry="4.5" transform="rotate(-24 27 21)" fill="#fff" opacity=".85"/>
        """);

    /// <summary>A flat, outlined card.</summary>
    public static Sprite Card(Color color) => Draw(96, 96, "40 40 40 44", $"""
        <rect width="96" height="96" rx="32" fill="{Ink}"/>
        <rect x="5" y="5" width="86" height="86" rx="27" fill="{Hex(color.Darker(0.1f).Shade(0.06f))}"/>
        <rect x="5" y="5" width="86" height="77" rx="27" fill="{Hex(color)}"/>
        """);

    /// <summary>A window's thick frame around a sheet of paper.</summary>
    public static Sprite Frame(Color color) => Draw(220, 230, "90 90 90 100", $"""
        <rect y="14" width="220" height="216" rx="70" fill="{Ink}" opacity=".4"/>
        <rect width="220" height="218" rx="68" fill="{Ink}"/>
        <rect x="8" y="8" width="204" height="202" rx="60" fill="{Hex(color.Shade(0.3f))}"/>
        <rect x="8" y="8" width="204" height="192" rx="60" fill="{Hex(color.Lighter(0.3f))}"/>
        <rect x="8" y="14" width="204" height="186" rx="60" fill="{Hex(color)}"/>
        <rect x="27" y="30" width="166" height="154" rx="44" fill="{Hex(color.Shade(0.45f))}"/>
        <rect x="31" y="34" width="158" height="146" rx="40" fill="{Hex(Palette.Sand)}"/>
        <rect x="31" y="44" width="158" height="136" rx="40" fill="{Hex(Palette.Paper)}"/>
        """);

    /// <summary>A banner with folded, swallow-tailed ends.</summary>
    public static Sprite Ribbon(Color color) => Draw(300, 170, "130 0 130 0", $"""
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
        <path d="M6 50H100V162H6L34 106ZM294 50H200V162H294L266 106Z" fill="{Hex(color.Darker(0.2f))}"/>
        <path d="M62 132H100V162ZM238 132H200V162Z" fill="{Hex(color.Shade(0.6f))}"/>
        <rect x="60" y="5" width="180" height="130" rx="20" fill="{Hex(color)}"/></g>
        <rect x="74" y="16" width="152" height="34" rx="14" fill="#fff" opacity=".24"/>
        <rect x="68" y="118" width="164" height="12" rx="6" fill="{Ink}" opacity=".2"/>
        """);

    /// <summary>The sunken track of a bar.</summary>
    public static Sprite Groove => Draw(64, 52, "26 25 26 25", $"""
        <rect width="64" height="52" rx="26" fill="{Ink}"/>
        <rect x="6" y="9" width="52" height="37" rx="18" fill="#33456f"/>
        """);

    /// <summary>What fills a <see cref="Groove"/>.</summary>
    public static Sprite Liquid(Color color) => Draw(52, 40, "20 19 20 19", $"""
        <rect width="52" height="40" rx="20" fill="{Hex(color.Darker(0.16f))}"/>
        <rect width="52" height="33" rx="16.5" fill="{Hex(color)}"/>
        <rect x="10" y="5" width="32" height="9" rx="4.5" fill="#fff" opacity=".4"/>
        """);

    /// <summary>A glossy round bead.</summary>
    public static Sprite Bead(Color color) => Draw(64, 64, "0 0 0 0", $"""
        <circle cx="32" cy="32" r="32" fill="{Ink}"/><circle cx="32" cy="32" r="26.5" fill="{Hex(color.Darker(0.2f))}"/>
        <ellipse cx="32" cy="28.5" rx="25.5" ry="23" fill="{Hex(color)}"/>
        <ellipse cx="25" cy="18" rx="10" ry="5.5" transform="rotate(-24 25 18)" fill="#fff" opacity=".6"/>
        """);

    /// <summary>A picture under "Textures/".</summary>
    public static Sprite File(string path) =>
        Resources.Load<Sprite>($"Textures/{path}") ?? throw new FileNotFoundException($"There is no picture {path}.");

    /// <summary>
    /// The lowest byte of Packed is red, then come green and blue, so low bits of 0x6f4533 give
    /// #33456f. Two digits a byte keep the leading zeros that the six-digit form needs. The bits
    /// above these 24 are dropped, so see-through parts of a skin need an opacity in the SVG
    /// itself.
    /// </summary>
    private static string Hex(Color color) =>
        $"#{(byte)color.Packed:x2}{(byte)(color.Packed >> 8):x2}{(byte)(color.Packed >> 16):x2}";

    /// <summary>
    /// The first and third numbers of the slice are borders along the width, the others along the
    /// height. Each pair must leave a middle to stretch: Ribbon's 130 and 130 leave 40 of its 300.
    /// </summary>
    private static Sprite Draw(int width, int height, string slice, string body, float detail = 1)
    {
        // Size, slice and detail are not part of the key, so a body must not be reused with other
        // values for them: the first sprite would come back.
        if (Drawn.TryGetValue(body, out var sprite)) return sprite;
        // A culture with decimal commas would write Glow's detail as 0,25 instead of 0.25. The
        // space at the end parts this from the data-slice attribute.
        var size = string.Create(CultureInfo.InvariantCulture, $"""width="{width}" height="{height}" data-detail="{detail}" """);
        // Each skin is an SVG document of its own, so Key and Glow can both name their gradient
        // "g".
        return Drawn[body] = Sprite.FromSvg("skin", $"""
            <svg xmlns="http://www.w3.org/2000/svg" {size}data-slice="{slice}">{body}</svg>
            """)!;
    }
}
