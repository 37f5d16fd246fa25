namespace Quellmarch.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // With this much pull a "back" curve overshoots by a tenth.
    private const float Pull = 1.70158f;
    private const float SwingPeriod = 0.3f;

    /// <summary>From the share of the time to the share of the way. Exactly 0 at 0 and 1 at 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * ((Pull + 1) * t - Pull),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / SwingPeriod),
        _ => t,
    };
}
