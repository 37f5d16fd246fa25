using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>What the enemy's soldiers, vehicles and props sound like.</summary>
internal static class EnemySounds
{
    public static void Register()
    {
        Synth.Once("propExplode", 1, 0.56f, () =>
            Blast(0.8f, 23)
            + Clang(190, 0.4f) * 0.5f
            + Rush(Glide(300, 900, 0.4f), 25).Struck(1.1f, attack: 0.12f) * 0.6f);

        // The game picks one of four at random, so that a squad does not fall with one voice.
        RegisterVariant(1, voice: 330, vowel: 620, armour: 410);
        RegisterVariant(2, voice: 420, vowel: 900, armour: 480);
        RegisterVariant(3, voice: 270, vowel: 760, armour: 350);
        RegisterVariant(4, voice: 500, vowel: 1050, armour: 550);
    }

    private static void RegisterVariant(int number, float voice, float vowel, float armour)
    {
        var seed = 100 * number;
        Synth.Once($"enemyDie{number}", 0.3f, 0.3f, () => Yelp(voice, vowel) + Thump(170, 0.06f) * 0.4f);
        Synth.Once($"vehicleHit{number}", 0.28f, 0.34f, () =>
            Clang(armour, 0.3f) + Crack(2000, 0.03f, seed) * 0.5f + Thump(120, 0.08f) * 0.4f);
        Synth.Once($"vehicleExplode{number}", 1.3f, 0.62f, () =>
            Blast(0.9f + 0.07f * number, seed)
            + Melody(0.13f + 0.02f * number, [armour / 2, armour * 1.3f, armour], hertz => Clang(hertz, 0.3f)) * 0.25f
            + Crackle(30, 1500, seed).Struck(1.6f) * 0.6f);
    }

    // A toy's "ow": the pitch jumps and falls while the mouth closes.
    private static Signal Yelp(float hertz, float vowel)
    {
        return (Throat().BandPass(Glide(vowel * 1.3f, vowel * 0.6f, 0.35f), 0.4f) * 1.6f
            + Throat().BandPass(Glide(vowel * 2.4f, vowel * 1.3f, 0.35f), 0.25f)).LowPass(2800)
            * Held(0.27f, attack: 0.02f, release: 0.18f);

        Signal Throat() => Saw(Glide(hertz * 0.7f, hertz * 1.5f, 0.06f) * Glide(1, 0.4f, 0.6f));
    }
}
