/*
 * Registers two short one-shot sounds: a click whose tone glides up an octave under a tick of
 * noise, and a coin whose second bell overlaps the first.
 */
using static Quellmarch.Content.Signal;

namespace Quellmarch.Content;

/// <summary>The sounds of buttons and coins.</summary>
internal static class InterfaceSounds
{
    public const string Click = "Audio/UIClick";

    public static void Register()
    {
        Synth.Once("UIClick", 0.09f, -25, () =>
            Sine(Glide(380, 760, 0.04f)).Struck(0.08f) + Noise().BandPass(2200).Struck(0.015f) * 0.4f);
        Synth.Once("gatherCoin", 0.35f, -23, () => Bell(1319, 0.12f) * 0.7f + Bell(1760, 0.32f).After(0.05f));
    }
}
