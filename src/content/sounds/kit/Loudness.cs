namespace Quellmarch.Content;

/// <summary>
/// How loud a sound seems: the loudest 400 ms of it, weighted as the ear weighs (deep bass counts less, presence
/// more), in decibels under a full-scale 1 kHz sine. A click that peaks high but is over at once reads quiet, and a
/// dense roar reads loud at the same peak.
/// </summary>
internal static class Loudness
{
    public const float WindowSeconds = 0.4f;
    private const int Hops = 4;

    public static float Of(float[] samples)
    {
        var weighted = Weighted(samples);
        var window = (int)(WindowSeconds * SoundClip.SampleRate);
        var energy = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++) energy[i + 1] = energy[i] + weighted[i] * weighted[i];

        // A sound shorter than the window is heard within the silence after it.
        var loudest = 0.0;
        for (var start = 0; start == 0 || start + window <= weighted.Length; start += window / Hops)
        {
            var end = Math.Min(start + window, weighted.Length);
            loudest = Math.Max(loudest, (energy[end] - energy[start]) / window);
        }

        return (float)(-0.691 + 10 * Math.Log10(loudest + 1e-12));
    }

    // A shelf that lifts what is above about 1.7 kHz by 4 dB, then a high pass at about 38 Hz.
    private static float[] Weighted(float[] samples)
    {
        var shelf = Shelf(1681.97f, 4, 0.7072f);
        var bass = HighPass(38.135f, 0.5003f);
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) result[i] = bass.Next(shelf.Next(samples[i]));
        return result;
    }

    private static Biquad Shelf(float hertz, float decibels, float q)
    {
        var k = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
        var high = MathF.Pow(10, decibels / 20);
        var band = MathF.Pow(high, 0.4997f);
        var a0 = 1 + k / q + k * k;
        return new Biquad(
            (high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass(float hertz, float q)
    {
        var k = MathF.Tan(MathF.PI * hertz / SoundClip.SampleRate);
        var a0 = 1 + k / q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private sealed class Biquad(float b0, float b1, float b2, float a1, float a2)
    {
        private float _x1, _x2, _y1, _y2;

        public float Next(float x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
