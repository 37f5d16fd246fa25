/*
 * Checks text layout, damaged or missing content, hits on transparent pixels and the cost of an
 * unchanged frame. The text tests mostly read line counts and sizes straight from a Text or
 * TextLayout without drawing, changing a property and reading again. The others fill a DrawList
 * and look at its vertices and batches, or ask PointerEvents what lies at a point.
 */
namespace Quellmarch.Engine.Tests;

public class DrawingTests : CanvasTest
{
    [Theory]
    [InlineData("one two three four five six", 3)]
    [InlineData("消灭所有敌人守住基地赢得这一关", 3)]
    [InlineData("first\nsecond", 2)]
    [InlineData("", 1)]
    public void TextWrapsWithAndWithoutSpaces(string value, int lines)
    {
        var text = Box(Root, "text", 250, 400).Owner.Add(new Text { Value = value, Wraps = true });
        Assert.Equal((lines, true, false), (text.LineCount, text.Fits, text.HasMissingGlyphs));
    }

    /// <summary>However wide the lines, the last is never one ideograph with its full stop.</summary>
    [Theory]
    [InlineData("所有升级都已重置。")]
    [InlineData("你喜欢这款游戏吗？请给我们评分，这会帮助更多的指挥官找到这款游戏。")]
    [InlineData("強化はすべてリセットされました。")]
    public void NoIdeographIsLeftAloneOnTheLastLine(string value)
    {
        var layout = new TextLayout();
        // Quarter steps are exact in floating point, so the loop does reach 20. Trying many widths
        // moves the last break through the text.
        for (var width = 6f; width <= 20; width += 0.25f)
        {
            layout.Arrange(value, Font.Default, width);
            var last = layout.Letters.Count(letter => letter.Line == layout.LineWidths.Count - 1);
            // At least three letters must stand on the last line, unless all of the text fits on
            // one.
            Assert.True(layout.LineWidths.Count == 1 || last > 2, $"{last} letters on the last line at {width} ems");
            Assert.True(layout.Width <= width);
        }
    }

    [Theory]
    [InlineData("well-made", 2)]
    [InlineData("10-4", 1)]
    public void AHyphenBreaksAWordButNotAPairOfNumbers(string value, int lines)
    {
        // The low MinSize lets the text shrink rather than fail to fit, so the line count depends
        // on where a break is allowed.
        var text = Box(Root, "text", 60, 400).Owner.Add(new Text { Value = value, Wraps = true, MinSize = 4 });
        Assert.Equal((lines, true), (text.LineCount, text.Fits));
    }

    [Fact]
    public void TextShrinksRatherThanCutAWordButNotBelowItsLeastSize()
    {
        // One word with no place to break, so only a smaller size can make it fit.
        var text = Box(Root, "text", 250, 400).Owner.Add(new Text { Value = "Feuergeschwindigkeit", Wraps = true });
        text.MinSize = 10;
        Assert.Equal((1, true), (text.LineCount, text.Fits));
        // The least size is now too large for the word: the text stops at 36 and reports that it
        // does not fit.
        text.MinSize = 36;
        Assert.Equal((36, false), (text.ShownSize, text.Fits));
    }

