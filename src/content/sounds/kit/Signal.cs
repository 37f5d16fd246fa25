namespace Quellmarch.Content;

/// <summary>
/// A stream of samples, asked for one after another with the seconds since its start. Streams keep state, so each
/// is made for one use.
/// </summary>
internal sealed class Signal(Func<float, float> next)
{
    private const float Step = 1f / SoundClip.SampleRate;

    public static implicit operator Signal(float level) => new(_ => level);

    public static Signal operator +(Signal a, Signal b) => new(time => a.Next(time) + b.Next(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.Next(time) * b.Next(time));

    public static Signal Sine(Signal hertz)
    {
        var phase = 0f;
        return new Signal(time => MathF.Sin(MathF.Tau * (phase = (phase + hertz.Next(time) * Step) % 1)));
    }

    /// <summary>Buzzes like an engine; wants a low-pass after it.</summary>
    public static Signal Saw(Signal hertz)
    {
        var phase = 0f;
        return new Signal(time => 2 * (phase = (phase + hertz.Next(time) * Step) % 1) - 1);
    }

    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return new Signal(_ => 2 * random.NextSingle() - 1);
    }

    /// <summary>From one value towards another, nearly there after that many seconds.</summary>
    public static Signal Glide(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-3 * time / seconds));

    /// <summary>A struck piece of metal, whose overtones die first.</summary>
    public static Signal Bell(float hertz, float seconds) =>
        Sine(hertz).Struck(seconds) + Sine(hertz * 2).Struck(seconds / 2) * 0.35f
        + Sine(hertz * 3.01f).Struck(seconds / 4) * 0.15f;

    public float Next(float time) => next(time);

    /// <summary>Rises within the attack and has died to a hundredth after that many seconds.</summary>
    public Signal Struck(float seconds, float attack = 0.003f) =>
        new(time => Next(time) * MathF.Min(time / attack, 1) * MathF.Exp(-4.6f * time / seconds));

    /// <summary>Starts later.</summary>
    public Signal After(float seconds) => new(time => time < seconds ? 0 : Next(time - seconds));

    /// <summary>Rounds the peaks off, which thickens a thump.</summary>
    public Signal Driven(float drive) => new(time => MathF.Tanh(Next(time) * drive));

    public Signal LowPass(Signal hertz) => Filter(hertz, 1.2f, band: false);

    /// <param name="width">Below 1 the band rings.</param>
    public Signal BandPass(Signal hertz, float width = 0.7f) => Filter(hertz, width, band: true);

    // Two integrators in a loop, solved without delay, so that it stays stable while its frequency sweeps.
    private Signal Filter(Signal hertz, float damping, bool band)
    {
        float first = 0, second = 0;
        return new Signal(time =>
        {
            var gain = MathF.Tan(MathF.PI * MathF.Min(hertz.Next(time) * Step, 0.45f));
            var middle = (first + gain * (Next(time) - second)) / (1 + gain * (gain + damping));
            var low = second + gain * middle;
            (first, second) = (2 * middle - first, 2 * low - second);
            return band ? middle * damping : low;
        });
    }
}
