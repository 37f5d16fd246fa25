namespace Quellmarch.Content;

/// <summary>Every sound of the game.</summary>
internal static class Sounds
{
    public static void Register()
    {
        InterfaceSounds.Register();
        RewardSounds.Register();
        WeaponSounds.Register();
        EnemySounds.Register();
        SkillSounds.Register();
        if (Run.Current.Host.Services.Get<Mixer>() is not null) SynthesiseAhead();
    }

    // A fanfare takes several frames to synthesise, which would show as a stall at its first use.
    private static void SynthesiseAhead()
    {
        var clips = Resources.PathsOf<SoundClip>().Select(path => Resources.Load<SoundClip>(path)!).ToList();
        Task.Run(() => clips.ForEach(clip => _ = clip.Samples));
    }
}
