namespace Quellmarch.Desktop;

/// <summary>
/// Hands out ranges of a space that grows when nothing free fits, and takes them back, joining neighbours, so that
/// a buffer can hold many meshes that come and go.
/// </summary>
internal sealed class Ranges(int capacity)
{
    // By start, none empty, none touching another.
    private readonly List<(int Start, int Length)> _free = capacity > 0 ? [(0, capacity)] : [];

    public int Capacity { get; private set; } = capacity;

    /// <summary>The start of a range of that length; the capacity has grown when it did not fit.</summary>
    public int Take(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        for (var i = 0; i < _free.Count; i++)
        {
            var (start, free) = _free[i];
            if (free < length) continue;
            if (free == length) _free.RemoveAt(i);
            else _free[i] = (start + length, free - length);
            return start;
        }

        // The free range at the end, if there is one, is the start of the new one.
        var end = _free.Count > 0 && _free[^1].Start + _free[^1].Length == Capacity ? _free[^1].Start : Capacity;
        if (end < Capacity) _free.RemoveAt(_free.Count - 1);
        var grown = Math.Max(Capacity * 2, end + length);
        if (grown > end + length) _free.Add((end + length, grown - end - length));
        Capacity = grown;
        return end;
    }

    public void Give(int start, int length)
    {
        var at = 0;
        while (at < _free.Count && _free[at].Start < start) at++;
        if (at < _free.Count && start + length > _free[at].Start
            || at > 0 && _free[at - 1].Start + _free[at - 1].Length > start
            || start < 0 || length <= 0 || start + length > Capacity)
        {
            throw new InvalidOperationException($"The range {start} + {length} is not one that was taken.");
        }

        if (at > 0 && _free[at - 1].Start + _free[at - 1].Length == start)
        {
            at--;
            (start, length) = (_free[at].Start, _free[at].Length + length);
            _free.RemoveAt(at);
        }

        if (at < _free.Count && start + length == _free[at].Start)
        {
            length += _free[at].Length;
            _free.RemoveAt(at);
        }

        _free.Insert(at, (start, length));
    }
}
