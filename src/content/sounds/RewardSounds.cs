/*
 * Registers one-shot reward sounds put together from melodies of bells, horns and clangs, with
 * later phrases shifted by After. The three longest end in Finale, which sounds a chord, a drum
 * and a bell run together. It divides the chord by the square root of its number of notes, so five
 * notes are scaled to about 0.45 and a big chord does not swamp the rest.
 */
using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>Chimes and fanfares, all in C major so that they may overlap.</summary>
internal static class RewardSounds
{
    private const float C4 = 261.63f;
    private const float G4 = 392;
    private const float C5 = 523.25f;
    /// <summary>
    /// The only note here outside the C major triad; bigwin passes through it just before its
    /// finale.
    /// </summary>
    private const float D5 = 587.33f;
    private const float E5 = 659.26f;
    private const float G5 = 783.99f;
    private const float C6 = 1046.5f;
    private const float E6 = 1318.51f;
    private const float G6 = 1567.98f;
    private const float C7 = 2093;

    public static void Register()
    {
        Synth.Once("UIClickSkill", 0.45f, -20, () =>
            Thump(130, 0.12f) * 0.7f
            + Rush(Glide(500, 2400, 0.3f), 70).Struck(0.35f, attack: 0.06f) * 0.6f
            + Melody(0.06f, [G5, C6], hertz => Bell(hertz, 0.35f)) * 0.5f);

        Synth.Once("UIUpgrade", 0.6f, -21, () => Melody(0.055f, [C5, E5, G5, C6], hertz => Bell(hertz, 0.4f)));

        // The horns enter at 0, 0.11 and 0.22, so the finale at 0.33 falls on the next beat.
        Synth.Once("smallwin", 1.3f, -17, () =>
            Melody(0.11f, [G4, C5, E5], hertz => Horn(hertz, 0.13f)) + Finale(0.8f, [C5, G5]).After(0.33f));

        // The final chord starts at 0.92 and lasts 1.35, which ends it at 2.27, inside the 2.4
        // seconds of the sound.
        Synth.Once("bigwin", 2.4f, -15, () =>
            Melody(0.12f, [G4, C5, E5], hertz => Horn(hertz, 0.13f))
            + (Horn(G5, 0.3f) + Thump(98, 0.25f) * 0.6f).After(0.36f)
            + Melody(0.12f, [E5, D5], hertz => Horn(hertz, 0.13f)).After(0.68f)
            + Finale(1.35f, [C4, C5, E5, G5, C6]).After(0.92f));

        // A ratchet winds, the turret drops into place, and it shines.
        Synth.Once("getcannon", 1.8f, -16, () =>
            Melody(0.07f, [520, 580, 650, 730, 820], hertz => Clang(hertz, 0.06f)) * 0.7f
            + (Clang(210, 0.4f) + Crack(1100, 0.08f, 71) * 0.6f).After(0.42f)
            + Finale(1.2f, [G4, C5, E5]).After(0.45f));
    }

    // A chord on a drum, with bells running up over it.
    private static Signal Finale(float seconds, float[] chord) =>
        Melody(0, chord, hertz => Horn(hertz, seconds)) * (1 / MathF.Sqrt(chord.Length))
        + Thump(65, 0.4f) * 0.7f
        + Melody(0.08f, [C6, E6, G6, C7], hertz => Bell(hertz, 0.7f)) * 0.35f;
}
