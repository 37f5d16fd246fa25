using System.Globalization;
using System.Text;

namespace Quellmarch.Engine;

/// <summary>Breaks a text into lines. It measures in font sizes, so one layout serves any size of that width.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    private const string NeverStartsALine = "、。，．！？：；）」』】〕》ー…ゃゅょっャュョッァィゥェォ!?,.:;)%";
    private const string NeverEndsALine = "（「『【〔《(";

    // Enough to find the narrowest lines to within a thousandth of their width.
    private const int NarrowingSteps = 10;

    public List<Letter> Letters { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    public float Height => LineWidths.Count * LineHeight;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool HasCutWord { get; private set; }

    public void Arrange(string text, Font font, float maxWidth)
    {
        ArrangeIn(text, font, maxWidth);
        if (!EndsWithALoneIdeograph(text)) return;

        // An ideograph alone on the last line looks left behind: the lines are drawn in, as many as before and with
        // no word cut, until it has company.
        var (lines, narrow, wide) = (LineWidths.Count, 0f, maxWidth);
        for (var step = 0; step < NarrowingSteps; step++)
        {
            var width = (narrow + wide) / 2;
            ArrangeIn(text, font, width);
            if (LineWidths.Count == lines && !HasCutWord) wide = width;
            else narrow = width;
        }

        ArrangeIn(text, font, wide);
    }

    private void ArrangeIn(string text, Font font, float maxWidth)
    {
        Letters.Clear();
        LineWidths.Clear();
        (Width, HasCutWord) = (0, false);
        int lineStart = 0, wordStart = 0, index = 0;
        var pen = 0f;
        var previous = new Rune(' ');
        foreach (var rune in text.EnumerateRunes())
        {
            index += rune.Utf16SequenceLength;
            if (rune.Value == '\n') BreakBefore(Letters.Count);
            if (IsInvisible(rune)) continue;

            // Fonts for ideographs give the curly apostrophe a whole square.
            var glyph = font.GlyphOf(rune.Value == '’' ? new Rune('\'') : rune);
            if (MayBreakBetween(previous, rune)) wordStart = Letters.Count;
            while (!glyph.IsBlank && pen + glyph.Advance > maxWidth && Letters.Count > lineStart)
            {
                HasCutWord |= wordStart <= lineStart;
                BreakBefore(wordStart > lineStart ? wordStart : Letters.Count);
            }

            Letters.Add(new Letter(glyph, pen, LineWidths.Count, Letters.Count - lineStart, index));
            (pen, previous) = (pen + glyph.Advance, rune);
        }

        BreakBefore(Letters.Count);

        void BreakBefore(int first)
        {
            var last = first - 1;
            while (last >= lineStart && Letters[last].Glyph.IsBlank) last--;
            LineWidths.Add(last < lineStart ? 0 : Letters[last].X + Letters[last].Glyph.Advance);
            Width = MathF.Max(Width, LineWidths[^1]);

            (lineStart, wordStart, pen) = (first, first, 0);
            for (var i = first; i < Letters.Count; i++)
            {
                Letters[i] = Letters[i] with { X = pen, Line = LineWidths.Count, Column = i - first };
                pen += Letters[i].Glyph.Advance;
            }
        }
    }

    /// <summary>Whether the last of two lines or more shows one ideograph, and at most the marks that follow it.</summary>
    private bool EndsWithALoneIdeograph(string text)
    {
        if (LineWidths.Count < 2) return false;
        var (last, shown, ideograph) = (LineWidths.Count - 1, 0, false);
        foreach (var letter in Letters)
        {
            if (letter.Line != last || letter.Glyph.IsBlank) continue;
            Rune.DecodeLastFromUtf16(text.AsSpan(0, letter.End), out var rune, out _);
            if (IsAmong(rune, NeverStartsALine)) continue;
            shown++;
            ideograph = IsWrittenWithoutSpaces(rune);
        }

        return shown == 1 && ideograph;
    }

    // Control characters, joiners and variation selectors.
    private static bool IsInvisible(Rune rune) => rune.Value is >= 0xFE00 and <= 0xFE0F
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private static bool MayBreakBetween(Rune before, Rune after)
    {
        if (IsAmong(after, NeverStartsALine) || IsAmong(before, NeverEndsALine)) return false;
        // A hyphen between digits joins a pair such as "2-4", which reads as one number.
        var isHyphen = before.Value == '-' && !Rune.IsDigit(after);
        return before.Value == ' ' || isHyphen || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);
    }

    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);

    // Ideographs, kana and their punctuation. Korean is written with spaces.
    private static bool IsWrittenWithoutSpaces(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or >= 0xF900;

    /// <param name="End">The index in the text just after this letter.</param>
    public readonly record struct Letter(Glyph Glyph, float X, int Line, int Column, int End);
}
