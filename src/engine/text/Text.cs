namespace Quellmarch.Engine;

/// <summary>Plain text, never markup, that wraps within its rectangle and shrinks until it fits.</summary>
public class Text : Graphic
{
    // The baseline's depth below the top of its line, in font sizes: it centres capitals and ideographs alike.
    private const float Baseline = 0.97f;
    private const float ShrinkStep = 0.94f;

    private readonly TextLayout _layout = new();
    private (string Value, Font Font, Vector2 Box, float Inset, float Size, float MinSize, bool Wraps) _arrangedFor;
    private float _shownSize;

    public string Value { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>In canvas units.</summary>
    public float Size { get; set; } = 40;

    /// <summary>The size down to which it may shrink; null never shrinks.</summary>
    public float? MinSize { get; set; }

    public bool Wraps { get; set; }

    /// <summary>
    /// Canvas units past the left and right edges of its rectangle into which a line too long for the rectangle may
    /// reach before the text wraps or shrinks, such as the room beside a button that its caption may take. A line that
    /// fits the rectangle stands where the alignment puts it; a longer one moves from there no more than it must.
    /// </summary>
    public (float Left, float Right) Reach { get; set; }

    /// <summary>
    /// Canvas units that the last line keeps from each side of its room, beyond what the lines above it keep, as on a
    /// button whose corners round off at the foot where the text ends. A last line that comes nearer shrinks the text.
    /// </summary>
    public float LastLineInset { get; set; }

    /// <summary>From (0, 0), bottom left, to (1, 1), top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Extra canvas units between letters. It moves them only, and does not change the lines.</summary>
    public float LetterSpacing { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters their outline is drawn once more, as a shadow.</summary>
    public float Drop { get; set; }

    /// <summary>The size after shrinking.</summary>
    public float ShownSize => Arranged()._shownSize;

    public int LineCount => Arranged()._layout.LineWidths.Count;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 Extent => new Vector2(Arranged()._layout.Width, _layout.Height) * _shownSize;

    public bool Fits => Arranged().FitsAsArranged();

    public bool HasMissingGlyphs => Arranged()._layout.Letters.Exists(static letter => letter.Glyph.IsMissing);

    /// <summary>Where its letters stand, outlines left out, in its rectangle's space.</summary>
    public Rect Block
    {
        get
        {
            var (rect, extent) = (RectTransform.Rect, Extent);
            var widest = _layout.LineWidths.IndexOf(_layout.Width);
            var bottom = rect.Min.Y + (rect.Size.Y - extent.Y) * Alignment.Y;
            return new Rect(new Vector2(LineOrigin(widest).X, bottom), extent);
        }
    }

    internal override bool Overflows => !Fits || Reach != default;

    /// <summary>The local x of a caret that stands before an index of a one-line text.</summary>
    public float CaretX(int index)
    {
        var x = 0f;
        foreach (var letter in Arranged()._layout.Letters)
        {
            if (letter.End <= index) x = letter.X + letter.Glyph.Advance;
        }

        return LineOrigin(0).X + x * _shownSize;
    }

    private protected override void Paint(Painter painter)
    {
        Arranged();
        if (Outline > 0)
        {
            var (color, share) = (OutlineColor.WithAlpha(OutlineColor.A * Alpha * Alpha), _shownSize / Size);
            if (Drop > 0) PaintLetters(painter, Outline * share, color, Drop * share);
            PaintLetters(painter, Outline * share, color, 0);
        }

        PaintLetters(painter, 0, Color, 0);
    }

    private void PaintLetters(Painter painter, float outline, Color color, float drop)
    {
        foreach (var (glyph, x, line, column, _) in _layout.Letters)
        {
            if (glyph.IsBlank || (glyph.HasOwnColors && outline > 0)) continue;
            var region = glyph.RegionIn(painter.Atlas, _shownSize, outline);
            var pen = LineOrigin(line) + new Vector2(x * _shownSize + column * LetterSpacing, -drop);
            var place = new Rect(
                pen + region.Pixels.Min / painter.PixelsPerUnit, region.Pixels.Size / painter.PixelsPerUnit);
            painter.Quad(region.Page, region.Uv, place, glyph.HasOwnColors ? Color.White.WithAlpha(color.A) : color);
        }
    }

    private Vector2 LineOrigin(int line)
    {
        var rect = RectTransform.Rect;
        var block = new Vector2(_layout.LineWidths[line], _layout.Height) * _shownSize;
        var corner = rect.Min + (rect.Size - block) * Alignment;
        var x = MathF.Max(rect.Min.X - Reach.Left, MathF.Min(corner.X, rect.Max.X + Reach.Right - block.X));
        return new Vector2(x, corner.Y + block.Y - (line * TextLayout.LineHeight + Baseline) * _shownSize);
    }

    private bool FitsAsArranged() => !_layout.HasCutWord
        && _layout.Width * _shownSize <= _arrangedFor.Box.X + 0.5f
        && _layout.Height * _shownSize <= _arrangedFor.Box.Y + 0.5f
        && (_layout.LineWidths is not [.., var last]
            || last * _shownSize <= _arrangedFor.Box.X - 2 * _arrangedFor.Inset + 0.5f);

    private Text Arranged()
    {
        var room = RectTransform.Size + new Vector2(Reach.Left + Reach.Right, 0);
        var wanted = (Value, Font, room, LastLineInset, Size, MinSize ?? Size, Wraps);
        if (wanted == _arrangedFor) return this;
        _arrangedFor = wanted;

        for (_shownSize = Size; ; _shownSize = MathF.Max(MathF.Floor(_shownSize * ShrinkStep), _arrangedFor.MinSize))
        {
            _layout.Arrange(Value, Font, Wraps ? room.X / _shownSize : float.MaxValue);
            if (_shownSize <= _arrangedFor.MinSize || FitsAsArranged()) return this;
        }
    }
}
