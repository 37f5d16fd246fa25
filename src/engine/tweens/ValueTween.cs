namespace Quellmarch.Engine;

/// <summary>Takes one value from wherever it is when the tween starts along a way.</summary>
/// <param name="show">Given the start value and the eased share of the way, which may leave 0..1.</param>
internal sealed class ValueTween<T>(Entity? target, float duration, Func<T> read, Action<T, float> show) : Tween(target)
{
    private T _start = default!;
    private bool _hasStarted;

    private protected override float Duration { get; } = MathF.Max(duration, 0);

    private protected override void Show(float time)
    {
        if (!_hasStarted) (_start, _hasStarted) = (read(), true);
        show(_start, Duration > 0 ? Ease.Apply(time / Duration) : 1);
    }

    private protected override void Rewind()
    {
        if (_hasStarted) show(_start, 0);
    }
}
