namespace Quellmarch.Engine;

/// <summary>
/// Packs rectangles into a square page: each goes as low as it fits, so that large and small ones mix well. What
/// is taken is kept as its upper edge, level stretches from left to right.
/// </summary>
internal sealed class Skyline(int size)
{
    private readonly List<(int X, int Y, int Width)> _stretches = [(0, 0, size)];

    public void Clear()
    {
        _stretches.Clear();
        _stretches.Add((0, 0, size));
    }

    /// <summary>The bottom left corner of the place taken, or null when the page has no room.</summary>
    public (int X, int Y)? Take(int width, int height)
    {
        if (Lowest(width, height) is not var (index, y)) return null;
        var x = _stretches[index].X;
        Raise(index, x, y + height, width);
        return (x, y);
    }

    /// <summary>The stretch at whose left end the rectangle lies lowest, and that height.</summary>
    private (int Index, int Y)? Lowest(int width, int height)
    {
        (int Index, int Y)? lowest = null;
        for (var i = 0; i < _stretches.Count && _stretches[i].X + width <= size; i++)
        {
            var y = 0;
            for (var j = i; j < _stretches.Count && _stretches[j].X < _stretches[i].X + width; j++)
            {
                y = Math.Max(y, _stretches[j].Y);
            }

            if (y + height <= size && (lowest is null || y < lowest.Value.Y)) lowest = (i, y);
        }

        return lowest;
    }

    /// <summary>Lays a new stretch over those that it covers, and cuts the one that it covers in part.</summary>
    private void Raise(int index, int x, int top, int width)
    {
        var (end, covered) = (x + width, index);
        while (covered < _stretches.Count && _stretches[covered].X + _stretches[covered].Width <= end) covered++;
        if (covered < _stretches.Count && _stretches[covered].X < end)
        {
            var (right, y, rightWidth) = _stretches[covered];
            _stretches[covered] = (end, y, right + rightWidth - end);
        }

        _stretches.RemoveRange(index, covered - index);
        _stretches.Insert(index, (x, top, width));
    }
}
