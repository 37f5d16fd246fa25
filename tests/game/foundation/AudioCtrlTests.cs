/*
 * Plays a constant tone of 0.1 through the audio controller and measures what the mixer puts out.
 * The constructor registers the mixer and a one-second clip before Init, and AssertHeard steps a
 * frame and compares the last mixed sample.
 */
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class AudioCtrlTests : ServiceTest
{
    private const string Hum = "Audio/hum";

    private readonly Mixer _mixer = new();

    public AudioCtrlTests()
    {
        Services.Add(_mixer);
        Resources.Register(Hum, () => new SoundClip(1, () => [.. Enumerable.Repeat(0.1f, SoundClip.SampleRate)]));
        Audio.Init();
    }

    private static AudioCtrl Audio => AudioCtrl.Instance;

    [Fact]
    public void ThePoolGrowsOnlyToTheMostSoundsAtOnceAndAMissingClipIsSilence()
    {
        for (var round = 0; round < 4; round++)
        {
            Audio.PlayMultipleSound("Audio/none");
            for (var i = 0; i < 3; i++) Audio.PlayMultipleSound(Hum);
            // 1.1 seconds outlast the clip, so the next round can reuse its sources: 3 remain
            // after 12 sounds, and the missing clip adds none.
            Game.StepSeconds(1.1);
        }

        Assert.Equal(3, Audio.gameObject.Transform.Children.Count(child => child.Name == "MultipleAudio"));
    }

    [Fact]
    public void SwitchesAndStopsReachSoundsThatArePlaying()
    {
        Audio.PlayMultipleSound(Hum, isLoop: true);
        Audio.PlaySingleSound2D(Hum);

        // Two copies of one clip started together add up by their power.
        AssertHeard(0.1f * MathF.Sqrt(2));
        Audio.SwitchOtherAudio(false);
        AssertHeard(0);
        Audio.SwitchOtherAudio(true);
        // Stopping by the short name must end only the single sound, which leaves the loop at 0.1.
        Audio.StopSingleSound2D("hum");
        AssertHeard(0.1f);
        Audio.StopMultipleSound(Hum);
        AssertHeard(0);
    }

    [Fact]
    public void AWorldSoundReusesItsSourceAndFadesWithDistance()
    {
        var tank = new SceneObject("Tank");
        tank.Transform.Position = new Vector3(4, 0, 0);
        Audio.PlayWorldSound(tank, Hum);
        Audio.PlayWorldSound(tank, Hum);
        // At distance 4 the level is 0.1 / 4 = 0.025. Two sources would add up to about 0.035,
        // well outside the tolerance.
        AssertHeard(0.025f);
    }

    private void AssertHeard(float level)
    {
        Game.Step();
        var samples = new float[1000];
        _mixer.Fill(samples);
        Assert.Equal(level, samples[^1], 1e-3f);
    }
}
