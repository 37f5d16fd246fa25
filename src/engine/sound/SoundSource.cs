namespace Quellmarch.Engine;

/// <summary>Plays one clip at a time, on real time, with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private Mixer.Voice? _voice;
    private double _endsAt = double.NegativeInfinity;

    public SoundClip? Clip { get; set; }

    /// <summary>Read when the clip starts, as are the pitch and the priority.</summary>
    public bool Loop { get; set; }

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>When voices run out, the sounds with the highest number yield first.</summary>
    public int Priority { get; set; }

    public SoundRolloff Rolloff { get; set; }

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => Time.RealNow < _endsAt;

    private float Distance => Vector3.Distance(Transform.Position, SoundListener.Place?.Position ?? Vector3.Zero);

    // Within one unit of the listener a sound has its full volume.
    private float Gain => Mute ? 0 : Volume * Rolloff switch
    {
        SoundRolloff.Logarithmic => 1 / Math.Max(1, Math.Min(Distance, MaxDistance)),
        SoundRolloff.Linear => 1 - MathX.InverseLerp(1, MaxDistance, Distance),
        _ => 1,
    };

    /// <summary>Starts the clip from its beginning. Without a clip it only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || Pitch <= 0 || !IsRunning) return;
        _endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Seconds / Pitch;
        _voice = Mixer.Current?.Start(Clip, Pitch, Gain, Loop, Priority);
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
        _endsAt = double.NegativeInfinity;
    }

    protected override void OnAfterFrame() => _voice?.Volume = Gain;

    protected override void OnDisabled() => Stop();
}
