using System.Numerics;

namespace Quellmarch.Workbench;

/// <summary>
/// What a sound is like, in figures: its length, its loudest sample, how loud it seems, the shape of its spectrum
/// over 24 bands from 40 Hz to 16 kHz (in decibels of the whole) and the shape of its loudness over 20 equal stretches.
/// </summary>
internal sealed record SoundMeasure(
    string Name, float Seconds, float Peak, float Loudness, double[] Spectrum, double[] Envelope)
{
    private const int Bands = 24;
    private const int Stretches = 20;
    private const double LowestHertz = 40;
    private const double HighestHertz = 16000;

    public static SoundMeasure Of(string name, float[] samples) => new(
        name,
        (float)samples.Length / SoundClip.SampleRate,
        samples.Length == 0 ? 0 : samples.Max(MathF.Abs),
        Content.Loudness.Of(samples),
        SpectrumOf(samples),
        EnvelopeOf(samples));

    /// <summary>The peak in decibels under full scale.</summary>
    public float PeakDecibels => 20 * MathF.Log10(Peak + 1e-9f);

    /// <summary>How alike two sounds are in the shape of their spectra and of their envelopes, from -1 to 1.</summary>
    public (double Spectrum, double Envelope) Likeness(SoundMeasure other) =>
        (Correlation(Spectrum, other.Spectrum), Correlation(Envelope, other.Envelope));

    private static double[] SpectrumOf(float[] samples)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(samples.Length, 2));
        var bins = new Complex[size];
        for (var i = 0; i < samples.Length; i++)
        {
            bins[i] = samples[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Math.Max(samples.Length - 1, 1)));
        }

        Transform(bins);
        var power = new double[Bands];
        for (var i = 1; i <= size / 2; i++)
        {
            var hertz = (double)i * SoundClip.SampleRate / size;
            var band = (int)Math.Floor(Bands * Math.Log(hertz / LowestHertz) / Math.Log(HighestHertz / LowestHertz));
            if (band is >= 0 and < Bands) power[band] += bins[i].Magnitude * bins[i].Magnitude;
        }

        var total = power.Sum() + 1e-12;
        return [.. power.Select(share => 10 * Math.Log10(share / total + 1e-12))];
    }

    private static double[] EnvelopeOf(float[] samples)
    {
        var step = Math.Max(1, samples.Length / Stretches);
        var levels = Enumerable.Range(0, Stretches).Select(stretch =>
        {
            var part = samples.Skip(stretch * step).Take(step).ToArray();
            return Math.Sqrt(part.Length == 0 ? 0 : part.Average(sample => (double)sample * sample) + 1e-12);
        }).ToArray();
        var loudest = levels.Max();
        return [.. levels.Select(level => level / loudest)];
    }

    private static double Correlation(double[] a, double[] b)
    {
        var (meanA, meanB) = (a.Average(), b.Average());
        double both = 0, onlyA = 0, onlyB = 0;
        for (var i = 0; i < a.Length; i++)
        {
            both += (a[i] - meanA) * (b[i] - meanB);
            onlyA += (a[i] - meanA) * (a[i] - meanA);
            onlyB += (b[i] - meanB) * (b[i] - meanB);
        }

        return both / Math.Sqrt(onlyA * onlyB + 1e-30);
    }

    // In place, radix 2; the length is a power of two.
    private static void Transform(Complex[] bins)
    {
        for (int i = 1, j = 0; i < bins.Length; i++)
        {
            var bit = bins.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (bins[i], bins[j]) = (bins[j], bins[i]);
        }

        for (var length = 2; length <= bins.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < bins.Length; start += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var (even, odd) = (bins[start + k], bins[start + k + length / 2] * w);
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                    w *= turn;
                }
            }
        }
    }
}
