namespace VeskFramework;

// Sounds that overlap: the battle's "multiple" ones and the interface's one-shots. Each pool grows to the most sounds
// that ever played at once.
public sealed partial class AudioCtrl
{
    private readonly List<AudioSourcePlayer> _multipleAudio = [];
    private readonly List<AudioSourcePlayer> _singleAudio2D = [];

    public void PlayMultipleSound(string audioName, bool isLoop = false, float speed = 1) =>
        PlayMultipleSound(ExtractIdleAudioClip(audioName), isLoop, speed);

    public void PlayMultipleSound(SoundClip? clip, bool isLoop = false, float speed = 1)
    {
        var player = FreePlayer(_multipleAudio, "MultipleAudio");
        player.audioSource.Volume = MultipleVolume;
        player.audioSource.Mute = !_isOtherAuido;
        Play(player.audioSource, clip, isLoop, speed);
    }

    /// <param name="name">The sound's path.</param>
    public void StopMultipleSound(string name) => StopClip(_multipleAudio, ExtractIdleAudioClip(name));

    public void StopAllMultipleSound() => _multipleAudio.ForEach(static player => player.Stop());

    public void ClearIdleMultipleAudioSource() => ClearIdle(_multipleAudio);

    public void PlaySingleSound2D(string audioName, bool isLoop = false, float speed = 1) =>
        PlaySingleSound2D(ExtractIdleAudioClip(audioName), isLoop, speed);

    /// <summary>A one-shot: it plays once whatever <paramref name="isLoop"/> says.</summary>
    public void PlaySingleSound2D(SoundClip? clip, bool isLoop = false, float speed = 1) =>
        Play(FreePlayer(_singleAudio2D, "SingleAudio2DAudio").audioSource, clip, isLoop: false, speed);

    /// <param name="name">The clip's own name: the last part of its path.</param>
    public void StopSingleSound2D(string name)
    {
        foreach (var (path, clip) in _audioClipDic)
        {
            if (Path.GetFileName(path) == name) StopClip(_singleAudio2D, clip);
        }
    }

    public void StopAllSingleSound2D() => _singleAudio2D.ForEach(static player => player.Stop());

    public void ClearIdleSingleAudioSource2D() => ClearIdle(_singleAudio2D);

    private static IEnumerable<SoundSource> SourcesOf(List<AudioSourcePlayer> pool) =>
        pool.Select(player => player.audioSource);

    private static void StopClip(List<AudioSourcePlayer> pool, SoundClip? clip)
    {
        foreach (var player in pool)
        {
            if (player.isSameClip(clip)) player.Stop();
        }
    }

    private static void ClearIdle(List<AudioSourcePlayer> pool)
    {
        foreach (var idle in pool.FindAll(player => !player.isPlaying))
        {
            pool.Remove(idle);
            idle.Dispose();
        }
    }

    private AudioSourcePlayer FreePlayer(List<AudioSourcePlayer> pool, string name)
    {
        if (pool.Find(static player => !player.isPlaying) is { } free) return free;
        pool.Add(new AudioSourcePlayer(CreateSource(name, MultiplePriority, MultipleVolume)));
        return pool[^1];
    }

    /// <summary>A source of a pool. It is free again as soon as it is silent, so nothing waits for its end.</summary>
    private sealed record AudioSourcePlayer(SoundSource audioSource)
    {
        public bool isPlaying => audioSource.IsPlaying;

        public bool isSameClip(SoundClip? clip) => audioSource.Clip == clip;

        public void Stop() => audioSource.Stop();

        public void Dispose() => audioSource.Owner.Destroy();
    }
}
