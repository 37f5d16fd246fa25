namespace Quellmarch.Content;

/// <summary>Renders recipes into clips and registers them under "Audio/".</summary>
internal static class Synth
{
    private const float SeamSeconds = 0.15f;

    /// <param name="loudness">
    /// How loud the sound seems (<see cref="Loudness"/>), which sets its place in the mix.
    /// </param>
    public static void Once(string name, float seconds, float loudness, Func<Signal> make) =>
        Register(name, seconds, () => Levelled(FadedOut(Render(make(), seconds)), loudness));

    /// <summary>What would follow the end is blended into the beginning, so that the loop has no seam.</summary>
    public static void Loop(string name, float seconds, float loudness, Func<Signal> make) =>
        Register(name, seconds, () => Levelled(Seamless(Render(make(), seconds + SeamSeconds), seconds), loudness));

    private static float[] FadedOut(float[] samples)
    {
        var tail = samples.Length / 5;
        for (var i = 0; i < tail; i++) samples[^(i + 1)] *= (float)i / tail;
        return samples;
    }

    private static float[] Seamless(float[] samples, float seconds)
    {
        var length = (int)(seconds * SoundClip.SampleRate);
        var likeness = Correlation(samples[..^length], samples[length..]);
        for (var i = 0; i < samples.Length - length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / (samples.Length - length));

            // Two stretches of noise blend at an even loudness, but two of one tone would swell.
            var swell = MathF.Sqrt(1 + 2 * likeness * rising * falling);
            samples[i] = (samples[i] * rising + samples[length + i] * falling) / swell;
        }

        return samples[..length];
    }

    private static void Register(string name, float seconds, Func<float[]> render) =>
        Resources.Register($"Audio/{name}", () => new SoundClip(seconds, render));

    private static float[] Render(Signal signal, float seconds)
    {
        var samples = new float[(int)(seconds * SoundClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = signal.Next((float)i / SoundClip.SampleRate);
        return samples;
    }

    private static float Correlation(float[] a, float[] b) => Dot(a, b) / MathF.Sqrt(Dot(a, a) * Dot(b, b));

    private static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();

    private static float[] Levelled(float[] samples, float loudness)
    {
        var gain = MathF.Pow(10, (loudness - Loudness.Of(samples)) / 20);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }
}
