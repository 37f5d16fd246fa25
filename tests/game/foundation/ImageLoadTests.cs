/*
 * Runs the image loader's routines against a loopback server, local files and raw bytes, and
 * checks the resulting texture, the number of callbacks and the cache folder. Finish drives each
 * routine by stepping the game until it ends, and the private Load wraps that for loads into a
 * texture, where one callback is due. Tests for cached or failed downloads also look at the
 * server's request list or the log.
 */
using System.Threading;

namespace Quellmarch.Game.Tests;

public sealed class ImageLoadTests : ToolboxTest
{
    /// <summary>
    /// Bounds the wait in real time, so a routine that hangs fails the test instead of blocking the
    /// run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Image _image = Rectangle(100, 100).Owner.Add<Image>();
    private readonly Texture _picture = Texture.Paint(8, at => at.Y > 0 ? new Color(1, 0, 0) : Color.White);

    private static AsyncLoadImage Loader => AsyncLoadImage.Instance;

    [Fact]
    public void ADownloadIsShownBeforeItsOneCallbackAndComesFromTheCacheNextTime()
    {
        using var server = new LoopbackWebServer();
        server.Files["/a.png"] = ImageCodec.ToPng(_picture);
        List<Vector2?> sizesSeen = [];

        // The callback records the sprite's size at the moment it is called, so an entry of 8 by 8
        // proves that the image was already showing the picture.
        Finish(Loader.Load(_image, server.Url("/a.png"), _image, () => sizesSeen.Add(_image.Sprite?.Size)));
        Assert.Equal([new Vector2(8)], sizesSeen);

        Assert.Equal(_picture.Pixels, Load(server.Url("/a.png")).Pixels);
        // Two loads of one address made a single request, so the second was served from the cache.
        Assert.Single(server.Requests);
        Assert.Matches(@"/ImageCache/-?\d+$", Assert.Single(Directory.GetFiles(Loader.ImageCachePath)));
    }

    [Theory]
    [InlineData("/refused.png")]
    [InlineData("/page.png")]
    [InlineData("/empty.png")]
    [InlineData("/cut.png")]
    public void AFailureCallsBackAndLeavesTheTextureAndTheCacheAlone(string path)
    {
        using var server = new LoopbackWebServer();
        // The four cases are a 403 for a path without a file, a body that is no image, an empty
        // body, and a PNG that lacks its last 25 bytes.
        server.Files["/page.png"] = "<html>"u8.ToArray();
        server.Files["/empty.png"] = [];
        server.Files["/cut.png"] = ImageCodec.ToPng(_picture)[..^25];
        Loader.Init();

        // The texture passed in is 1 by 1, so a width of 1 means that it was left untouched.
        Assert.Equal(1, Load(server.Url(path)).Width);
        Assert.Empty(Directory.GetFiles(Loader.ImageCachePath));
        DebugUtil.Release();
        Game.Step();
        AssertLogged("LoadFileError:");
        Game.Logged.Clear();
    }

    [Fact]
    public void APathIsAFileEvenWithASchemeInsideIt()
    {
        // The number sign, space, percent sign and inner scheme would each matter if this path
        // were read as a web address.
        var path = $"{AppConst.AssetPath}/#1 100%/http://a.jpg";
        SafeFile.Write(path, ImageCodec.ToJpeg(_picture, 100));
        // JPEG loses some precision, hence the wide tolerance.
        Assert.Equal(1, Load("/" + path).GetPixel(4, 7).R, 0.1f);
    }

    [Fact]
    public void BytesDecodeWithoutACacheAndNothingToLoadEndsSilently()
    {
        var (texture, calls) = (new Texture(1, 1), 0);
        Finish(Loader.LoadTexture2D(_image, ImageCodec.ToPng(_picture), texture, () => calls++));
        Finish(Loader.LoadTexture2D(_image, "", texture, () => calls++));
        Finish(Loader.Load(_image, "a.png", null, () => calls++));
        Assert.Equal(_picture.Pixels, texture.Pixels);
        // Only the load from bytes calls back. The empty address and the null third argument both
        // end without a callback and without an exception.
        Assert.Equal(1, calls);
    }

    private Texture Load(string url)
    {
        var (texture, calls) = (new Texture(1, 1), 0);
        Finish(Loader.LoadTexture2D(_image, url, texture, () => calls++));
        Assert.Equal(1, calls);
        return texture;
    }

    private void Finish(IEnumerable<Wait> steps)
    {
        var routine = _image.StartRoutine(steps);
        // The routine advances only with the game's steps while a download takes real time, so
        // each check steps once and then looks whether the routine has ended.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Game.Step();
            return !routine.IsRunning;
        }, Patience));
    }
}
