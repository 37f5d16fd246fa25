namespace Quellmarch.Engine;

/// <summary>Sums the playing clips for a sound device. A host that has one offers a mixer as a service.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;

    // For each sample: the limiter recovers in about a fifth of a second, and a stopped voice fades in 5 ms.
    private const float Recovery = 5f / SoundClip.SampleRate;
    private const float FadeStep = 200f / SoundClip.SampleRate;

    private readonly List<Voice> _voices = [];
    private float _limiterGain = 1;

    /// <summary>While true the output is silence and no voice moves on.</summary>
    public bool IsPaused { get; set; }

    internal static Mixer? Current => Run.Current.Host.Services.Get<Mixer>();

    internal float Volume { get; set; } = 1;

    /// <summary>Writes the next samples. Called on the device's thread.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        if (IsPaused) return;
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output)) _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            _limiterGain += (1 - _limiterGain) * Recovery;
            if (MathF.Abs(sample) * _limiterGain > Ceiling) _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain * Volume;
        }
    }

    internal Voice Start(SoundClip clip, float pitch, float volume, bool loop, int priority)
    {
        var voice = new Voice(clip.Samples, pitch, loop) { Volume = volume, Priority = priority };
        lock (_voices)
        {
            if (_voices.Count >= MaxVoices)
            {
                _voices.Where(static old => old.CanYield).MaxBy(static old => old.Priority)?.Release();
            }

            _voices.Add(voice);
        }

        return voice;
    }

    internal sealed class Voice(float[] samples, float pitch, bool loop)
    {
        private double _position;
        private float _fade = 1;
        private volatile bool _isReleased;

        public float Volume { get; set; }

        public int Priority { get; init; }

        public bool CanYield => !loop && !_isReleased;

        public void Release() => _isReleased = true;

        /// <summary>Answers false when the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            foreach (ref var sample in output)
            {
                if (loop && samples.Length > 0) _position %= samples.Length;
                if (_isReleased) _fade -= FadeStep;
                var index = (int)_position;
                if (index >= samples.Length || _fade <= 0) return false;

                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                sample += float.Lerp(samples[index], next, (float)(_position - index)) * Volume * _fade;
                _position += pitch;
            }

            return true;
        }
    }
}
