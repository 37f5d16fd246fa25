namespace Foundation;

/// <summary>Resizes, copies, saves and combines textures. Each result is a new texture.</summary>
public static class TextureScale
{
    /// <summary>Samples the source as a renderer would, with each pixel's colour at its centre.</summary>
    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) =>
        Resample(source, targetWidth, targetHeight, pixelCentre: 0.5f);

    /// <summary>Samples the source with each pixel's colour at its lower left corner.</summary>
    public static Texture ScaleTextureBilinear(Texture source, int targetWidth, int targetHeight) =>
        Resample(source, targetWidth, targetHeight, pixelCentre: 0);

    /// <summary>A copy whose pixels the caller may change.</summary>
    public static Texture DeCompress(Texture source)
    {
        var copy = new Texture(source.Width, source.Height);
        source.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>Writes a PNG file, replacing what is there.</summary>
    public static void SaveTexture(Texture t, string path) => File.WriteAllBytes(path, ImageCodec.ToPng(t));

    /// <summary>A copy with only what the format can hold.</summary>
    public static Texture ChangeFormat(Texture source, TextureFormat newFormat) => newFormat switch
    {
        TextureFormat.RGB24 => Paint(source.Width, source.Height, (x, y) => source.GetPixel(x, y).WithAlpha(1)),
        TextureFormat.Alpha8 =>
            Paint(source.Width, source.Height, (x, y) => Color.White.WithAlpha(source.GetPixel(x, y).A)),
        _ => DeCompress(source),
    };

    /// <summary>Stamps the small texture on the middle of a copy of the big one, without blending.</summary>
    /// <param name="alpha">Whether the small texture's clear pixels are copied too.</param>
    public static Texture ComplexTwoTextures(Texture bigTexture, Texture smallTexture, bool alpha)
    {
        var result = DeCompress(bigTexture);
        var left = bigTexture.Width / 2 - smallTexture.Width / 2;
        var bottom = bigTexture.Height / 2 - smallTexture.Height / 2;
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + smallTexture.Height, result.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + smallTexture.Width, result.Width); x++)
            {
                var color = smallTexture.GetPixel(x - left, y - bottom);
                if (alpha || color.A != 0) result.SetPixel(x, y, color);
            }
        }

        return result;
    }

    /// <summary>Blends the four pixels around a position in pixels. Beyond an edge, the edge goes on.</summary>
    internal static Color SampleBilinear(Texture source, float x, float y)
    {
        var (lastX, lastY) = (source.Width - 1, source.Height - 1);
        var (x0, y0) = (Math.Clamp((int)x, 0, lastX), Math.Clamp((int)y, 0, lastY));
        var (x1, y1) = (Math.Min(x0 + 1, lastX), Math.Min(y0 + 1, lastY));
        var lower = Color.Lerp(source.GetPixel(x0, y0), source.GetPixel(x1, y0), x - x0);
        var upper = Color.Lerp(source.GetPixel(x0, y1), source.GetPixel(x1, y1), x - x0);
        return Color.Lerp(lower, upper, y - y0);
    }

    private static Texture Resample(Texture source, int width, int height, float pixelCentre)
    {
        var (stepX, stepY) = ((float)source.Width / width, (float)source.Height / height);
        return Paint(width, height, (x, y) => SampleBilinear(source, x * stepX - pixelCentre, y * stepY - pixelCentre));
    }

    private static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var result = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) result.SetPixel(x, y, colorAt(x, y));
        }

        return result;
    }
}
