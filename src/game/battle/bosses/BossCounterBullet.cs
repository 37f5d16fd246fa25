namespace Quellmarch;

/// <summary>The tracer from a counter gun to the shell that it has shot down. It points along +z.</summary>
public sealed class BossCounterBullet : PooledModel
{
    private const float ShownSeconds = 0.5f;

    [Authored] internal ParticleSystem _particle = null!;

    /// <summary>The tracer's end, a child.</summary>
    [Authored] internal Transform _targetTrans = null!;

    /// <summary>A beam one unit long, which is stretched to the end.</summary>
    [Authored] internal Transform _beamTrans = null!;

    public void Init(Vector3 target)
    {
        BeginLife();
        _targetTrans.Position = target;
        _beamTrans.LocalScale = new Vector3(1, 1, Vector3.Distance(Transform.Position, target));
        _particle.Play();
        Life.After(ShownSeconds, DestroyModel, realTime: true);
    }
}