    /// <summary>
    /// A word in a box of <paramref name="box"/> times its width, which may reach so many of its widths past the box's
    /// sides: where its left edge stands then, in its widths from the box's; null where it must shrink.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.5f, 0, 0.5f, 0.1f)]
    [InlineData(0.8f, 0.5f, 0, 0.5f, -0.2f)]
    [InlineData(0.8f, 0.15f, 0.15f, 0.5f, -0.1f)]
    [InlineData(0.8f, 0.3f, 0, 0, -0.2f)]
    [InlineData(0.8f, 0, 0.3f, 1, 0f)]
    [InlineData(0.8f, 0.1f, 0, 0.5f, null)]
    public void ALongWordReachesPastItsBoxAsLittleAsItMustBeforeItShrinks(
        float box, float left, float right, float alignment, float? edge)
    {
        var text = Box(Root, "text", 1000, 100).Owner.Add(new Text { Value = "Quellmarch", Wraps = true, MinSize = 10 });
        // Measured while the box is far wider than the word, so this is its width at full size,
        // from which the box and the reach are then derived.
        var width = text.Extent.X;
        text.RectTransform.SizeDelta = new Vector2(box * width, 100);
        (text.Reach, text.Alignment) = ((left * width, right * width), new Vector2(alignment, 0.5f));

        // A box of 0.8 leaves 0.2 to place outside. Centred with 0.15 on both sides it splits into
        // 0.1 each; with reach on the left only, all 0.2 goes there; a reach of 0.1 is too little,
        // so the word shrinks.
        Assert.Equal((1, true, edge is null), (text.LineCount, text.Fits, text.ShownSize < text.Size));
        var (block, rect) = (text.Block, text.RectTransform.Rect);
        Assert.InRange(block.Min.X, rect.Min.X - text.Reach.Left - 0.01f, rect.Max.X + text.Reach.Right - block.Width);
        if (edge is { } shift) Assert.Equal(rect.Min.X + shift * width, block.Min.X, 0.01f);
    }

    [Fact]
    public void BrokenPicturesUnknownCharactersAndAbsentFontsStillGiveAFrame()
    {
        Assert.Null(Sprite.FromSvg("torn", "<svg width=\"9\""));
        Assert.Single(TakeErrors());

        Box(Root).Require<Image>().Sprite = Sprite.FromSvg(
            "odd", """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><path d="M nonsense"/></svg>""");
        // A character the font lacks, half of a surrogate pair, and a font family that does not
        // exist, all in one text.
        var text = Box(Root).Owner.Add(new Text { Value = "a\U0010FFFD\ud800", Font = new Font("xx", "No Such Font") });
        var list = new DrawList();
        list.Fill(0.5f);
        Assert.True(text.HasMissingGlyphs);
        // Two boxes and three characters, each a quad of six vertices: what can't be shown still
        // takes its place.
        Assert.Equal(5 * 6, list.Screen.Vertices.Count);
    }

    [Fact]
    public void ALongLineIsDrawnThoughItsRectangleHasSlidOutOfSight()
    {
        var label = SceneObject.Create<RectTransform>("label", Root);
        label.SizeDelta = new Vector2(200, 100);
        // Puts the 200 wide rectangle wholly off the left side, while its forty letters run on to
        // the right and back into view. Skipping it by its rectangle alone would lose them.
        label.AnchoredPosition = new Vector2(-Screen.Width, 0);
        label.Owner.Add(new Text { Value = new string('W', 40), Alignment = new Vector2(0, 0.5f) });
        var list = new DrawList();
        list.Fill(0.5f);
        Assert.NotEmpty(list.Screen.Batches);
    }

    [Fact]
    public void AnImageCanLetThePointerThroughItsTransparentParts()
    {
        var image = Box(Root).Require<Image>();
        image.Sprite = Sprite.FromSvg(
            "top",
            """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="5"/></svg>""");
        image.HitOpacity = 0.1f;
        // Only the upper half of the picture is painted, so a point 50 above the middle hits it
        // and one 50 below falls through.
        Assert.NotNull(PointerEvents.HitAt(Center + new Vector2(0, 50)));
        Assert.Null(PointerEvents.HitAt(Center - new Vector2(0, 50)));
    }

    [Fact]
    public void AStillScreenIsOneDrawCallAndAllocatesNothing()
    {
        var row = Box(Root).Owner.Add<LayoutGroup>();
        for (var i = 0; i < 5; i++) Box(row.Transform).Owner.Add(new Text { Value = $"LV {i}", Outline = 3 });
        var list = new DrawList();

        // The first frames place the pictures and warm the runtime's caches; a still screen is one after them.
        for (var i = 0; i < 3; i++)
        {
            Game.Step();
            list.Fill(0.5f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        list.Fill(0.5f);
        // The count is read as an argument, before Assert.Equal runs, so what the assertion
        // allocates is not included.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Boxes, letters and outlines must all come from one texture for this to hold.
        Assert.Single(list.Screen.Batches);
    }
}
