namespace Quellmarch.Desktop;

/// <summary>
/// The parts of a picture that none of a list of rectangles hides, and the parts that they hide, each as few
/// rectangles that do not overlap as the sweep makes. Rectangles are in pixels, from a low corner to a high one.
/// </summary>
internal sealed class OpenParts
{
    private readonly List<float> _edges = [];
    private readonly List<(float From, float To, float Bottom, float Top)> _byLeft = [];
    private readonly Rows _open = new(), _hidden = new();

    /// <summary>What the last <see cref="Find"/> left open: none overlaps another.</summary>
    public List<(Vector2 Low, Vector2 High)> Parts => _open.Parts;

    /// <summary>What the last <see cref="Find"/> found hidden, within the picture: none overlaps another.</summary>
    public List<(Vector2 Low, Vector2 High)> Hidden => _hidden.Parts;

    public void Find(List<(Vector2 Low, Vector2 High)> hidden, Vector2 size)
    {
        _open.Clear();
        _hidden.Clear();
        _edges.Clear();
        _edges.Add(0);
        _edges.Add(size.Y);
        _byLeft.Clear();
        foreach (var (low, high) in hidden)
        {
            _edges.Add(Math.Clamp(low.Y, 0, size.Y));
            _edges.Add(Math.Clamp(high.Y, 0, size.Y));
            var (from, to) = (MathF.Max(low.X, 0), MathF.Min(high.X, size.X));
            if (to > from) _byLeft.Add((from, to, low.Y, high.Y));
        }

        _edges.Sort();

        // So the spans of each row come from left to right.
        _byLeft.Sort();
        for (var i = 0; i + 1 < _edges.Count; i++)
        {
            var (bottom, top) = (_edges[i], _edges[i + 1]);
            if (top <= bottom) continue;

            // Row by row, the hidden spans that overlap or touch make one; what lies beside them is open.
            var (x, start) = (0f, -1f);
            foreach (var (from, to, low, high) in _byLeft)
            {
                if (low > bottom || high < top) continue;
                if (from > x)
                {
                    if (start >= 0) _hidden.Add(start, x, bottom, top);
                    _open.Add(x, from, bottom, top);
                    start = from;
                }
                else if (start < 0)
                {
                    start = from;
                }

                x = MathF.Max(x, to);
            }

            if (start >= 0) _hidden.Add(start, x, bottom, top);
            if (x < size.X) _open.Add(x, size.X, bottom, top);
            _open.EndRow();
            _hidden.EndRow();
        }
    }

    /// <summary>Parts made row by row, a span that the row below ended with growing upwards.</summary>
    private sealed class Rows
    {
        // The parts that the row below ended with, and those that this row ends with.
        private List<int> _ending = [];
        private List<int> _next = [];

        public List<(Vector2 Low, Vector2 High)> Parts { get; } = [];

        public void Clear()
        {
            Parts.Clear();
            _ending.Clear();
        }

        /// <summary>Adds a span of a row, as a part of its own or as the same span below it grown upwards.</summary>
        public void Add(float from, float to, float bottom, float top)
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

        public void EndRow()
        {
            (_ending, _next) = (_next, _ending);
            _next.Clear();
        }
    }
}
