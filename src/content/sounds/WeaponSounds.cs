using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>
/// The player's gun and turrets. They are heard all the time, so they are short, round and modest: the tap's shot is
/// the quietest bang of the game.
/// </summary>
internal static class WeaponSounds
{
    public static void Register()
    {
        Synth.Once("shellShoot", 0.22f, -27, () =>
            Thump(115, 0.16f) + Crack(1300, 0.06f) * 0.7f + Rush(Glide(1500, 500, 0.15f), 2).Struck(0.22f) * 0.4f);

        // The escort drones' guns: smaller than the player's and further off, a snap and a short zip, so that their
        // shots are not taken for taps.
        Synth.Once("uavShoot", 0.2f, -29, () =>
            Thump(210, 0.06f) * 0.5f + Crack(2800, 0.04f, 9) * 0.6f + Sine(Glide(2600, 900, 0.12f)).Struck(0.14f) * 0.3f);

        // A pop in the dirt, and the clods coming down.
        Synth.Once("shellHit", 0.5f, -20, () =>
            Thump(80, 0.15f) + Pop(700, 0.25f, 3) + Crackle(60, 1100, 4).Struck(0.45f).After(0.03f) * 0.6f);

        // The motor lights with a spit of sparks and burns on as the rocket leaves.
        Synth.Once("rocketShoot", 0.6f, -23, () =>
            Thump(130, 0.1f) * 0.6f
            + Rush(Glide(300, 1200, 0.5f), 5, width: 0.6f) * Held(0.6f, attack: 0.12f, release: 0.35f)
            + Crackle(150, 3000, 8).Struck(0.5f) * 0.3f);

        // A bright bang, and the sizzle of the burnt-out motor.
        Synth.Once("rocketHit", 0.7f, -19, () =>
            Crack(1800, 0.08f, 6)
            + Blast(0.35f, 6) * 0.7f
            + Rush(3000, 7, width: 0.6f).Struck(0.6f, attack: 0.02f) * 0.4f);

        Synth.Once("tankShoot", 0.5f, -20, () =>
            Thump(70, 0.35f) + Blast(0.3f, 7) * 0.5f + Crack(1400, 0.2f) + Clang(420, 0.12f).After(0.24f) * 0.15f);
    }
}
