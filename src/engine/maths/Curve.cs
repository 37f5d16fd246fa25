namespace Quellmarch.Engine;

/// <summary>A value over time, through keys in ascending time. It is level before and after them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth) => (_keys, _isSmooth) = (keys, isSmooth);

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Rounds the corners: at each key the curve runs parallel to the line between its neighbours.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (!(time < _keys[^1].Time)) return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time < time) next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        var straight = from.Value + rise * t;
        if (!_isSmooth) return straight;

        // A cubic Hermite segment, written as its departure from the straight line.
        return straight
            + t * (1 - t) * ((SlopeAt(next - 1) * span - rise) * (1 - t) - (SlopeAt(next) * span - rise) * t);
    }

    private float SlopeAt(int key)
    {
        var (before, after) = (_keys[Math.Max(key - 1, 0)], _keys[Math.Min(key + 1, _keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
