namespace Quellmarch.Engine;

/// <summary>The one pair of ears.</summary>
public static class SoundListener
{
    private static readonly PerRun<float> Level = new(() => 1);
    private static readonly PerRun<Transform?> Anchor = new();

    /// <summary>Where the ears are; without it, at the origin.</summary>
    public static Transform? Place
    {
        get => Anchor.Value;
        set => Anchor.Value = value;
    }

    /// <summary>The volume of everything, from 0 to 1. Sources play on while it is 0.</summary>
    public static float Volume
    {
        get => Level.Value;
        set
        {
            Level.Value = MathX.Clamp01(value);
            Mixer.Current?.Volume = Level.Value;
        }
    }
}
