using VeskFramework;

namespace Quellmarch;

/// <summary>The two ways in which the battle names its one-shot sounds.</summary>
public static class BattleSounds
{
    private const int Takes = 4;

    /// <summary>Plays the sound that a template or a table names, unless the name is empty.</summary>
    public static void PlayNamed(string name)
    {
        if (name.Length > 0) AudioCtrl.Instance.PlayMultipleSound(GameAudio.audioPath + name);
    }

    /// <summary>Plays one of the numbered takes of a sound.</summary>
    public static void PlayAnyTake(string path) => AudioCtrl.Instance.PlayMultipleSound(path + Rng.Range(1, Takes + 1));
}
