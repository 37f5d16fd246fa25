/*
 * Checks sound sources and the mixer without an audio device. One test only steps the game and
 * watches when a source stops; the others register a Mixer with the host and pull samples from it
 * with Fill. The mixer carries its state from one Fill to the next, so the order of Play, Stop and
 * Fill matters.
 */
namespace Quellmarch.Engine.Tests;

public class SoundTests : EngineTest
{
    [Fact]
    public void WithoutADeviceASourcePlaysForItsLengthAtItsPitchOnRealTime()
    {
        // The sample factory throws, so asking for samples with no mixer present would fail the
        // test.
        var clip = new SoundClip(2, () => throw new InvalidOperationException("Nobody can hear it."));
        var source = new SceneObject("speaker").Add(new SoundSource { Clip = clip, Pitch = 2 });
        Time.Scale = 0;
        source.Play();
        // Two seconds at pitch 2 last one second: still playing at 0.9, over at 1.1. The zero time
        // scale shows that game time has no part in it.
        Game.StepSeconds(0.9);
        Assert.True(source.IsPlaying);
        Game.StepSeconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ManyLoudSoundsDoNotClipAndStoppedOnesFallSilent()
    {
        var mixer = new Mixer();
        Game.Run.Host.Services.Add(mixer);
        var clip = new SoundClip(0.01f, () => [.. Enumerable.Range(0, 441).Select(i => MathF.Sin(i * 0.1f))]);
        var speakers = new SceneObject("speakers");
        for (var i = 0; i < 30; i++) speakers.Add(new SoundSource { Clip = clip, Loop = true }).Play();

        var output = new float[2000];
        mixer.Fill(output);
        Assert.InRange(output[1000..].Max(MathF.Abs), 0.9f, 1);
        Assert.InRange(output.Max(MathF.Abs), 0.9f, 1);

        speakers.SetActive(false);
        mixer.Fill(output);
        // Only the second half must be silent, since the first may still hold the fade.
        Assert.Equal(0, output[1000..].Max(MathF.Abs));
    }

    [Fact]
    public void CopiesOfAClipStartedTogetherAddUpByTheirPowerAndGoQuietWithoutAClick()
    {
        var mixer = new Mixer();
        Game.Run.Host.Services.Add(mixer);
        var clip = new SoundClip(1, () => [.. Enumerable.Repeat(0.1f, SoundClip.SampleRate)]);
        var speakers = new SceneObject("speakers");
        var volley = Enumerable.Range(0, 4).Select(_ => speakers.Add(new SoundSource { Clip = clip })).ToList();
        volley.ForEach(source => source.Play());

        var output = new float[1000];
        mixer.Fill(output);
        // Four copies of 0.1 give 0.1 * sqrt(4) = 0.2, where a plain sum would give 0.4.
        Assert.All(output, sample => Assert.Equal(0.2f, sample, 0.001f));

        // One started later is another sound, and adds up as one.
        speakers.Add(new SoundSource { Clip = clip }).Play();
        mixer.Fill(output);
        Assert.All(output, sample => Assert.Equal(0.3f, sample, 0.001f));

        volley.Skip(1).ToList().ForEach(source => source.Stop());
        var fading = new float[2000];
        mixer.Fill(fading);
        // One of the volley and the later source remain, 0.1 each. The fall from 0.3 may move at
        // most 0.002 a sample, so it takes at least 50 samples.
        Assert.Equal(0.2f, fading[^1], 0.001f);
        Assert.All(fading.Zip(fading.Skip(1), (before, after) => MathF.Abs(after - before)), step => Assert.InRange(step, 0, 0.002f));
    }
}
