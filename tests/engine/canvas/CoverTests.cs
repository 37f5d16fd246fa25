/*
 * Checks which parts of the screen a DrawList reports as hidden behind opaque drawing, and which
 * colour it reports as laid over the whole screen. Each test builds a small scene under Root,
 * fills a list at some number of pixels per unit and compares the list's Covered rectangles or its
 * Veil. The search for the largest opaque rectangle in a picture's pixels is also tested alone.
 */
using System.Threading;
using SkiaSharp;

namespace Quellmarch.Engine.Tests;

public class CoverTests : CanvasTest
{
    /// <summary>
    /// Rows are given from y 0 on, and right and bottom are exclusive. In the third case the 2 by 3
    /// block on the right, 6 pixels, beats the full bottom row of 3, which gives (1, 0, 3, 3).
    /// </summary>
    [Theory]
    [InlineData(new[] { "###", "###" }, 0, 0, 3, 2)]
    [InlineData(new[] { "#.#", "###" }, 0, 1, 3, 2)]
    [InlineData(new[] { ".##", ".##", "###" }, 1, 0, 3, 3)]
    [InlineData(new[] { "##.#", "#~..", "####" }, 0, 2, 4, 3)]
    public void TheLargestOpaqueRectangleIsFoundAndAnyTranslucencyBreaksIt(
        string[] rows, int left, int top, int right, int bottom)
    {
        // The '~' has alpha 0xfe, one short of opaque, and must break a rectangle just as an empty
        // pixel does.
        var pixels = rows.SelectMany(row => row.Select(pixel => pixel switch
        {
            '#' => 0xff00ff00u,
            '~' => 0xfe00fe00u,
            _ => 0u,
        })).ToArray();
        Assert.Equal((left, top, right, bottom), OpaqueCore.Largest(pixels, rows[0].Length, rows.Length));
    }

    [Theory]
    [InlineData("plain", true)]
    [InlineData("translucent", false)]
    [InlineData("faded group", false)]
    [InlineData("turned", false)]
    [InlineData("barely turned", false)]
    public void AnOpaqueUprightRectangleCoversItselfWhole(string variant, bool covers)
    {
        var box = Box(Root);
        var pixelsPerUnit = 0.5f;
        switch (variant)
        {
            // Its corners land on whole pixels one by one, not all in line.
            case "barely turned":
                (box.SizeDelta, box.AnchoredPosition) = (new Vector2(601, 301), new Vector2(0.3f, 0.2f));
                // Tilts the 601 wide box by about 0.012 units from end to end, far less than a
                // pixel, yet it must no longer count as upright.
                box.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2e-5f);
                pixelsPerUnit = 0.7f;
                break;
            case "translucent":
                box.Owner.Get<Image>()!.Color = Color.White.WithAlpha(0.99f);
                break;
            case "faded group":
                Root.Owner.Add(new CanvasGroup { Alpha = 0.5f });
                break;
            case "turned":
                box.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
                break;
        }

