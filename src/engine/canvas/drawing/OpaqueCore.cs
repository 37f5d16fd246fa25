namespace Quellmarch.Engine;

/// <summary>
/// The largest rectangle of a picture in which every pixel is wholly opaque, found on the worker that painted it.
/// Whatever lies under that part of a picture on the screen cannot be seen, so the 3D picture need not shade it.
/// </summary>
internal sealed class OpaqueCore
{
    // Smaller cores are not worth the device's care.
    private const int LeastSide = 4;

    /// <summary>In the uv of the picture's page; empty if it has no opaque part, or is not painted yet.</summary>
    public Rect Uv { get; private set; }

    /// <summary>
    /// Finds the core from rows of premultiplied pixels, top row first, and keeps it a pixel in from the edges that it
    /// does not share with the picture, as filtering blends the pixels there with those beside them. The picture's
    /// own edges repeat in the margin around it.
    /// </summary>
    /// <param name="place">Where the picture's bottom left pixel is on a page of that size.</param>
    public void Find(
        ReadOnlySpan<uint> pixels, int width, int height, (int X, int Y) place, (int Width, int Height) page)
    {
        if (Largest(pixels, width, height) is not var (left, top, right, bottom)) return;
        (left, top) = (left > 0 ? left + 1 : 0, top > 0 ? top + 1 : 0);
        (right, bottom) = (right < width ? right - 1 : width, bottom < height ? bottom - 1 : height);
        if (right - left < Math.Min(LeastSide, width) || bottom - top < Math.Min(LeastSide, height)) return;
        var pageSize = new Vector2(page.Width, page.Height);
        var min = new Vector2(place.X + left, place.Y + height - bottom);
        Uv = new Rect(min / pageSize, new Vector2(right - left, bottom - top) / pageSize);
    }

    /// <summary>
    /// The opaque rectangle of the greatest area, its right and bottom edges exclusive: for each row the opaque
    /// pixels stacked above each column make a skyline, whose largest rectangle a stack of rising heights finds.
    /// </summary>
    internal static (int Left, int Top, int Right, int Bottom)? Largest(
        ReadOnlySpan<uint> pixels, int width, int height)
    {
        var heights = new int[width + 1];
        var rising = new int[width + 1];
        (int Left, int Top, int Right, int Bottom)? best = null;
        var bestArea = 0;
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            for (var column = 0; column < width; column++)
            {
                heights[column] = line[column] >> 24 == 0xff ? heights[column] + 1 : 0;
            }

            // The last column's height of 0 empties the stack.
            var count = 0;
            for (var column = 0; column <= width; column++)
            {
                while (count > 0 && heights[rising[count - 1]] >= heights[column])
                {
                    var tall = heights[rising[--count]];
                    var left = count > 0 ? rising[count - 1] + 1 : 0;
                    if (tall * (column - left) <= bestArea) continue;
                    bestArea = tall * (column - left);
                    best = (left, row + 1 - tall, column, row + 1);
                }

                rising[count++] = column;
            }
        }

        return best;
    }
}
