namespace Quellmarch.Engine;

/// <summary>What <see cref="MathF"/> lacks. Every interpolation here clamps.</summary>
public static class MathX
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    /// <summary>
    /// One step of a critically damped spring that takes about <paramref name="smoothTime"/> seconds.
    /// </summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float delta)
    {
        var (stiffness, gap) = (2 / smoothTime, from - to);
        var (decay, drift) = (MathF.Exp(-stiffness * delta), (velocity + stiffness * gap) * delta);
        var result = to + (gap + drift) * decay;
        var overshoots = gap < 0 == result > to;
        velocity = overshoots ? 0 : (velocity - stiffness * drift) * decay;
        return overshoots ? to : result;
    }

    /// <summary>Wraps a value into 0..length, the top excluded.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-9f);
}
