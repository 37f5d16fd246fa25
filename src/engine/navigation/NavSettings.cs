namespace Quellmarch.Engine;

/// <summary>The walker that a navigation mesh is built for.</summary>
/// <param name="Radius">How far it keeps from edges and walls.</param>
/// <param name="MaxSlope">In degrees.</param>
/// <param name="MaxStep">The greatest difference in height that it steps over.</param>
public sealed record NavSettings(float Radius = 0.5f, float MaxSlope = 45, float MaxStep = 0.75f)
{
    public static NavSettings Default { get; } = new();
}
