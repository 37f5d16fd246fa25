namespace Quellmarch.Engine;

/// <summary>A mono sound. Its samples are made only when a sound device first needs them.</summary>
public sealed class SoundClip(float seconds, Func<float[]> synthesise) : Entity
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public float Seconds { get; } = seconds;

    /// <summary>Any thread may ask.</summary>
    public float[] Samples => _samples.Value;
}
