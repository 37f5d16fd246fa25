namespace Quellmarch;

/// <summary>A pooled particle effect that plays once and returns itself.</summary>
public sealed class ParticleFx : PooledModel
{
    /// <summary>The effect's root system, whose duration is that of the whole effect.</summary>
    [Authored] internal ParticleSystem _particle = null!;

    /// <param name="duration">Real seconds out of the pool; 0 or less means the effect's own duration.</param>
    public void Init(float duration = -1)
    {
        BeginLife();
        _particle.Play();
        Life.After(duration > 0 ? duration : _particle.Recipe.Duration, DestroyModel, realTime: true);
    }
}
