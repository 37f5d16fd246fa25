using static Quellmarch.Content.Foley;
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>
/// The sounds of the skills. The nuclear strike is the loudest event of the game; a skill that drops many blasts at
/// once has quiet ones, so that its volley, summed, stays under the nuke and under the mixer's ceiling.
/// </summary>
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
        Synth.Once("clustermissileShoot", 0.45f, -25, () =>
            Thump(180, 0.07f) * 0.6f + Rush(Glide(700, 2300, 0.4f), 30, width: 0.5f).Struck(0.6f, attack: 0.03f));

        // Five land at once: two sharp cracks each, and little body.
        Synth.Once("clustermissileHit", 0.55f, -25, () =>
            (Crack(2400, 0.05f, 31) + Pop(1100, 0.18f, 32) + Crack(1600, 0.05f, 33).After(0.07f) * 0.6f
            + Thump(110, 0.1f) * 0.5f).Driven(3));

        Synth.Once("densityBombingShoot", 0.55f, -25, () =>
            Thump(150, 0.1f) + Whistle(1500, 700, 0.55f) * 0.35f);

        // A row of heavy bombs: each a deep thud that shakes the ground.
        Synth.Once("densityBombingHit", 0.8f, -25, () =>
            (Thump(42, 0.5f) * 1.4f
            + Noise(35).LowPass(Glide(900, 150, 0.3f)).Struck(0.6f) * 2
            + Crackle(30, 500, 36).Struck(0.8f).After(0.1f) * 0.5f).Driven(2.5f));

        // Two engines, slightly apart, whose note drops as the plane passes.
        Synth.Once("bomberFly", 3.5f, -17, () =>
            (Propeller(92) + Propeller(95) + Rush(600, 38) * 0.5f) * Held(3.5f, attack: 1.3f, release: 1.9f));

        // A bang whose echo comes back twice from the hills.
        Synth.Once("bomberBulletHit", 1.2f, -20, () =>
            Blast(0.4f, 39)
            + Blast(0.3f, 40).LowPass(900).After(0.3f) * 0.7f
            + Blast(0.3f, 41).LowPass(600).After(0.65f) * 0.45f);
    }

    private static void RegisterFalls()
    {
        // A rock falls for a second or so, and its whistle dies away over the time that it lands in.
        Synth.Once("meteoriteFly", 1.3f, -19, () =>
            (Rush(Glide(1600, 350, 2), 42) + Waver(Rumble(220, 43), 0.3f, 13) + Crackle(40, 1800, 44) * 0.5f)
            * Held(1.3f, attack: 0.35f, release: 0.4f));

        // A rock that strikes hard and throws up stones, which come down for a while.
        Synth.Once("meteoriteHit", 1.7f, -15, () =>
            (Thump(45, 0.5f)
            + Noise(45).LowPass(Glide(2500, 300, 0.3f)).Struck(0.6f) * 2
            + Crackle(25, 450, 46).Struck(1.7f, attack: 0.2f).After(0.1f) * 0.7f
            + Crackle(60, 1400, 47).Struck(0.9f).After(0.05f) * 0.4f).Driven(1.5f));

        Synth.Once("nuclearFly", 3, -20, () =>
            Whistle(1400, 380, 3) * 0.5f + Rumble(200, 48) * Held(3, attack: 2.2f, release: 0.5f));

        // A flash, then a roar that grows for most of a second, holds and rolls on, driven hard so that it is loud
        // all through and not only in its first crack.
        Synth.Once("nuclearHit", 4.5f, -7, () =>
            (Crack(2500, 0.12f, 49) * 0.8f
            + Thump(34, 1.6f)
            + Noise(50).LowPass(Glide(2400, 240, 1.2f)) * Held(3.6f, attack: 0.8f, release: 2.6f) * 3
            + Rumble(70, 51) * Swell(1.2f, 4.5f)
            + Crackle(40, 700, 53).Struck(4.5f, attack: 0.6f) * 0.7f).Driven(2.5f));
    }

    // The loop takes over half a second after the start, which by then has climbed to the loop's note.
    private static void RegisterLaser()
    {
        Synth.Once("LaserStart", 0.7f, -20, () =>
            Beam(() => Glide(BeamHertz / 3, BeamHertz, 0.35f)) * Held(0.7f, attack: 0.25f, release: 0.25f));
        Synth.Loop("LaserLoop", 2, -21, () => Beam(() => BeamHertz));
        // The beam winds down, and a last spark jumps.
        Synth.Once("LaserEnd", 0.6f, -21, () =>
            Beam(() => Glide(BeamHertz, BeamHertz / 4, 0.4f)).Struck(0.35f, attack: 0.01f)
            + Crackle(300, 3500, 75).Struck(0.25f).After(0.3f) * 0.5f);
    }

    private static void RegisterWeather()
    {
        Synth.Loop("tornadoLoop", 4, -19, () =>
            Rush(Waver(480, 0.4f, 0.75f), 55, width: 0.25f) * 1.6f
            + Rush(Waver(1000, 0.3f, 1.25f), 56, width: 0.15f)
            + Waver(Rumble(160, 57), 0.3f, 3) * 0.7f);

        // A jet of fire that roars up out of the ground and holds.
        Synth.Once("flameEruption", 1.1f, -17, () =>
            Thump(85, 0.3f)
            + (Rush(Glide(260, 1100, 0.5f), 63) + Rumble(190, 64) + Crackle(70, 1500, 65) * 0.5f)
            * Held(1.1f, attack: 0.05f, release: 0.7f));

        Synth.Once("lightningRelease", 0.4f, -21, () =>
            (Saw(Waver(Glide(420, 110, 0.3f), 0.4f, 67)).LowPass(2600) * 0.6f + Crackle(420, 2600, 58)).Struck(0.45f));

        // The crack of the bolt, a moment's quiet, and the thunder rolling in.
        Synth.Once("lightningHit", 1.6f, -17, () =>
            (Crack(3000, 0.1f, 59) + Crack(1500, 0.15f, 60).After(0.02f)).Driven(3) * 0.5f
            + (Waver(Rumble(180, 62), 0.5f, 6.5f) * Swell(0.4f, 1.6f)).Driven(2));
    }

    private static void RegisterMachines()
    {
        // The chain rattles out, the air swells, and the ball strikes at the bottom of its swing.
        Synth.Once("pendulumSwing", 1.7f, -16, () =>
            Crackle(45, 2400, 66).Struck(0.7f) * 0.4f
            + Rush(Glide(200, 650, 0.7f), 68, width: 0.5f) * Held(1.3f, attack: 0.6f, release: 0.65f)
            + (Blast(0.8f, 69) + Clang(170, 0.9f) * 0.5f).After(0.6f));

        Synth.Loop("ufoLoop", 2, -22, () =>
            Sine(Waver(520, 0.09f, 5)) * 0.5f + Sine(Waver(780, 0.06f, 0.5f)) * 0.2f + Waver(Sine(130), 0.4f, 10));

        Synth.Once("gatlinShoot", 0.16f, -26, () => Thump(170, 0.06f) + Crack(1500, 0.05f, 71) * 0.7f);

        // Twenty bullets a second, each a spit of dirt and now and then a whine off a stone.
        Synth.Once("gatlinHit", 0.25f, -28, () =>
            Noise(72).BandPass(Glide(4000, 1800, 0.05f), 0.8f).Struck(0.07f) * 2
            + Crackle(200, 2500, 73).Struck(0.15f) * 0.5f
            + Sine(Glide(3200, 2200, 0.2f)).Struck(0.2f) * 0.15f);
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
