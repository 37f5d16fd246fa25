/*
 * Checks an allocator that hands out ranges of whole numbers, grows when no free range is long
 * enough and joins ranges given back. A long random run keeps its own list of what is taken and
 * compares each new range with it, while the short tests fix the exact growth and the refusals.
 */
namespace Quellmarch.Desktop.Tests;

public class RangesTests
{
    [Fact]
    public void RangesTakenNeverOverlapAndAllGivenBackJoinIntoOne()
    {
        var ranges = new Ranges(64);
        var random = new Random(7);
        var taken = new List<(int Start, int Length)>();
        for (var step = 0; step < 2000; step++)
        {
            if (taken.Count > 0 && random.Next(3) == 0)
            {
                var index = random.Next(taken.Count);
                ranges.Give(taken[index].Start, taken[index].Length);
                taken.RemoveAt(index);
                continue;
            }

            var length = random.Next(1, 200);
            var start = ranges.Take(length);
            // The lower bound says that the start is not negative, the upper that the range ends
            // within the capacity, which may just have grown.
            Assert.InRange(start + length, length, ranges.Capacity);
            Assert.DoesNotContain(taken, other => start < other.Start + other.Length && other.Start < start + length);
            taken.Add((start, length));
        }

        foreach (var (start, length) in taken) ranges.Give(start, length);
        var capacity = ranges.Capacity;
        // Taking the full capacity at 0 without growth works only if the free ranges have joined
        // into one.
        Assert.Equal(0, ranges.Take(capacity));
        Assert.Equal(capacity, ranges.Capacity);
    }

    [Fact]
    public void GrowingKeepsWhatWasTakenAndStartsAtTheFreeEnd()
    {
        var ranges = new Ranges(10);
        Assert.Equal(0, ranges.Take(4));
        // Six are free at the end, from 4 on, so growth extends that piece: 4 + 50 = 54, more than
        // twice the old 10. With all 54 taken, the next request doubles the capacity to 108.
        Assert.Equal(4, ranges.Take(50));
        Assert.Equal(54, ranges.Capacity);
        Assert.Equal(54, ranges.Take(1));
        Assert.Equal(108, ranges.Capacity);
    }

    [Fact]
    public void ARangeGivenBackTwiceOrNeverTakenIsRefused()
    {
        var ranges = new Ranges(16);
        var start = ranges.Take(4);
        ranges.Give(start, 4);
        Assert.Throws<InvalidOperationException>(() => ranges.Give(start, 4));
        Assert.Throws<InvalidOperationException>(() => ranges.Give(10, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => ranges.Take(0));
    }
}
