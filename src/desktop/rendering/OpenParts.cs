namespace Quellmarch.Desktop;

/// <summary>
/// The parts of a picture that none of a list of rectangles hides, as few rectangles as the sweep makes. Rectangles
/// are in pixels, from a low corner to a high one.
/// </summary>
internal sealed class OpenParts
{
    private readonly List<float> _edges = [];
    private readonly List<(float From, float To)> _spans = [];
    // The parts that the row below ended with, and those that this row ends with.
    private List<int> _ending = [];
    private List<int> _next = [];

    /// <summary>What the last <see cref="Find"/> left open: none overlaps another.</summary>
    public List<(Vector2 Low, Vector2 High)> Parts { get; } = [];

    public void Find(List<(Vector2 Low, Vector2 High)> hidden, Vector2 size)
    {
        Parts.Clear();
        _edges.Clear();
        _edges.Add(0);
        _edges.Add(size.Y);
        foreach (var (low, high) in hidden)
        {
            _edges.Add(Math.Clamp(low.Y, 0, size.Y));
            _edges.Add(Math.Clamp(high.Y, 0, size.Y));
        }

        _edges.Sort();
        _ending.Clear();
        for (var i = 0; i + 1 < _edges.Count; i++)
        {
            var (bottom, top) = (_edges[i], _edges[i + 1]);
            if (top <= bottom) continue;

            // Row by row, what lies beside the hidden spans of the row is open.
            _spans.Clear();
            foreach (var (low, high) in hidden)
            {
                var (from, to) = (MathF.Max(low.X, 0), MathF.Min(high.X, size.X));
                if (low.Y <= bottom && high.Y >= top && to > from) _spans.Add((from, to));
            }

            _spans.Sort();
            _next.Clear();
            var x = 0f;
            foreach (var (from, to) in _spans)
            {
                if (from > x) Open(x, from, bottom, top);
                x = MathF.Max(x, to);
            }

            if (x < size.X) Open(x, size.X, bottom, top);
            (_ending, _next) = (_next, _ending);
        }
    }

    /// <summary>Opens a span of a row, as a part of its own or as the same span below it grown upwards.</summary>
    private void Open(float from, float to, float bottom, float top)
    {
        foreach (var index in _ending)
        {
            var (low, high) = Parts[index];
            if (low.X != from || high.X != to) continue;
            Parts[index] = (low, new Vector2(to, top));
            _next.Add(index);
            return;
        }

        _next.Add(Parts.Count);
        Parts.Add((new Vector2(from, bottom), new Vector2(to, top)));
    }
}
