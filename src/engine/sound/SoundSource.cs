namespace Quellmarch.Engine;

/// <summary>Plays one clip at a time, on real time, with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private Mixer.Voice? _voice;
    private double _endsAt = double.NegativeInfinity;

    public SoundClip? Clip { get; set; }

    /// <summary>Read when the clip starts, as are the pitch and the volume.</summary>
    public bool Loop { get; set; }

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool IsPlaying => Time.RealNow < _endsAt;

    /// <summary>Starts the clip from its beginning. Without a clip it only stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || Pitch <= 0 || !IsRunning) return;
        _endsAt = Loop ? double.PositiveInfinity : Time.RealNow + Clip.Seconds / Pitch;
        _voice = Mixer.Current?.Start(Clip, Pitch, Volume, Loop);
    }

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
        _endsAt = double.NegativeInfinity;
    }

    protected override void OnDisabled() => Stop();
}
