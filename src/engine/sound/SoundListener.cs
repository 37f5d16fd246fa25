namespace Quellmarch.Engine;

/// <summary>The one pair of ears.</summary>
public static class SoundListener
{
    private static readonly PerRun<float> Level = new(() => 1);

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
