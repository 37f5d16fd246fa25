namespace Quellmarch.Engine;

/// <summary>The run's random numbers: one seed gives one playthrough. Main thread only.</summary>
public static class Rng
{
    private static readonly PerRun<Random> State = new(() => new Random(Run.Current.Host.Seed));

    public static Random Generator => State.Value;

    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The top is excluded; an empty range answers its bottom.</summary>
    public static int Range(int min, int max) => max <= min ? min : Generator.Next(min, max);
}
