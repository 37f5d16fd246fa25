namespace Quellmarch.Engine;

/// <summary>A scene's sun, ambient light and fog. The one enabled last holds.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Daylight = new();
    private static readonly PerRun<Lighting?> Latest = new();

    public static Lighting Current => Latest.Value is { IsRunning: true } lighting ? lighting : Daylight;

    /// <summary>The way that the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.62f, -1, 0.34f);

    public Color Sun { get; set; } = new(0.53f, 0.45f, 0.28f);

    /// <summary>The ambient light on faces that look up.</summary>
    public Color Sky { get; set; } = new(0.60f, 0.66f, 0.80f);

    /// <summary>The ambient light on faces that look down.</summary>
    public Color Ground { get; set; } = new(0.98f, 0.90f, 0.84f);

    public Color Fog { get; set; } = Color.Hex(0xcfeaf2);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; set; } = 95;

    /// <summary>The distance at which nothing but fog is left.</summary>
    public float FogEnd { get; set; } = 330;

    /// <summary>Shadows fall within this distance of the origin, and fade out towards it.</summary>
    public float ShadowRadius { get; set; } = 52;

    /// <summary>From the world to the sun's clip space.</summary>
    public Matrix4x4 ShadowProjection
    {
        get
        {
            var direction = SunDirection.Normalized;
            var up = Quaternion.LookRotation(direction) * Vector3.Up;
            return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up)
                * Matrix4x4.CreateScale(1 / ShadowRadius, 1 / ShadowRadius, 0.5f / ShadowRadius);
        }
    }

    protected override void OnEnabled() => Latest.Value = this;
}
