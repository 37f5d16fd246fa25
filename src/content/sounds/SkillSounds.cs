using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>The sounds of the skills: the loudest in the game, unless they come in volleys.</summary>
internal static class SkillSounds
{
    private const float BeamHertz = 110;

    public static void Register()
    {
        RegisterBombs();
        RegisterFalls();
        RegisterLaser();
        RegisterWeather();
        RegisterMachines();
    }

    private static void RegisterBombs()
    {
        Synth.Once("clustermissileShoot", 0.45f, 0.28f, () =>
            Thump(180, 0.07f) * 0.6f + Rush(Glide(700, 2300, 0.4f), 30, width: 0.5f).Struck(0.6f, attack: 0.03f));
        Synth.Once("clustermissileHit", 0.55f, 0.44f, () => Blast(0.4f, 31) + Blast(0.3f, 33).After(0.08f) * 0.5f);

        Synth.Once("densityBombingShoot", 0.55f, 0.22f, () =>
            Thump(150, 0.1f) + Whistle(1500, 700, 0.55f) * 0.35f);
        Synth.Once("densityBombingHit", 0.65f, 0.46f, () => Blast(0.55f, 35) + Crack(750, 0.1f, 37) * 0.6f);

        // Two engines, slightly apart, whose note drops as the plane passes.
        Synth.Once("bomberFly", 3.5f, 0.4f, () =>
            (Propeller(92) + Propeller(95) + Rush(600, 38) * 0.5f) * Held(3.5f, attack: 1.3f, release: 1.9f));
        Synth.Once("bomberBulletHit", 0.95f, 0.54f, () =>
            Blast(0.85f, 39) + Crackle(35, 950, 41).Struck(1.2f) * 0.6f);
    }

    private static void RegisterFalls()
    {
        Synth.Once("meteoriteFly", 1.6f, 0.36f, () =>
            (Rush(Glide(1600, 350, 2), 42) + Waver(Rumble(220, 43), 0.3f, 13) + Crackle(40, 1800, 44) * 0.5f)
            * Held(1.6f, attack: 0.35f, release: 0.6f));
        Synth.Once("meteoriteHit", 1.5f, 0.66f, () => Blast(1.3f, 45) + Crackle(55, 600, 47).Struck(1.9f) * 0.8f);

        Synth.Once("nuclearFly", 3, 0.28f, () =>
            Whistle(1400, 380, 3) * 0.5f + Rumble(200, 48) * Held(3, attack: 2.2f, release: 0.5f));
        Synth.Once("nuclearHit", 3.8f, 0.85f, () =>
            Blast(3, 49)
            + Blast(1.6f, 51).After(0.25f) * 0.5f
            + Crackle(40, 700, 53).Struck(4.5f, attack: 0.6f) * 0.7f);
    }

    // The loop takes over half a second after the start, which by then has climbed to the loop's note.
    private static void RegisterLaser()
    {
        Synth.Once("LaserStart", 0.7f, 0.32f, () =>
            Beam(() => Glide(BeamHertz / 3, BeamHertz, 0.35f)) * Held(0.7f, attack: 0.25f, release: 0.25f));
        Synth.Loop("LaserLoop", 2, 0.26f, () => Beam(() => BeamHertz));
        Synth.Once("LaserEnd", 0.6f, 0.28f, () =>
            Beam(() => Glide(BeamHertz, BeamHertz / 4, 0.6f)).Struck(0.9f, attack: 0.01f));
    }

    private static void RegisterWeather()
    {
        Synth.Loop("tornadoLoop", 4, 0.4f, () =>
            Rush(Waver(480, 0.4f, 0.75f), 55, width: 0.25f) * 1.6f
            + Rush(Waver(1000, 0.3f, 1.25f), 56, width: 0.15f)
            + Waver(Rumble(160, 57), 0.3f, 3) * 0.7f);

        Synth.Once("flameEruption", 1.1f, 0.52f, () =>
            Thump(85, 0.3f)
            + (Rush(Glide(260, 1100, 0.5f), 63) + Rumble(190, 64) + Crackle(70, 1500, 65) * 0.5f)
            * Held(1.1f, attack: 0.05f, release: 0.7f));

        Synth.Once("lightningRelease", 0.4f, 0.36f, () =>
            (Saw(Waver(Glide(420, 110, 0.3f), 0.4f, 67)).LowPass(2600) * 0.6f + Crackle(420, 2600, 58)).Struck(0.45f));
        Synth.Once("lightningHit", 1.5f, 0.58f, () =>
            Crack(2200, 0.14f, 59)
            + Blast(0.5f, 60) * 0.7f
            + Waver(Rumble(210, 62), 0.5f, 6.5f).Struck(2, attack: 0.12f));
    }

    private static void RegisterMachines()
    {
        // The chain rattles out, the air swells, and the ball strikes at the bottom of its swing.
        Synth.Once("pendulumSwing", 1.7f, 0.62f, () =>
            Crackle(45, 2400, 66).Struck(0.7f) * 0.4f
            + Rush(Glide(200, 650, 0.7f), 68, width: 0.5f) * Held(1.3f, attack: 0.6f, release: 0.65f)
            + (Blast(0.8f, 69) + Clang(170, 0.9f) * 0.5f).After(0.6f));

        Synth.Loop("ufoLoop", 2, 0.2f, () =>
            Sine(Waver(520, 0.09f, 5)) * 0.5f + Sine(Waver(780, 0.06f, 0.5f)) * 0.2f + Waver(Sine(130), 0.4f, 10));

        Synth.Once("gatlinShoot", 0.16f, 0.28f, () => Thump(170, 0.06f) + Crack(1500, 0.05f, 71) * 0.7f);
        Synth.Once("gatlinHit", 0.25f, 0.18f, () => Blast(0.16f, 72) + Crack(2600, 0.04f, 74) * 0.4f);
    }

    private static Signal Whistle(float from, float to, float seconds) =>
        Sine(Waver(Glide(from, to, seconds * 2), 0.008f, 9)) * Held(seconds, attack: seconds / 5, release: seconds / 3);

    private static Signal Propeller(float hertz) =>
        Waver(Saw(hertz * (0.84f + Held(2.6f, attack: 0.001f, release: 1.8f) * 0.16f)).LowPass(650), 0.35f, hertz / 4);

    private static Signal Beam(Func<Signal> hertz) =>
        Saw(hertz()).LowPass(Waver(1200, 0.35f, 6))
        + Sine(Waver(hertz() * 6, 0.02f, 12)) * 0.3f
        + Rush(2400, 54, width: 0.3f) * 0.15f;
}