        var covered = Covered(pixelsPerUnit);
        // The plain box is 200 by 200 around the middle; in the other variants nothing at all may
        // be reported, not even a smaller part.
        Assert.Equal(covers ? [new Rect(Center - new Vector2(100), new Vector2(200))] : [], covered);
    }

    [Fact]
    public void APictureCoversItsOpaquePartAPixelInFromWhereItEndsInside()
    {
        const string TopHalf = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
            <rect width="100" height="50" fill="#0f0"/></svg>
            """;
        Box(Root).Owner.Get<Image>()!.Sprite = Sprite.FromSvg("top half", TopHalf);
        // The upper half runs from the middle to 100 above it. Its lower edge lies inside the
        // picture and moves in by one pixel, a unit at this scale, leaving 99; the outer edges
        // stay.
        Assert.Equal([new Rect(Center.X - 100, Center.Y + 1, 200, 99)], Covered(1));
        // Pixels that are all transparent give no rectangle, rather than an empty one.
        Assert.Null(OpaqueCore.Largest(new uint[6], 3, 2));
    }

    [Fact]
    public void AWindowHeldBackUntilItsPicturesAreReadyCoversNothingMeanwhile()
    {
        var window = Box(Root, "window", 300, 300);
        var hold = window.Owner.Add<PictureHold>();
        var list = new DrawList();
        Game.Step();
        list.Fill(1);

        using var painting = new ManualResetEventSlim();
        // Blocks its painter until the event is set, which keeps the picture unready for as long
        // as the test wants.
        window.Owner.Get<Image>()!.Sprite = new Sprite("slow", new Vector2(300), canvas =>
        {
            painting.Wait(TimeSpan.FromSeconds(5));
            canvas.Clear(SKColors.Red);
        });
        hold.Hold(() => { });
        Game.Step();
        list.Fill(1);
        Assert.True(hold.IsHolding);

        // Its pictures are ready a frame before it shows.
        for (var frame = 0; frame < 6 && (hold.IsHolding || list.Covered.Count == 0); frame++)
        {
            // Looks at the list from the previous Fill, so the check comes before this round's
            // Step can end the hold.
            if (hold.IsHolding) Assert.Empty(list.Covered);
            // Released only in the second round, so that at least one whole frame passes with the
            // window held.
            if (frame == 1) painting.Set();
            Thread.Sleep(20);
            Game.Step();
            list.Fill(1);
        }

        Assert.Equal([new Rect(Center - new Vector2(150), new Vector2(300))], list.Covered);
    }

    [Fact]
    public void APictureCoversOnlyWithinItsOpaquePixelsAndWithinItsMask()
    {
        const string Ring = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
            <circle cx="50" cy="50" r="40" fill="none" stroke="#00f" stroke-width="20"/></svg>
            """;
        var ring = Box(Root, "ring", 400, 400);
        ring.Owner.Get<Image>()!.Sprite = Sprite.FromSvg("ring", Ring);
        // The stroke covers radii 30 to 50 of a 100 wide picture, which at 400 units is 120 to
        // 200. Every corner of the rectangle must lie in that band, and the middle outside the
        // rectangle.
        var band = Assert.Single(Covered(1));
        Assert.False(band.Contains(Center));
        foreach (var corner in new[] { band.Min, band.Max, new(band.X, band.Max.Y), new(band.Max.X, band.Y) })
        {
            var fromMiddle = (corner - Center).Length();
            Assert.InRange(fromMiddle, 120, 200);
        }

        var mask = Box(Root, "mask", 100, 1000);
        mask.Owner.Add<RectMask>();
        Box(mask, "inside", 300, 300);
        // The 300 wide box is cut to the mask's 100 but keeps its height of 300, as the mask is
        // 1000 tall.
        Assert.Contains(new Rect(Center - new Vector2(50, 150), new Vector2(100, 300)), Covered(1));
    }

    /// <summary>
    /// The expected colours are premultiplied. Half red over half black gives a red of 0.5 and an
    /// alpha of 0.5 + 0.5 × 0.5 = 0.75; a group at half strength turns 0.5 into 0.25.
    /// </summary>
    [Theory]
    [InlineData("dim", 0, 0, 0, 0.5f)]
    [InlineData("dim, then red over it", 0.5f, 0, 0, 0.75f)]
    [InlineData("dim in a faded group", 0, 0, 0, 0.25f)]
    [InlineData("dim at a size whose pixels end short of the screen's edge", 0, 0, 0, 0.5f)]
    [InlineData("plain raw image", 0, 0, 0, 0.5f)]
    [InlineData("a picture", 0, 0, 0, 0)]
    [InlineData("not the whole screen", 0, 0, 0, 0)]
    [InlineData("turned", 0, 0, 0, 0)]
    public void TheVeilIsWhatPlainColoursLayOverTheWholeScreen(string variant, float r, float g, float b, float a)
    {
        var dim = SceneObject.Create<RectTransform>("dim", Root);
        (dim.AnchorMin, dim.AnchorMax) = (Vector2.Zero, Vector2.One);
        var dimness = Color.Black.WithAlpha(0.5f);
        var image = variant == "plain raw image" ? null : dim.Owner.Add(new Image { Color = dimness });
        if (image is null) dim.Owner.Add(new RawImage { Color = dimness });
        // Drawn over the dim but smaller than the screen, so it must neither add to the veil nor
        // cancel it.
        Box(Root, "window");
        var pixelsPerUnit = 0.5f;
        switch (variant)
        {
            case "dim at a size whose pixels end short of the screen's edge":
                pixelsPerUnit = 1001f / Screen.Height;
                break;
            case "dim, then red over it":
                var red = SceneObject.Create<RectTransform>("red", Root);
                (red.AnchorMin, red.AnchorMax) = (Vector2.Zero, Vector2.One);
                red.Owner.Add(new Image { Color = new Color(1, 0, 0, 0.5f) });
                break;
            case "dim in a faded group":
                dim.Owner.Add(new CanvasGroup { Alpha = 0.5f });
                break;
            case "a picture":
                // Fills the screen as well, but with a sprite rather than a plain colour, so it
                // adds nothing.
                image!.Sprite = new Sprite("grey", new Vector2(8), canvas => canvas.Clear(SKColors.Gray));
                break;
            case "not the whole screen":
                // Leaves a strip one unit wide uncovered at the left, which is enough for there to
                // be no veil.
                dim.SetOffsets(new Vector2(1, 0), Vector2.Zero);
                break;
            case "turned":
                dim.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
                break;
        }

        var list = new DrawList();
        Game.Step();
        list.Fill(pixelsPerUnit);
        Assert.Equal(new Color(r, g, b, a), list.Veil);
    }

    /// <summary>
    /// Fills a new list once without stepping the game, so it reports the scene just as the test
    /// has built it.
    /// </summary>
    private static List<Rect> Covered(float pixelsPerUnit = 0.5f)
    {
        var list = new DrawList();
        list.Fill(pixelsPerUnit);
        return list.Covered;
    }
}
