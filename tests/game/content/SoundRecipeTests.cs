using Quellmarch.Content;

namespace Quellmarch.Game.Tests;

public sealed class SoundRecipeTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public SoundRecipeTests() => Sounds.Register();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EverySoundSitsInTheMixAndOneShotsEndInSilence()
    {
        Assert.All(Resources.PathsOf<SoundClip>(), path =>
        {
            var samples = Resources.Load<SoundClip>(path)!.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(Loudness(samples), 0.025f, 0.2f);
            if (!path.EndsWith("Loop", StringComparison.Ordinal)) Assert.Equal(0, samples[^1], 0.001f);
        });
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
        Assert.InRange(Loudness(samples[..(SoundClip.SampleRate / 7)]) / Loudness(samples), 0.8f, 1.2f);
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
