/*
 * Plays the music and the single sound, each through its own source, where a new clip replaces the
 * last. Init makes both sources and must run before these methods. The overloads that take a path
 * look up the clip and hand it to the clip overloads.
 */
namespace VeskFramework;

// The two fixed channels, each of which plays one clip at a time.
public sealed partial class AudioCtrl
{
    private SoundSource _backgroundAudio = null!;
    private SoundSource _singleAudio = null!;
    private bool _singleSoundPlayDetector;

    public event Action? SingleSoundEndOfPlayEvent;

    public void PlayBackgroundMusic(string audioName, bool isLoop = true, float speed = 1) =>
        PlayBackgroundMusic(ExtractIdleAudioClip(audioName), isLoop, speed);

    public void PlayBackgroundMusic(SoundClip? clip, bool isLoop = true, float speed = 1) =>
        Play(_backgroundAudio, clip, isLoop, speed);

    public void PauseBackgroundMusic(bool isGradual = true) => TurnTo(_backgroundAudio, 0, isGradual);

    /// <summary>
    /// Returns to the configured volume, not to the one heard before the pause.
    /// </summary>
    public void UnPauseBackgroundMusic(bool isGradual = true) => TurnTo(_backgroundAudio, BackgroundVolume, isGradual);

    public void StopBackgroundMusic() => _backgroundAudio.Stop();

    public void PlaySingleSound(string audioName, bool isLoop = false, float speed = 1) =>
        PlaySingleSound(ExtractIdleAudioClip(audioName), isLoop, speed);

    public void PlaySingleSound(SoundClip? clip, bool isLoop = false, float speed = 1)
    {
        Play(_singleAudio, clip, isLoop, speed);
        _singleSoundPlayDetector = true;
    }

    public void PauseSingleSound(bool isGradual = true) => TurnTo(_singleAudio, 0, isGradual);

    public void UnPauseSingleSound(bool isGradual = true) => TurnTo(_singleAudio, SingleVolume, isGradual);

    /// <summary>
    /// Leaves the detector set, so the next Update raises the end event for a stopped sound too.
    /// </summary>
    public void StopSingleSound() => _singleAudio.Stop();

    private void DetectSingleSoundEnd()
    {
        if (!_singleSoundPlayDetector || _singleAudio.IsPlaying) return;
        // The flag and the clip are cleared before the event, so a handler can start the next
        // sound without having its clip or its detector wiped.
        _singleSoundPlayDetector = false;
        _singleAudio.Clip = null;
        SingleSoundEndOfPlayEvent?.Invoke();
    }
}
