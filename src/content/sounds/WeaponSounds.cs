using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>The player's gun and turrets. They are heard all the time, so they are short, round and modest.</summary>
internal static class WeaponSounds
{
    public static void Register()
    {
        Synth.Once("shellShoot", 0.22f, 0.36f, () =>
            Thump(115, 0.16f) + Crack(1300, 0.06f) * 0.7f + Rush(Glide(1500, 500, 0.15f), 2).Struck(0.22f) * 0.4f);
        Synth.Once("shellHit", 0.6f, 0.5f, () => Blast(0.5f, 3) + Crackle(45, 1100, 4).Struck(0.8f) * 0.7f);

        Synth.Once("rocketShoot", 0.6f, 0.32f, () =>
            Thump(130, 0.1f) * 0.6f + Rush(Glide(450, 1700, 0.5f), 5).Struck(0.8f, attack: 0.05f));
        Synth.Once("rocketHit", 0.7f, 0.48f, () => Blast(0.6f, 6) + Crack(1700, 0.07f) * 0.6f);

        Synth.Once("tankShoot", 0.5f, 0.46f, () =>
            Thump(70, 0.35f) + Blast(0.3f, 7) * 0.5f + Crack(1400, 0.2f) + Clang(420, 0.12f).After(0.24f) * 0.15f);
    }
}
