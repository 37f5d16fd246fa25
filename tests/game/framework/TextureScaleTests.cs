using Foundation;

namespace Quellmarch.Tests;

public sealed class TextureScaleTests
{
    [Fact]
    public void EachWayOfScalingSamplesItsOwnPoints()
    {
        var ramp = Reds(2, 0, 200);
        Assert.Equal([0, 0, 100, 200], RedsOf(TextureScale.ScaleTexture(ramp, 4, 1)));
        Assert.Equal([0, 100, 200, 200], RedsOf(TextureScale.ScaleTextureBilinear(ramp, 4, 1)));
        Assert.Equal([0, 0, 100, 100], RedsOf(TextureScaleThread.Point(ramp, 4, 1, new Color(0.5f, 1, 1))));
        Assert.Equal([0, 50, 100, 150], RedsOf(TextureScaleThread.Bilinear(ramp, 4, 1, Color.White)));
    }

    [Fact]
    public void AllBandsOfANarrowSourceAreFilledAndTheirFailuresThrown()
    {
        var column = TextureScaleThread.Bilinear(Reds(1, 0, 101), 1, 101, Color.White);
        Assert.Equal(Enumerable.Range(0, 101), RedsOf(column));
        Assert.Throws<IndexOutOfRangeException>(() => TextureScaleThread.Point(new Texture(0, 0), 4, 64, Color.White));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void TheSmallTextureIsStampedOnTheMiddle(bool alpha, int underClear)
    {
        var small = Reds(2, 9, 9);
        small.SetPixel(1, 0, Color.Clear);
        var stamped = TextureScale.ComplexTwoTextures(Reds(5, 1, 2, 3, 4, 5), small, alpha);
        Assert.Equal([1, 9, underClear, 4, 5], RedsOf(stamped));
    }

    private static Texture Reds(int width, params int[] reds)
    {
        var texture = new Texture(width, reds.Length / width);
        for (var i = 0; i < reds.Length; i++) texture.SetPixel(i % width, i / width, new Color(reds[i] / 255f, 0, 0));
        return texture;
    }

    private static IEnumerable<int> RedsOf(Texture texture) => texture.Pixels.Select(pixel => (int)(pixel & 0xff));
}
