using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>Encodes textures as image files.</summary>
public static class ImageCodec
{
    public static byte[] ToPng(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var topDown = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = 0; row < height; row++)
        {
            texture.Pixels.AsSpan(row * width, width).CopyTo(topDown[((height - 1 - row) * width)..]);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
