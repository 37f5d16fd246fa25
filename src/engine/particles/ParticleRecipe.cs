namespace Quellmarch.Engine;

/// <summary>One layer of an effect. Lengths are in the emitter's units and times in seconds.</summary>
public sealed record ParticleRecipe
{
    /// <summary>The picture of each particle, unless it is a <see cref="Mesh"/>.</summary>
    public Texture? Picture { get; init; }

    public Mesh? Mesh { get; init; }

    /// <summary>A picture is either additive or transparent.</summary>
    public Material Material { get; init; } = Material.Transparent;

    public ParticleFacing Facing { get; init; }

    public float Delay { get; init; }

    /// <summary>How long the rate flows, and how often a looping layer bursts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>A cone's half angle, in degrees.</summary>
    public float Angle { get; init; } = 30;

    /// <summary>True moves the particles with the emitter; false leaves them behind in the world.</summary>
    public bool Follows { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, compounded.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    public Gradient ColorOverLife { get; init; } = Color.White;

    /// <summary>Each particle is multiplied by one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];
}
