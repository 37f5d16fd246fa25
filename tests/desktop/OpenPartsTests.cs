/*
 * Checks how a picture is divided into rectangles that are hidden by others and rectangles that
 * stay open. One test compares random layouts with a pixel by pixel count, and the other two pin
 * down the exact parts for small layouts, since a correct division could still be cut into too
 * many pieces. Each test calls Find repeatedly on one instance, so results left over from an
 * earlier call would show up as well.
 */
namespace Quellmarch.Desktop.Tests;

public class OpenPartsTests
{
    [Fact]
    public void EveryPixelOfThePictureIsInOnePartOpenOrHidden()
    {
        var size = new Vector2(48, 36);
        var random = new Random(3);
        var open = new OpenParts();
        for (var round = 0; round < 200; round++)
        {
            // Hidden parts overlap, touch, and reach past the picture's edges.
            var hidden = Enumerable.Range(0, random.Next(6)).Select(_ =>
            {
                // Corners start up to 4 before the picture and sizes go up to 29 by 23, so a part
                // can lie across any edge. All values are whole numbers, which the sampling below
                // relies on.
                var low = new Vector2(random.Next(-4, 48), random.Next(-4, 36));
                return (low, low + new Vector2(random.Next(1, 30), random.Next(1, 24)));
            }).ToList();
            open.Find(hidden, size);

            // Samples pixel centres such as 0.5 and 1.5, which cannot fall on a whole-numbered
            // edge.
            for (var y = 0.5f; y < size.Y; y++)
            {
                for (var x = 0.5f; x < size.X; x++)
                {
                    var isHidden = hidden.Any(part => Holds(part, x, y));
                    // Counting, rather than asking whether any part holds the pixel, also catches
                    // parts that overlap each other.
                    Assert.Equal(isHidden ? 0 : 1, open.Parts.Count(part => Holds(part, x, y)));
                    Assert.Equal(isHidden ? 1 : 0, open.Hidden.Count(part => Holds(part, x, y)));
                }
            }
        }
    }

    [Fact]
    public void AnOpenRowAboveAndBelowIsOnePartEach()
    {
        var open = new OpenParts();
        open.Find([(new Vector2(0, 0), new Vector2(100, 30))], new Vector2(100, 200));
        Assert.Equal([(new Vector2(0, 30), new Vector2(100, 200))], open.Parts);

        // A card in the middle leaves a part below, one each side of it, and one above.
        open.Find([(new Vector2(20, 50), new Vector2(80, 90))], new Vector2(100, 200));
        Assert.Equal(4, open.Parts.Count);
        open.Find([], new Vector2(100, 200));
        Assert.Equal([(Vector2.Zero, new Vector2(100, 200))], open.Parts);
        Assert.Empty(open.Hidden);
    }

    [Fact]
    public void CardsOnAPanelHideNothingMoreThanThePanel()
    {
        var (open, size) = (new OpenParts(), new Vector2(100, 200));
        var panel = (new Vector2(0, 0), new Vector2(100, 60));
        var cards = new[] { (new Vector2(10, 10), new Vector2(40, 50)), (new Vector2(60, 10), new Vector2(90, 50)) };
        open.Find([panel, .. cards], size);
        Assert.Equal([panel], open.Hidden);

        // Side by side and overlapping, two cards make three parts, cut where their edges lie.
        open.Find([(new Vector2(0, 0), new Vector2(50, 40)), (new Vector2(50, 20), new Vector2(100, 60))], size);
        Assert.Equal(
            [
                (new Vector2(0, 0), new Vector2(50, 20)),
                (new Vector2(0, 20), new Vector2(100, 40)),
                (new Vector2(50, 40), new Vector2(100, 60)),
            ],
            open.Hidden);
    }

    private static bool Holds((Vector2 Low, Vector2 High) part, float x, float y) =>
        x > part.Low.X && x < part.High.X && y > part.Low.Y && y < part.High.Y;
}
