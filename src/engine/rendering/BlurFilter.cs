namespace Quellmarch.Engine;

/// <summary>Makes a soft copy of a picture at half its size. It is meant for a backdrop, not for every frame.</summary>
public sealed class BlurFilter : Entity
{
    // One box leaves edges; two in a row make a tent.
    private const int Rounds = 2;

    /// <summary>The reach of one round, in pixels of the result.</summary>
    public int Radius { get; init; } = 5;

    /// <param name="target">Half as wide and as high as the source, rounded down.</param>
    public void Apply(Texture source, Texture target)
    {
        var (width, height, pixels) = (target.Width, target.Height, target.Pixels);
        for (var i = 0; i < pixels.Length; i++) pixels[i] = source.Pixels[2 * (i / width * source.Width + i % width)];

        var across = new uint[pixels.Length];
        for (var round = 0; round < Rounds; round++)
        {
            for (var y = 0; y < height; y++) BlurLine(pixels.AsSpan(y * width), across.AsSpan(y * width), width, 1);
            for (var x = 0; x < width; x++) BlurLine(across.AsSpan(x), pixels.AsSpan(x), height, width);
        }

        target.MarkChanged(0, height);
    }

    private static Vector4 Channels(uint pixel) =>
        new(pixel & 0xff, pixel >> 8 & 0xff, pixel >> 16 & 0xff, pixel >> 24);

    /// <summary>Slides a box along a row or a column. The pixels at the ends repeat beyond them.</summary>
    private void BlurLine(ReadOnlySpan<uint> from, Span<uint> to, int length, int stride)
    {
        var sum = Vector4.Zero;
        for (var i = -Radius; i <= Radius; i++) sum += Channels(from[Math.Clamp(i, 0, length - 1) * stride]);
        for (var i = 0; i < length; i++)
        {
            var mean = Vector4.Round(sum / (2 * Radius + 1));
            to[i * stride] = (uint)mean.X | (uint)mean.Y << 8 | (uint)mean.Z << 16 | (uint)mean.W << 24;
            sum += Channels(from[Math.Min(i + Radius + 1, length - 1) * stride]);
            sum -= Channels(from[Math.Max(i - Radius, 0) * stride]);
        }
    }
}
