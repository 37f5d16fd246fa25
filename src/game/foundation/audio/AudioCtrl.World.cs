/*
 * Keeps one source for each scene object in a dictionary, made at the first play and reused by
 * later ones. The play methods all end in the PlayRolloffWorldSound that takes a clip. While a
 * source is in the dictionary, the muting and the per-frame settings step of this class reach it;
 * once removed, it no longer follows them.
 */
namespace VeskFramework;

// Sounds that sit on scene objects and fade with distance: one source an object.
public sealed partial class AudioCtrl
{
    private const float DefaultMaxDistance = 500;

    private readonly Dictionary<SceneObject, SoundSource> _worldAudio = [];

    public void PlayWorldSound(SceneObject attachTarget, string audioName, bool isLoop = false, float speed = 1) =>
        PlayWorldSound(attachTarget, ExtractIdleAudioClip(audioName), isLoop, speed);

    public void PlayWorldSound(SceneObject attachTarget, SoundClip? clip, bool isLoop = false, float speed = 1) =>
        PlayRolloffWorldSound(attachTarget, clip, isLoop, speed, SoundRolloff.Logarithmic, DefaultMaxDistance);

    public void PlayRolloffWorldSound(
        SceneObject attachTarget,
        string audioName,
        bool isLoop,
        float speed,
        SoundRolloff rolloffMode,
        float maxDistance) =>
        PlayRolloffWorldSound(attachTarget, ExtractIdleAudioClip(audioName), isLoop, speed, rolloffMode, maxDistance);

    public void PlayRolloffWorldSound(
        SceneObject attachTarget,
        SoundClip? clip,
        bool isLoop,
        float speed,
        SoundRolloff rolloffMode,
        float maxDistance)
    {
        if (!_worldAudio.TryGetValue(attachTarget, out var source))
        {
            // Mute is copied here because the Mute setter reaches only sources that already exist.
            source = new SoundSource { Priority = WorldPriority, Volume = WorldVolume, Mute = _isMute };
            _worldAudio[attachTarget] = attachTarget.Add(source);
        }

        // Set at each play, so a reused source takes the rolloff and distance of the latest call.
        source.Rolloff = rolloffMode;
        source.MaxDistance = maxDistance;
        Play(source, clip, isLoop, speed);
    }

    /// <summary>
    /// An object that has no source here is ignored, because TurnTo accepts null.
    /// </summary>
    public void PauseWorldSound(SceneObject attachTarget, bool isGradual = true) =>
        TurnTo(_worldAudio.GetValueOrDefault(attachTarget), 0, isGradual);

    public void UnPauseWorldSound(SceneObject attachTarget, bool isGradual = true) =>
        TurnTo(_worldAudio.GetValueOrDefault(attachTarget), WorldVolume, isGradual);

    /// <summary>The sources are forgotten, but stay on their objects.</summary>
    public void StopAllWorldSound()
    {
        foreach (var source in _worldAudio.Values) source.Stop();
        // A later play on the same object adds a new source.
        _worldAudio.Clear();
    }

    public void ClearIdleWorldAudioSource()
    {
        foreach (var (target, source) in _worldAudio)
        {
            // A source paused by fading still counts as playing, so it is kept and can be turned
            // up again.
            if (source.IsPlaying) continue;
            source.Destroy();
            // Modern .NET lets a Dictionary lose entries while it is being enumerated; adding one
            // here would throw.
            _worldAudio.Remove(target);
        }
    }
}
