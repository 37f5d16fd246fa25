/*
 * Checks how pictures and glyphs are packed onto shared texture pages and what becomes of those
 * pages later. The first class goes from the bare packer up to whole scenes, built under the
 * inherited Root and drawn by a DrawList; the second drives an Atlas directly. There every
 * addition falls between BeginFrame and EndFrame, and mostly goes through Show, which asks for the
 * key first and rasterises only on a miss. CentreOf then reads a pixel back, so a picture that was
 * overwritten or misplaced shows up as a wrong colour.
 */
using System.Text;
using System.Threading;
using SkiaSharp;

namespace Quellmarch.Engine.Tests;

public class AtlasTests : CanvasTest
{
    /// <summary>
    /// Red all over, so any pixel read from inside its picture must be red.
    /// </summary>
    private const string RedSquare = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
        <rect width="100" height="100" fill="#f00"/></svg>
        """;

    [Theory]
    [InlineData(1, 20, 60)]
    [InlineData(2, 4, 400)]
    [InlineData(3, 1, 300)]
    public void PackedPlacesNeverOverlapAndStayOnThePage(int seed, int least, int most)
    {
        const int Size = 1024;
        var (skyline, random, taken) = (new Skyline(Size), new Random(seed), new List<(int X, int Y, int W, int H)>());
        // Only a refused place ends the loop. Since accepted places may not overlap, the page must
        // run out at some point.
        while (true)
        {
            // The upper bound is exclusive: seed 1 gives sides from 20 to 59.
            var (width, height) = (random.Next(least, most), random.Next(least, most));
            if (skyline.Take(width, height) is not var (x, y)) break;
            Assert.True(x >= 0 && y >= 0 && x + width <= Size && y + height <= Size);
            // Two places overlap when each starts before the other ends, on both axes. Places that
            // merely touch pass: one that ends at 20 and one that starts at 20 share no pixel.
            Assert.DoesNotContain(taken, other =>
                x < other.X + other.W && other.X < x + width && y < other.Y + other.H && other.Y < y + height);
            taken.Add((x, y, width, height));
        }

        // Mixed sizes still fill most of the page before it has no room.
        var filled = taken.Sum(place => place.W * place.H);
        Assert.True(filled > Size * Size * 0.6, $"{taken.Count} places hold {filled} pixels");
    }

    [Fact]
    public void NewPicturesAreInTheirPageOnceTheFrameIsFilled()
    {
        // The widths run from 100 to 129, so thirty pictures of different sizes have to share the
        // one texture that a single batch can use.
        for (var i = 0; i < 30; i++)
        {
            var box = Box(Root, $"box {i}", 100 + i, 100);
            box.Require<Image>().Sprite = Sprite.FromSvg($"red {i}", RedSquare);
        }

        var list = new DrawList();
        list.Fill(1);
        var batch = Assert.Single(list.Screen.Batches);
        foreach (var vertex in list.Screen.Vertices)
        {
            var (x, y) = ((int)(vertex.Uv.X * batch.Texture.Width), (int)(vertex.Uv.Y * batch.Texture.Height));
            // A corner on the far side of a picture truncates to the first pixel beyond it. That
            // is red too, because the margin repeats the picture's edge.
            Assert.Equal(Color.Hex(0xff0000), batch.Texture.GetPixel(Math.Min(x, 2047), Math.Min(y, 2047)));
        }
    }

    [Fact]
    public void AHeldWindowAppearsWholeOnceItsPicturesAreReadyAndNoFrameWaitsForThem()
    {
        var shown = 0;

        // Where nothing is drawn there is nothing to wait for.
        var window = Box(Root, "window", 300, 300);
        // Nothing has been drawn yet, so the callback runs within the call and the count is 1 at
        // once.
        window.Owner.Add<PictureHold>().Hold(() => shown++);
        Assert.Equal(1, shown);

        var list = new DrawList();
        // Gives the frames something to draw while the window is held: its one quad of six
        // vertices.
        Box(Root, "beside", 50, 50).AnchoredPosition = new Vector2(-200, 0);
        Game.Step();
        list.Fill(1);
        using var painting = new ManualResetEventSlim();
        // The painter blocks until the event is set, so if Step or Fill waited for the picture
        // they would stall here. The timeout keeps a failure from hanging the run.
        window.Require<Image>().Sprite = new Sprite("slow", new Vector2(300), canvas =>
        {
            painting.Wait(TimeSpan.FromSeconds(5));
            canvas.Clear(SKColors.Red);
        });
        // Has to follow the new sprite, since it is this picture that the hold waits for.
        window.Require<PictureHold>().Hold(() => shown++);
        for (var frame = 0; frame < 2; frame++)
        {
            Game.Step();
            list.Fill(1);
            // The callback has not run again, and only the quad beside the window is drawn: the
            // window is left out whole, not drawn without its picture.
            Assert.Equal((1, 6), (shown, list.Screen.Vertices.Count));
        }

        painting.Set();
        // Painting ends at a moment the test can't know, so it gets up to four frames, 20 ms
        // apart, and the loop stops once the callback has run.
        for (var frame = 0; frame < 4 && shown == 1; frame++)
        {
            Thread.Sleep(20);
            Game.Step();
            list.Fill(1);
        }

        Assert.Equal(2, shown);
        Assert.Equal(12, list.Screen.Vertices.Count);
        // The quad drawn last must sample the red picture. Its corner is moved a pixel along both
        // axes, so the pixel read is not the one right at the corner.
        var (batch, corner) = (list.Screen.Batches[^1], list.Screen.Vertices[^4].Uv);
        var at = corner * new Vector2(batch.Texture.Width, batch.Texture.Height) + Vector2.One;
        Assert.Equal(Color.Hex(0xff0000), batch.Texture.GetPixel((int)at.X, (int)at.Y));
    }

    [Fact]
    public void ADigitShownBringsTheOtherDigitsAtItsSizeAheadAndNothingElse()
    {
        var atlas = new Atlas();
        atlas.BeginFrame(2);
        // Size 20 at the 2 given to BeginFrame makes the 40 that KeyOf asks for. Only the 7 is
        // requested; the 3 found below was brought along by it.
        var shown = Font.Default.GlyphOf(new Rune('7')).RegionIn(atlas, 20, 1);
        atlas.EndFrame();

        Assert.False(atlas.Missed);
        Assert.True(atlas.TryGet(KeyOf('3'), out var three));
        Assert.NotEqual(shown.Uv, three.Uv);
        Assert.False(atlas.TryGet(KeyOf('a'), out _));
        Assert.False(atlas.TryGet(KeyOf('3') with { A = 41 }, out _));

        static Atlas.Key KeyOf(char letter) => new(Font.Default.GlyphOf(new Rune(letter)), 40, 8);
    }

    [Fact]
    public void ADeviceCopyOfASparseTextureNeedsOnlyThePaintedRows()
    {
        var (sparse, whole) = (Texture.Sparse(8, 64), new Texture(8, 64));
        // Ranges are a first row and an exclusive end. Nothing changed is (64, 0), a start past
        // the end, while an ordinary texture starts with all its rows to copy.
        Assert.Equal((64, 0), sparse.TakeChangedRows());
        Assert.Equal((0, 64), whole.TakeChangedRows());

        // Rows 10 to 14 and 30 to 31 come back as the single range (10, 32), with the untouched
        // rows between them included.
        sparse.MarkChanged(10, 5);
        sparse.MarkChanged(30, 2);
        Assert.Equal((10, 32), sparse.TakeChangedRows());
        // For the sparse texture "all" means the rows painted so far, so it must remember 10 to 32
        // even after they were taken.
        sparse.MarkAllChanged();
        whole.MarkAllChanged();
        Assert.Equal(((10, 32), (0, 64)), (sparse.TakeChangedRows(), whole.TakeChangedRows()));
    }

    [Fact]
    public void OnlyAPictureWhoseSizeIsKnownAheadIsForeseen()
    {
        var sprite = Sprite.FromSvg("red", RedSquare)!;
        // As a template's root: stretched over a parent that it does not have yet.
        var panel = SceneObject.Create<RectTransform>("panel");
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        // Spans a panel whose own size depends on a missing parent, so no size can be told ahead.
        var stretched = Box(panel, "stretched");
        stretched.AnchorMax = Vector2.One;
        var fixedBox = Box(panel, "fixed", 300, 200);
        // Anchored to all of the 300 by 200 box and larger than it by its own 200 by 200, which
        // gives the 500 by 400 expected below.
        var card = Box(fixedBox, "card");
        card.AnchorMin = Vector2.Zero;
        card.AnchorMax = Vector2.One;
        foreach (var box in new[] { stretched, fixedBox, card }) box.Require<Image>().Sprite = sprite;

        Assert.Null(stretched.Require<Image>().Foreseen);
        Assert.Equal((sprite, new Vector2(300, 200)), fixedBox.Require<Image>().Foreseen);
        Assert.Equal((sprite, new Vector2(500, 400)), card.Require<Image>().Foreseen);
    }
}

/// <summary>
/// Needs no scene, hence no CanvasTest. Each test makes its own Atlas, so picture numbers can start
/// from 0 in each without meeting older entries.
/// </summary>
public class AtlasPageTests
{
    // Four to a page; anything larger gets a texture of its own.
    private const int OnAPage = 500;
    /// <summary>
    /// Wider than the 1024 pixels of a page's side, so it can't share one.
    /// </summary>
    private const int Large = 1500;

    /// <summary>
    /// Neighbouring picture numbers get different colours, so a picture that lands on another one
    /// is noticed.
    /// </summary>
    private static readonly SKColor[] Paints = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];

    [Fact]
    public void PicturesShownOneAfterAnotherReuseTheLeastRecentPagesAndStayRight()
    {
        var atlas = new Atlas();
        for (var frame = 0; frame < 48; frame++)
        {
            atlas.BeginFrame(1);
            var region = Show(atlas, frame, Paints[frame % Paints.Length]);
            atlas.EndFrame();
            Assert.Equal(Expected(Paints[frame % Paints.Length]), CentreOf(region));

            // The picture before this one is still where it was.
            if (frame > 0) Assert.True(atlas.TryGet(Key(frame - 1), out _));
        }

        // Without reuse, 48 pictures at four to a page would need 12 pages.
        Assert.InRange(atlas.Pages.Count, 2, 8);
        Assert.All(atlas.Pages, page => Assert.Equal((1024, 1024), (page.Width, page.Height)));
        Assert.False(atlas.TryGet(Key(0), out _));
    }

    [Fact]
    public void ALargePictureHasATextureOfItsSizeWhichIsDiscardedOnceUnused()
    {
        var atlas = new Atlas(onDevice: true);
        atlas.BeginFrame(1);
        var small = Show(atlas, 0, SKColors.Blue);
        // ToList makes the lazy query run here; without it the pictures would be added only after
        // EndFrame.
        var large = Enumerable.Range(1, 3).Select(picture => Show(atlas, picture, Paints[picture], Large)).ToList();
        atlas.EndFrame();

        // Three textures for the large pictures, and two shared pages although only one small
        // picture is shown.
        Assert.Equal(5, atlas.Pages.Count);
        Assert.All(large, region => Assert.Equal((Large + 2, Large + 2), (region.Page.Width, region.Page.Height)));
        // One pixel of margin on each side: the picture starts at 1/1502 of the texture and spans
        // 1500/1502 of it.
        Assert.Equal(new Rect(new Vector2(1f / (Large + 2)), new Vector2((float)Large / (Large + 2))), large[0].Uv);
        // Only the first large picture's patch is taken. The second keeps its patch pending, so
        // both cases are covered when they go unused.
        Assert.True(large[0].Page.TryTakePatch(out var patch));
        using (patch) Assert.Equal((0, 0, Large + 2, Large + 2), (patch.X, patch.Y, patch.Width, patch.Height));

        // One drawn from since, and one whose patch the device never took: both of the others go, and nothing is kept.
        for (var frame = 0; frame < 200; frame++)
        {
            atlas.BeginFrame(1);
            // Looking a picture up counts as using it, which alone keeps the third one's texture
            // alive through these frames.
            atlas.TryGet(Key(3), out _);
            atlas.EndFrame();
        }

        Assert.Equal(3, atlas.Pages.Count);
        Assert.Contains(small.Page, atlas.Pages);
        Assert.Contains(large[2].Page, atlas.Pages);
        Assert.True(large[0].Page.IsDiscarded && large[1].Page.IsDiscarded && !large[2].Page.IsDiscarded);
        // The pending patch went with its texture, so a discarded page has nothing left to upload.
        Assert.False(large[1].Page.TryTakePatch(out _));
        Assert.False(atlas.TryGet(Key(1), out _));

        // Shown again, it is rasterised again on a texture of its own.
        atlas.BeginFrame(1);
        var again = Show(atlas, 1, SKColors.Red, Large);
        atlas.EndFrame();
        Assert.NotSame(large[0].Page, again.Page);
        Assert.Contains(again.Page, atlas.Pages);
    }

    [Fact]
    public void ASmoothPictureIsRasterisedAtItsShareOfTheShownPixels()
    {
        const string Smooth = """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-detail="0.25">
            <rect width="100" height="100" fill="#00f"/></svg>
            """;
        var atlas = new Atlas();
        atlas.BeginFrame(1);
        var region = Sprite.FromSvg("smooth", Smooth)!.RegionIn(atlas, new Vector2(800, 400));
        atlas.EndFrame();

        // The page holds a quarter of the shown size on each side, 800 by 400 becoming 200 by 100,
        // while the region still reports the full shown size.
        Assert.Equal(new Vector2(200, 100), region.Uv.Size * new Vector2(region.Page.Width, region.Page.Height));
        Assert.Equal(new Vector2(800, 400), region.Pixels.Size);
        Assert.Equal(Expected(SKColors.Blue), CentreOf(region));
        // A share of zero, one above 1 and one that is no number each make the whole picture fail
        // to load.
        foreach (var detail in new[] { "0", "1.5", "none" })
        {
            Assert.Null(Sprite.FromSvg("broken", Smooth.Replace("0.25", detail, StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void AFrameThatShowsMoreThanTheUsualPagesGetsThemAndTheyAreGivenBackOnceUnused()
    {
        const int Pictures = 40;
        var atlas = new Atlas();
        atlas.BeginFrame(1);
        var regions = Enumerable.Range(0, Pictures).Select(picture => Show(atlas, picture, Paints[picture % 4])).ToList();
        atlas.EndFrame();
        Assert.Equal(Pictures / 4, atlas.Pages.Count);
        // All forty belong to the same frame, so none may have been overwritten to make room for a
        // later one.
        for (var picture = 0; picture < regions.Count; picture++)
        {
            Assert.Equal(Expected(Paints[picture % 4]), CentreOf(regions[picture]));
        }

        for (var frame = 0; frame < 200; frame++)
        {
            atlas.BeginFrame(1);
            atlas.TryGet(Key(Pictures - 1), out _);
            atlas.EndFrame();
        }

        // The first two stay, and so does the one still drawn from.
        Assert.Equal(3, atlas.Pages.Count);
        Assert.True(atlas.TryGet(Key(Pictures - 1), out var kept));
        Assert.Contains(kept.Page, atlas.Pages);
        Assert.False(atlas.TryGet(Key(20), out _));

        // Pages needed again soon after are those given back, whose device copies are still there.
        var made = regions.Select(region => region.Page).ToHashSet();
        atlas.BeginFrame(1);
        atlas.TryGet(Key(Pictures - 1), out _);
        // Eight new pictures fill two pages, which with the three still held makes five. The
        // superset check then shows that no page object is new.
        var again = Enumerable.Range(Pictures, 8).Select(picture => Show(atlas, picture, Paints[picture % 4])).ToList();
        atlas.EndFrame();
        Assert.Equal(5, atlas.Pages.Count);
        Assert.Subset(made, atlas.Pages.ToHashSet());
        Assert.Equal(Expected(Paints[(Pictures + 7) % 4]), CentreOf(again[^1]));
    }

    [Fact]
    public void AfterAChangeOfSizeThePagesAlreadyMadeAreFilledAgainBeforeAnyIsAddedAndLargePicturesGo()
    {
        var atlas = new Atlas();
        atlas.BeginFrame(1);
        // Twelve pictures fill three pages, and the large one has the fourth texture.
        foreach (var picture in Enumerable.Range(0, 12)) Show(atlas, picture, Paints[picture % 4]);
        var large = Show(atlas, 12, SKColors.Red, Large);
        atlas.EndFrame();
        Assert.Equal(4, atlas.Pages.Count);

        // Changing the pixels per unit forgets the old pictures within BeginFrame itself, before
        // anything new is shown.
        atlas.BeginFrame(2);
        Assert.False(atlas.TryGet(Key(0), out _));
        Assert.True(large.Page.IsDiscarded);
        // The colours run backwards this time: picture 0 was red and is now yellow, so pixels left
        // from before would be noticed.
        var regions = Enumerable.Range(0, 12).Select(picture => Show(atlas, picture, Paints[3 - picture % 4])).ToList();
        atlas.EndFrame();
        Assert.Equal(3, atlas.Pages.Count);
        Assert.Equal(Expected(Paints[3]), CentreOf(regions[0]));
    }

    /// <summary>
    /// The page's side follows 1024 times the pixels per unit, within 256 and 1024: 0.6 gives 614.4
    /// and a side of 640, 0.1 gives 102.4 and is held at 256, and 2 stays at 1024.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 512)]
    [InlineData(0.6f, 640)]
    [InlineData(0.1f, 256)]
    [InlineData(2f, 1024)]
    public void PagesHoldTheSamePicturesAtAnySizeOfTheWindow(float pixelsPerUnit, int side)
    {
        var atlas = new Atlas(onDevice: true);
        atlas.BeginFrame(1);
        var first = Show(atlas, 0, SKColors.Red, 100);
        atlas.EndFrame();

        atlas.BeginFrame(pixelsPerUnit);
        Assert.Equal(side != 1024, first.Page.IsDiscarded);
        // The largest picture that still shares a page: at side 512 it is 254, which with its
        // margin is exactly half. One pixel more, 255, gets its own texture of 257.
        var small = Show(atlas, 1, SKColors.Blue, side / 2 - 2);
        var alone = Show(atlas, 2, SKColors.Green, side / 2 - 1);
        atlas.EndFrame();
        Assert.All(atlas.Pages.Except([alone.Page]), page => Assert.Equal((side, side), (page.Width, page.Height)));
        Assert.Equal((side / 2 + 1, side / 2 + 1), (alone.Page.Width, alone.Page.Height));
        Assert.Contains(small.Page, atlas.Pages.Except([alone.Page]));
        Assert.Equal(new Vector2(side / 2 - 2) / side, small.Uv.Size);

        // Back at the first size, the pages are as large as before, and new.
        atlas.BeginFrame(1);
        // Going back changes the side again, so these pages are discarded in turn, unless the side
        // was 1024 all along.
        Assert.Equal(side != 1024, small.Page.IsDiscarded);
        Show(atlas, 1, SKColors.Blue, 100);
        atlas.EndFrame();
        Assert.All(atlas.Pages, page => Assert.Equal((1024, 1024), (page.Width, page.Height)));
    }

    [Fact]
    public void PagesKeptOnTheDeviceHandOverEachPictureOnceAsAPatchWithItsMargin()
    {
        var atlas = new Atlas(onDevice: true);
        atlas.BeginFrame(1);
        // The canvas counts rows from the top, so this paints the upper of the two rows red and
        // leaves the lower one blue.
        var region = atlas.Add(Key(0), 3, 2, canvas =>
        {
            canvas.Clear(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 3, 1, red);
        });
        atlas.EndFrame();

        var page = region.Page;
        // A page kept on the device holds no pixels in memory, so the patch is the only place to
        // check them.
        Assert.Empty(page.Pixels);
        Assert.True(page.TryTakePatch(out var patch));
        using (patch)
        {
            Assert.Equal((5, 4), (patch.Width, patch.Height));
            // Steps back over the margin to the patch's own corner. The width serves for both axes
            // because the page is square.
            var corner = region.Uv.Min * page.Width - Vector2.One;
            Assert.Equal(((int)corner.X, (int)corner.Y), (patch.X, patch.Y));

            // Bottom row first: blue below, red on top, each repeated into the margin.
            var (blue, red) = (Enumerable.Repeat(Pack(SKColors.Blue), 10), Enumerable.Repeat(Pack(SKColors.Red), 10));
            // Each row is 3 pixels and two of margin, so 5, and each colour fills its own row and
            // the margin row next to it: 10 pixels each.
            Assert.Equal([.. blue, .. red], patch.Pixels.ToArray());
        }

        Assert.False(page.TryTakePatch(out _));
        Assert.True(page.HasGivenPatches);
    }

    [Theory]
    [InlineData(OnAPage)]
    [InlineData(Large)]
    public void APictureWhoseDeviceCopyWasLostIsMadeAgain(int size)
    {
        var atlas = new Atlas(onDevice: true);
        atlas.BeginFrame(1);
        var region = Show(atlas, 0, SKColors.Red, size);
        atlas.EndFrame();

        // Stands for the device losing its copy. The next BeginFrame has to forget the page's
        // pictures and clear the mark.
        region.Page.IsLost = true;
        atlas.BeginFrame(1);
        Assert.False(atlas.TryGet(Key(0), out _));
        Assert.False(region.Page.IsLost);
        var again = Show(atlas, 0, SKColors.Red, size);
        atlas.EndFrame();
        // A shared page is emptied and used again, so the picture lands in the same spot of the
        // same page; a large one gets a new texture with the same layout.
        Assert.Equal(region.Uv, again.Uv);
        Assert.Equal(size == Large, region.Page != again.Page);
    }

    private static uint Pack(SKColor color) => Expected(color).Premultiplied.Packed;

    private static Atlas.Key Key(int picture) => new("picture", picture, 0);

    /// <summary>
    /// The paint and size count only on a miss: for a key that is still held, the old picture comes
    /// back whatever colour is passed.
    /// </summary>
    private static Atlas.Region Show(Atlas atlas, int picture, SKColor paint, int size = OnAPage) =>
        atlas.TryGet(Key(picture), out var region) ? region : atlas.Add(Key(picture), size, size, c => c.Clear(paint));

    private static Color Expected(SKColor paint) => new(paint.Red / 255f, paint.Green / 255f, paint.Blue / 255f);

    /// <summary>
    /// Turns the region's share of the page into pixels and reads the middle one. It needs a page
    /// with its pixels in memory, so only tests without onDevice use it.
    /// </summary>
    private static Color CentreOf(Atlas.Region region)
    {
        var centre = region.Uv.Center * new Vector2(region.Page.Width, region.Page.Height);
        return region.Page.GetPixel((int)centre.X, (int)centre.Y);
    }
}
