namespace Quellmarch.Desktop.Tests;

public class ShadowMapTests
{
    /// <summary>The tiles that a shadow left are cleared row by row, a run of neighbours at a time.</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0,0 1,0 3,0 2,1", "0,0,2 3,0,1 2,1,1")]
    [InlineData("7,0 0,1", "7,0,1 0,1,1")]
    [InlineData("0,7 1,7 2,7 3,7 4,7 5,7 6,7 7,7", "0,7,8")]
    public void RunsOfTilesKeepToTheirRows(string tiles, string runs)
    {
        var bits = 0UL;
        foreach (var tile in tiles.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (x, y) = (tile[0] - '0', tile[2] - '0');
            bits |= 1UL << (y * 8 + x);
        }

        var found = new List<(int X, int Y, int Length)>();
        ShadowMap.FindRuns(bits, found);
        Assert.Equal(runs, string.Join(' ', found.Select(run => $"{run.X},{run.Y},{run.Length}")));
    }
}
