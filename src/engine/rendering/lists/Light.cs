namespace Quellmarch.Engine;

/// <summary>The lighting as it stood when a view was filled, which the game may change while the view is drawn.</summary>
public readonly record struct Light(
    Vector3 SunDirection, Color Sun, Color Sky, Color Ground, Color Fog, float FogStart, float FogEnd,
    float ShadowRadius, Matrix4x4 ShadowProjection)
{
    internal static Light Of(Lighting lighting) => new(
        lighting.SunDirection, lighting.Sun, lighting.Sky, lighting.Ground, lighting.Fog, lighting.FogStart,
        lighting.FogEnd, lighting.ShadowRadius, lighting.ShadowProjection);
}
