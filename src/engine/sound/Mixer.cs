namespace Quellmarch.Engine;

/// <summary>Sums the playing clips for a sound device. A host that has one offers a mixer as a service.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const float Ceiling = 0.95f;

    // For each sample: the limiter recovers in about a fifth of a second, and a stopped voice fades in 5 ms.
    private const float Recovery = 5f / SoundClip.SampleRate;
    private const float FadeStep = 200f / SoundClip.SampleRate;

    // The samples for which the voices' shares of a sound played in step hold: about 6 ms.
    private const int Chunk = 256;

    private readonly List<Voice> _voices = [];

    // The levels of the voices that play one clip in step, summed and squared: see AddVoices.
    private readonly Dictionary<(float[] Samples, double At, float Pitch), (float Sum, float Squares)> _inStep = [];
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
            for (var start = 0; start < output.Length; start += Chunk)
            {
                AddVoices(output.Slice(start, Math.Min(Chunk, output.Length - start)));
            }
        }

        foreach (ref var sample in output)
        {
            _limiterGain += (1 - _limiterGain) * Recovery;
            if (MathF.Abs(sample) * _limiterGain > Ceiling) _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain * Volume;
        }
    }

    /// <summary>
    /// Copies of one clip started together, as the shots of a volley are, would add up sample for sample into one
    /// sound as loud as their number times one. They add up as so many sounds apart do, by their power.
    /// </summary>
    private void AddVoices(Span<float> output)
    {
        _inStep.Clear();
        foreach (var voice in _voices)
        {
            var (sum, squares) = _inStep.GetValueOrDefault(voice.Step);
            _inStep[voice.Step] = (sum + voice.Level, squares + voice.Level * voice.Level);
        }

        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var (sum, squares) = _inStep[_voices[i].Step];
            if (!_voices[i].AddTo(output, squares > 0 ? MathF.Sqrt(squares) / sum : 1)) _voices.RemoveAt(i);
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
        private float _share = 1;
        private volatile bool _isReleased;

        public float Volume { get; set; }

        public int Priority { get; init; }

        public bool CanYield => !loop && !_isReleased;

        /// <summary>Voices with one step play the same samples at the same place and speed.</summary>
        public (float[] Samples, double At, float Pitch) Step => (samples, _position, pitch);

        public float Level => Volume * _fade;

        public void Release() => _isReleased = true;

        /// <summary>
        /// Adds a share of the voice to the output, from the first sample if it has just started, and otherwise moving
        /// to it as fast as a stopped voice fades. Answers false when the voice has ended.
        /// </summary>
        public bool AddTo(Span<float> output, float share = 1)
        {
            if (_position == 0) _share = share;
            foreach (ref var sample in output)
            {
                _share += Math.Clamp(share - _share, -FadeStep, FadeStep);
                if (loop && samples.Length > 0) _position %= samples.Length;
                if (_isReleased) _fade -= FadeStep;
                var index = (int)_position;
                if (index >= samples.Length || _fade <= 0) return false;

                var next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                sample += float.Lerp(samples[index], next, (float)(_position - index)) * Volume * _fade * _share;
                _position += pitch;
            }

            return true;
        }
    }
}
