namespace Quellmarch;

/// <summary>Destroys its object, which is not a pooled one, once the particles have died.</summary>
public sealed class ParticlesAutoClean : Component
{
    protected override void OnFrame()
    {
        if (Get<ParticleSystem>() is not { IsAlive: true }) Owner.Destroy();
    }
}
