using System.Text;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>Bold system fonts by preference. A character that none of them has comes from any font that does.</summary>
/// <param name="language">A tag such as "ja", which decides the shapes of ideographs in a fallback.</param>
public sealed class Font(string language, params string[] families) : Entity
{
    private static readonly Lazy<SKTypeface?> Emoji =
        new(() => Installed(["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"]).FirstOrDefault());

    private readonly Lazy<List<SKTypeface>> _faces = new(() => [.. Installed(families)]);
    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>Whatever the system prefers.</summary>
    public static Font Default { get; } = new("en");

    internal static SKTypeface? EmojiFace => Emoji.Value;

    /// <summary>
    /// Lets go of what the font library keeps of each size of glyph that was drawn or measured: some megabytes once a
    /// scene's text is done. The atlas keeps the glyphs as pictures, so few of them are ever drawn again.
    /// </summary>
    public static void ForgetSizes() => SKGraphics.PurgeFontCache();

    internal Glyph GlyphOf(Rune rune) => _glyphs.TryGetValue(rune, out var glyph) ? glyph : _glyphs[rune] = Find(rune);

    private static IEnumerable<SKTypeface> Installed(string[] names) =>
        from name in names
        let face = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold)
        where face is not null
        select face;

    private Glyph Find(Rune rune)
    {
        var face = _faces.Value.Find(candidate => Has(candidate, rune));
        if (face is null && !rune.IsBmp && EmojiFace is { } emoji && Has(emoji, rune)) face = emoji;
        face ??= SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], rune.Value);
        return new Glyph(rune, face ?? _faces.Value.FirstOrDefault() ?? SKTypeface.Default, isMissing: face is null, this);
    }

    private static bool Has(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(rune.Value);
    }
}
