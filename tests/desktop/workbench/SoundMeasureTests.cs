/*
 * Checks the measurements by which the workbench compares sounds, and the table it prints from
 * them. The first test measures the game's registered sounds against each other; the second uses
 * two made-up sine tones, whose order and level are known beforehand.
 */
using Quellmarch.Content;
using Quellmarch.Workbench;

namespace Quellmarch.Desktop.Tests;

public sealed class SoundMeasureTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    /// <summary>
    /// The headless run already exists here, since field initialisers run before the constructor's
    /// body.
    /// </summary>
    public SoundMeasureTests() => Sounds.Register();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void NoTwoSoundsAreOneRecipeNotEvenTheTakesOfOneSound()
    {
        var measures = Resources.PathsOf<SoundClip>()
            .Select(path => SoundMeasure.Of(path, Resources.Load<SoundClip>(path)!.Samples)).ToList();
        // Skipping index + 1 entries compares each pair once and no sound with itself.
        var twins = measures.SelectMany((one, index) => measures.Skip(index + 1).Select(other => (one, other)))
            .Select(pair => (pair.one.Name, pair.other.Name, Likeness: pair.one.Likeness(pair.other)))
            .Where(pair => pair.Likeness is { Spectrum: > 0.95, Envelope: > 0.95 });

        Assert.Empty(twins);
    }

    [Fact]
    public void TheTableListsEverySoundTheLoudestFirst()
    {
        // One second of samples each, given quiet first, so that the expected order can only come
        // from sorting.
        var measures = new[] { ("quiet", 0.1f), ("loud", 0.8f) }.Select(sound => SoundMeasure.Of(
            sound.Item1, [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => sound.Item2 * MathF.Sin(i * 0.14f))]));

        var lines = SoundsVerb.Table(measures).ToList();

        Assert.Equal(3, lines.Count);
        Assert.StartsWith("loud ", lines[1], StringComparison.Ordinal);
        Assert.Contains(" 1.00 ", lines[1], StringComparison.Ordinal);
        // A peak of 0.8 is 20 * log10(0.8) = -1.94 decibels.
        Assert.Contains("-1.9", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("quiet ", lines[2], StringComparison.Ordinal);
    }
}
