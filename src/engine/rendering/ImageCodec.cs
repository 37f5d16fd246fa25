/*
 * Skia does the encoding and decoding, with a bitmap in the texture's own format, premultiplied
 * RGBA, between the two. Skia's rows start at the top and a texture's at the bottom, so both
 * directions pass through CopyUpsideDown.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quellmarch.Engine;

/// <summary>Turns textures into image files and back.</summary>
public static class ImageCodec
{
    // A few bytes of header can claim any size.
    private const long MaxPixels = 8192 * 8192;

    public static byte[] ToPng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <param name="quality">From 0 to 100.</param>
    public static byte[] ToJpeg(Texture texture, int quality) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>The texture takes the image's size and pixels, or stays as it is when that is no whole image.</summary>
    public static bool TryDecode(byte[] file, Texture texture)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // Judged from the header, before the bitmap is allocated. The product is taken as a long,
        // since two large ints could overflow.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return false;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return false;

        // Comes only after a full decode, so that a failure leaves the texture untouched, and
        // before Pixels is read, because it replaces that array.
        texture.Resize(bitmap.Width, bitmap.Height);
        CopyUpsideDown(PixelsOf(bitmap), texture.Pixels, texture.Width);
        return true;
    }

    /// <summary>
    /// The caller disposes of the bitmap.
    /// </summary>
    internal static SKBitmap ToBitmap(Texture texture)
    {
        var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        CopyUpsideDown(texture.Pixels, PixelsOf(bitmap), texture.Width);
        return bitmap;
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var bitmap = ToBitmap(texture);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static void CopyUpsideDown(ReadOnlySpan<uint> from, Span<uint> to, int width)
    {
        // With 3 rows of 4 pixels, the row at 0 lands at 8, the one at 4 stays, and the one at 8
        // lands at 0.
        for (var start = 0; start < from.Length; start += width)
        {
            from.Slice(start, width).CopyTo(to[^(start + width)..]);
        }
    }
}
