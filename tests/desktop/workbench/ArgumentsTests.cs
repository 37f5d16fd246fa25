/*
 * Checks how a size option such as 1080x1920 is read from the command line, with a fallback when
 * it is absent.
 */
using Quellmarch.Workbench;

namespace Quellmarch.Desktop.Tests;

public sealed class ArgumentsTests
{
    [Theory]
    [InlineData("1080x1920", 1080, 1920)]
    [InlineData("270x480", 270, 480)]
    public void ASizeIsReadAsWidthByHeight(string text, int width, int height) =>
        Assert.Equal((width, height), new Arguments(["floor", "--size", text]).Size("size", (540, 960)));

    [Fact]
    public void WithoutTheOptionTheSizeIsTheFallback() =>
        Assert.Equal((540, 960), new Arguments(["floor"]).Size("size", (540, 960)));

    /// <summary>
    /// Covers a missing or empty half, zero, a negative number, a third number and plain words;
    /// none of them may quietly give the fallback.
    /// </summary>
    [Theory]
    [InlineData("1080")]
    [InlineData("1080x")]
    [InlineData("0x1920")]
    [InlineData("-1080x1920")]
    [InlineData("1080x1920x2")]
    [InlineData("wide")]
    public void AnUnreadableSizeIsAUsageError(string text) => Assert.Throws<UsageException>(
        () => new Arguments(["--size", text]).Size("size", (540, 960)));
}
