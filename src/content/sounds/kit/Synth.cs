namespace Quellmarch.Content;

/// <summary>Renders recipes into clips and registers them under "Audio/".</summary>
internal static class Synth
{
    private const float SeamSeconds = 0.15f;

    /// <param name="peak">The loudest sample, which sets the sound's place in the mix.</param>
    public static void Once(string name, float seconds, float peak, Func<Signal> recipe) => Register(name, seconds, () =>
    {
        var samples = Render(recipe(), seconds);
        var tail = samples.Length / 5;
        for (var i = 0; i < tail; i++) samples[^(i + 1)] *= (float)i / tail;
        return Levelled(samples, peak);
    });

    /// <summary>What would follow the end is blended into the beginning, so that the loop has no seam.</summary>
    public static void Loop(string name, float seconds, float peak, Func<Signal> recipe) => Register(name, seconds, () =>
    {
        var samples = Render(recipe(), seconds + SeamSeconds);
        var length = (int)(seconds * SoundClip.SampleRate);
        for (var i = 0; i < samples.Length - length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / (samples.Length - length));
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return Levelled(samples[..length], peak);
    });

    private static void Register(string name, float seconds, Func<float[]> render) =>
        Resources.Register($"Audio/{name}", () => new SoundClip(seconds, render));

    private static float[] Render(Signal signal, float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = signal.Next((float)i / SoundClip.SampleRate);
        return samples;
    }

    private static float[] Levelled(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }
}
