using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quellmarch;

/// <summary>Routines that load an image from an address or a path, through a cache in the save folder.</summary>
public sealed class AsyncLoadImage : Singleton<AsyncLoadImage>
{
    private static readonly string[] Schemes = ["file://", "http://", "https://"];

    public string ImageCachePath => Utils.GetDefaultFilePath() + "ImageCache/";

    public override void Init() => Utils.CreateDir(ImageCachePath);

    /// <summary>Shows the image as a sprite, then calls back. After a failure the sprite is one clear pixel.</summary>
    public IEnumerable<Wait> Load(Component mono, string? url, Image? image, Action? callback = null)
    {
        if (string.IsNullOrEmpty(url) || !image.Exists) yield break;
        var texture = new Texture(1, 1);
        yield return Wait.For(mono.StartRoutine(LoadTexture2D(mono, url, texture)));
        image.Sprite = Sprite.FromTexture(texture, new Rect(0, 0, texture.Width, texture.Height), Vector2.Zero);
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    /// <summary>A failure is logged, leaves the texture as it was and calls back all the same.</summary>
    public IEnumerable<Wait> LoadTexture2D(Component mono, string? url, Texture? tex2d, Action? callback = null)
    {
        if (string.IsNullOrEmpty(url) || !tex2d.Exists) yield break;
        var cacheFile = ImageCachePath + HashOf(url);
        var isCached = File.Exists(cacheFile);
        var source = WithScheme(isCached ? cacheFile : url);
        DebugUtil.Info("filePath:" + source);

        using (var request = new UrlRequest(source))
        {
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is not null || !ImageCodec.TryDecode(request.Bytes, tex2d))
            {
                DebugUtil.Error($"LoadFileError:{request.Error ?? "It is not an image."}, URL:{source}");
            }
            else if (!isCached)
            {
                Log.Guard(() => SafeFile.Write(cacheFile, ImageCodec.ToPng(tex2d)));
            }
        }

        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    /// <summary>Bytes that are no image leave the texture as it was.</summary>
    public IEnumerable<Wait> LoadTexture2D(Component mono, byte[]? data, Texture? tex2d, Action? callback = null)
    {
        if (data is null || !tex2d.Exists) yield break;
        ImageCodec.TryDecode(data, tex2d);
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private static string WithScheme(string source) =>
        Schemes.Any(scheme => source.StartsWith(scheme, StringComparison.OrdinalIgnoreCase))
            ? source
            : "file:///" + source.TrimStart('/');

    // A text's own hash code differs from launch to launch.
    private static string HashOf(string url) =>
        BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(url))).ToString(CultureInfo.InvariantCulture);
}
