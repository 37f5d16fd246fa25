using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>
/// What the enemy's soldiers, vehicles and props sound like. The game picks one of four takes of a death, a hit or a
/// wreck at random, so that a squad does not fall with one voice; each take is a different event, not the same one
/// at another pitch.
/// </summary>
internal static class EnemySounds
{
    private const float Death = -21;
    private const float Knock = -21;
    private const float Wreck = -16;

    public static void Register()
    {
        // A fuel drum: the lid pops, and a ball of fire rushes up.
        Synth.Once("propExplode", 1.2f, -16, () =>
            Clang(190, 0.4f) * 0.5f
            + Thump(60, 0.3f)
            + Rush(Glide(200, 1200, 0.25f), 25, width: 1.2f).Struck(1, attack: 0.08f) * 1.4f
            + Crackle(120, 2500, 26).Struck(1.1f, attack: 0.1f) * 0.7f);

        RegisterDeaths();
        RegisterKnocks();
        RegisterWrecks();
    }

    private static void RegisterDeaths()
    {
        // "Ow!"
        Synth.Once("enemyDie1", 0.3f, Death, () =>
            Voice((230, 500), (800, 370), 0.27f) + Thump(170, 0.06f) * 0.4f);

        // "Uh-oh."
        Synth.Once("enemyDie2", 0.45f, Death, () =>
            Voice((420, 440), (700, 650), 0.13f) + Voice((330, 300), (520, 480), 0.2f).After(0.19f));

        // A long wail, falling away.
        Synth.Once("enemyDie3", 0.7f, Death, () => Voice((520, 190), (950, 450), 0.65f));

        // A squeak, and the body hits the ground.
        Synth.Once("enemyDie4", 0.45f, Death, () =>
            Voice((950, 1250), (2100, 1700), 0.12f) * 0.8f + Thump(90, 0.18f).After(0.2f) * 0.9f);
    }

    private static void RegisterKnocks()
    {
        // The ping of plate armour.
        Synth.Once("vehicleHit1", 0.3f, Knock, () =>
            Clang(410, 0.3f) + Crack(2000, 0.03f, 100) * 0.5f + Thump(120, 0.08f) * 0.4f);

        // A hollow thunk, as on a door.
        Synth.Once("vehicleHit2", 0.3f, Knock, () =>
            Thump(75, 0.2f) + Clang(160, 0.15f) * 0.6f + Noise(200).LowPass(600).Struck(0.1f));

        // A ricochet that whines away.
        Synth.Once("vehicleHit3", 0.45f, Knock, () =>
            Crack(2500, 0.03f, 300) + Sine(Waver(Glide(2600, 1300, 0.35f), 0.02f, 30)).Struck(0.4f) * 0.4f);

        // Loose parts that rattle.
        Synth.Once("vehicleHit4", 0.3f, Knock, () =>
            (Crackle(250, 1800, 400).Struck(0.25f) * 0.6f + Clang(550, 0.2f) * 0.5f).Driven(2.5f));
    }

    private static void RegisterWrecks()
    {
        // One heavy bang, and metal raining down.
        Synth.Once("vehicleExplode1", 1.3f, Wreck, () =>
            Blast(0.7f, 101)
            + Melody(0.13f, [410, 530, 330, 700, 460], hertz => Clang(hertz, 0.2f)).After(0.2f) * 0.7f);

        // A small bang, then the fuel tank goes.
        Synth.Once("vehicleExplode2", 1.5f, Wreck, () =>
            Pop(300, 0.25f, 201) * 0.5f + Thump(90, 0.15f) * 0.5f + Blast(0.9f, 202).After(0.32f) * 1.3f);

        // The fuel catches: a roar of fire, crackling.
        Synth.Once("vehicleExplode3", 1.4f, Wreck, () =>
            Rush(Glide(250, 900, 0.4f), 301).Struck(1.2f, attack: 0.15f) * 1.2f
            + Blast(0.5f, 302) * 0.6f
            + Crackle(90, 2000, 303).Struck(1.3f) * 0.6f);

        // The hull crumples, bursts and rings like a gong.
        Synth.Once("vehicleExplode4", 1.6f, Wreck, () =>
            Crack(900, 0.1f, 401)
            + Blast(0.8f, 402).After(0.08f)
            + Clang(140, 1.5f) * 0.9f
            + Crackle(70, 1600, 403).Struck(0.5f, attack: 0.05f) * 0.5f);
    }
}
