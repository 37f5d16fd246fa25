using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>The layers that recipes share. Each is about as loud as a full sine at its start.</summary>
internal static class Foley
{
    /// <summary>A drum that drops to its note, driven so that small speakers carry it.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sine(Glide(hertz * 3, hertz, seconds / 4)).Struck(seconds).Driven(2);

    /// <summary>The snap at the front of a shot.</summary>
    public static Signal Crack(float hertz, float seconds, int seed = 1) =>
        Noise(seed).BandPass(hertz).LowPass(hertz * 2).Struck(seconds, attack: 0.001f) * 3;

    /// <summary>An explosion, from 0.3 s for a grenade to 3 s for the end of a town; longer ones are deeper.</summary>
    public static Signal Blast(float seconds, int seed)
    {
        var depth = 1 / MathF.Sqrt(seconds);
        var roar = Noise(seed).LowPass(Glide(3200, 320 * depth, seconds / 2)).Struck(seconds * 1.3f) * 3;
        var roll = Rumble(170 * depth, seed + 1).Struck(seconds * 1.2f, attack: seconds / 12);
        return (Thump(38 + 24 * depth, seconds * 0.6f) * 0.7f + roar + roll).Driven(1.2f);
    }

    /// <summary>A burst of noise whose pitch falls to its note: the small bang of a shell or a missile.</summary>
    public static Signal Pop(float hertz, float seconds, int seed) =>
        Noise(seed).BandPass(Glide(hertz * 3, hertz, seconds / 3), 0.9f).Struck(seconds, attack: 0.002f) * 3;

    /// <summary>
    /// A level that rises smoothly to 1 at its peak and is down to a hundredth after that many seconds.
    /// </summary>
    public static Signal Swell(float peak, float seconds) => new(time =>
    {
        if (time >= peak) return MathF.Exp(-4.6f * (time - peak) / (seconds - peak));
        var rise = time / peak;
        return rise * rise * (3 - 2 * rise);
    });

    /// <summary>
    /// A toy's voice that glides from one pitch to another while the mouth, where the vowel rings, moves too.
    /// </summary>
    public static Signal Voice((float From, float To) hertz, (float From, float To) vowel, float seconds)
    {
        return (Throat().BandPass(Mouth(1), 0.4f) * 1.6f + Throat().BandPass(Mouth(1.9f), 0.25f)).LowPass(3200)
            * Held(seconds, attack: 0.015f, release: seconds * 0.6f);

        Signal Throat() => Saw(Glide(hertz.From, hertz.To, seconds));
        Signal Mouth(float share) => Glide(vowel.From * share, vowel.To * share, seconds);
    }

    /// <summary>Endless low noise.</summary>
    public static Signal Rumble(float hertz, int seed) => Noise(seed).LowPass(hertz) * (110 / MathF.Sqrt(hertz));

    /// <summary>Endless rushing air around a frequency.</summary>
    public static Signal Rush(Signal hertz, int seed, float width = 0.8f) =>
        Noise(seed).BandPass(hertz, width).LowPass(4000) * 4;

    /// <summary>Endless scattered ticks: rubble when low, sparks when high.</summary>
    public static Signal Crackle(float perSecond, float hertz, int seed)
    {
        var random = new Random(seed);
        var chance = perSecond / SoundClip.SampleRate;
        var ticks = new Signal(_ => random.NextSingle() < chance ? 2 * random.NextSingle() - 1 : 0);
        return ticks.BandPass(hertz, 0.35f).LowPass(hertz * 2) * (SoundClip.SampleRate * 0.5f / hertz);
    }

    /// <summary>Struck armour, whose overtones are out of tune with each other.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        Sine(hertz).Struck(seconds) * 0.5f
        + Sine(hertz * 1.59f).Struck(seconds * 0.7f) * 0.35f
        + Sine(hertz * 2.32f).Struck(seconds * 0.5f) * 0.25f
        + Sine(hertz * 3.87f).Struck(seconds * 0.3f) * 0.15f;

    /// <summary>One held note of a toy trumpet.</summary>
    public static Signal Horn(float hertz, float seconds) =>
        (Saw(Waver(hertz, 0.004f, 5.5f)) + Saw(hertz * 1.003f) * 0.4f).LowPass(Glide(hertz * 5, hertz * 2.5f, 0.3f))
        * Held(seconds, attack: 0.015f, release: seconds * 0.6f);

    /// <summary>A value that swings by a share of itself, that many times a second.</summary>
    public static Signal Waver(Signal centre, float share, float perSecond) => centre * (1 + Sine(perSecond) * share);

    /// <summary>A level that rises to 1, stays, and is back at 0 after that many seconds.</summary>
    public static Signal Held(float seconds, float attack, float release) => new(time =>
    {
        var level = MathX.Clamp01(MathF.Min(time / attack, (seconds - time) / release));
        return level * level * (3 - 2 * level);
    });

    /// <summary>Notes one after another, that many seconds apart.</summary>
    public static Signal Melody(float apart, float[] notes, Func<float, Signal> play) =>
        notes.Select((hertz, index) => play(hertz).After(index * apart)).Aggregate((sum, note) => sum + note);
}
