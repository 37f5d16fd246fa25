using Quellmarch.Content;

namespace Quellmarch.Game.Tests;

public sealed class SoundRecipeTests : IDisposable
{
    // The mixer's limiter holds its output under this; a mix that stays under it is never flattened.
    private const float MixerCeiling = 0.95f;

    private static readonly string[] Explosions =
    [
        "shellHit", "rocketHit", "clustermissileHit", "densityBombingHit", "bomberBulletHit", "meteoriteHit",
        "lightningHit", "propExplode", "vehicleExplode1", "vehicleExplode2", "vehicleExplode3", "vehicleExplode4",
    ];

    private static readonly string[] Knocks = ["gatlinHit", "vehicleHit1", "vehicleHit2", "vehicleHit3", "vehicleHit4"];

    private readonly HeadlessRun _run = new();

    public SoundRecipeTests() => Sounds.Register();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EverySoundIsHeardWithoutClippingAndEveryOneShotStartsAndEndsWithoutAClick()
    {
        Assert.All(Resources.PathsOf<SoundClip>(), path =>
        {
            var samples = Resources.Load<SoundClip>(path)!.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(Loudness.Of(samples), -30, -6);
            if (path.EndsWith("Loop", StringComparison.Ordinal)) return;
            Assert.InRange(MathF.Abs(samples[0]), 0, 0.02f);
            Assert.Equal(0, samples[^1], 0.001f);
        });
    }

    [Fact]
    public void TheNukeIsTheLoudestEventAndTheTapsShotQuieterThanAnyExplosion()
    {
        var nuke = LoudnessOf("nuclearHit");
        var others = Resources.PathsOf<SoundClip>().Where(path => path != "Audio/nuclearHit");

        Assert.All(others, path => Assert.True(Loudness.Of(Samples(path)) < nuke, path));
        Assert.All(Explosions.Concat(Knocks), impact => Assert.True(nuke - LoudnessOf(impact) >= 6, impact));
        Assert.All(Explosions, explosion => Assert.True(LoudnessOf("shellShoot") < LoudnessOf(explosion), explosion));
    }

    // Each wave lands at once, so that its blasts add up in step: the worst case of the skill at its highest level.
    // Copies started in one frame, as a wave's launches are, the mixer adds by their power.
    [Theory]
    [InlineData("clustermissileHit", 5, 0.4f, 5, false)]
    [InlineData("clustermissileShoot", 5, 0.4f, 5, true)]
    [InlineData("densityBombingHit", 4, 0.3f, 6, false)]
    [InlineData("meteoriteHit", 1, 0.5f, 6, false)]
    [InlineData("bomberBulletHit", 1, 0.15f, 12, false)]
    [InlineData("lightningHit", 1, 0.3f, 16, false)]
    [InlineData("gatlinHit", 1, 0.05f, 60, false)]
    [InlineData("flameEruption", 1, 0.5f, 6, false)]
    public void AVolleyOfBlastsSumsNeitherPastTheNukeNorIntoTheLimiter(
        string blast, int perWave, float apart, int waves, bool startedTogether)
    {
        var one = Samples($"Audio/{blast}");
        var copies = startedTogether ? MathF.Sqrt(perWave) : perWave;
        var step = (int)(apart * SoundClip.SampleRate);
        var mix = new float[(waves - 1) * step + one.Length];
        for (var wave = 0; wave < waves; wave++)
        {
            for (var i = 0; i < one.Length; i++) mix[wave * step + i] += one[i] * copies;
        }

        Assert.InRange(Loudness.Of(mix), -60, LoudnessOf("nuclearHit") - 1);
        Assert.InRange(mix.Max(MathF.Abs), 0, MixerCeiling);
        Assert.InRange(Samples("Audio/nuclearHit").Max(MathF.Abs), 0, MixerCeiling);
    }

    // A click is a step from one sample to the next out of all proportion to the sound around it.
    [Fact]
    public void NoSoundClicksWithinIt()
    {
        var tone = Enumerable.Range(0, SoundClip.SampleRate / 10).Select(i => 0.1f * MathF.Sin(i * 0.05f)).ToArray();
        Assert.Empty(Clicks(tone));
        tone[2000] = 0.9f;
        Assert.Equal([1999, 2000], Clicks(tone));

        Assert.All(Resources.PathsOf<SoundClip>(), path => Assert.Empty(Clicks(Samples(path))));
    }

    [Theory]
    [InlineData("Audio/LaserLoop")]
    [InlineData("Audio/tornadoLoop")]
    [InlineData("Audio/ufoLoop")]
    public void ALoopNeitherClicksNorSwellsAtItsSeam(string path)
    {
        var samples = Resources.Load<SoundClip>(path)!.Samples;
        var largestStep = samples.Zip(samples.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStep);
        Assert.InRange(Power(samples[..(SoundClip.SampleRate / 7)]) / Power(samples), 0.8f, 1.2f);
    }

    // A full-scale tone at 1 kHz is the yardstick; deep bass weighs less, and a short sound is heard in a window that
    // is mostly silence.
    [Theory]
    [InlineData(1000, 1, -3.5, -2.5)]
    [InlineData(1000, 0.1, -9.5, -8.5)]
    [InlineData(40, 1, -12, -5)]
    [InlineData(3000, 1, -0.5, 1.5)]
    public void LoudnessIsWhatTheEarHears(float hertz, float seconds, float least, float most)
    {
        var tone = Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(i => MathF.Sin(MathF.Tau * hertz * i / SoundClip.SampleRate)).ToArray();

        Assert.InRange(Loudness.Of(tone), least, most);
    }

    private static float[] Samples(string path) => Resources.Load<SoundClip>(path)!.Samples;

    private static float LoudnessOf(string name) => Loudness.Of(Samples($"Audio/{name}"));

    private static float Power(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Where a sample steps to the next by more than eight times the power of the 10 ms around it, or by more than a
    /// hundredth where that is quieter still.
    /// </summary>
    private static List<int> Clicks(float[] samples)
    {
        const int Around = SoundClip.SampleRate / 200;
        var squares = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++) squares[i + 1] = squares[i] + samples[i] * samples[i];

        var clicks = new List<int>();
        for (var i = 0; i + 1 < samples.Length; i++)
        {
            var (from, to) = (Math.Max(0, i - Around), Math.Min(samples.Length, i + Around));
            var power = Math.Sqrt((squares[to] - squares[from]) / (to - from));
            if (MathF.Abs(samples[i + 1] - samples[i]) > Math.Max(0.01, 8 * power)) clicks.Add(i);
        }

        return clicks;
    }
}
