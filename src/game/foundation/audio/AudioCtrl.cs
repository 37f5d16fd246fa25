/*
 * Holds what the sound channels share: settings, the clip cache and the mute flags. A request by
 * path gets its clip from ExtractIdleAudioClip, and Play then sets up a source and starts it. Init
 * must run before Update, Dispose or the Mute setter, because they use the two fixed sources.
 * Update runs each frame and carries changed settings to existing sources.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>Plays every sound of the game, by resource path. A missing clip is silence.</summary>
public sealed partial class AudioCtrl : IManager
{
    /// <summary>
    /// These priorities and volumes may be changed at any time; existing sources of the matching
    /// group take them at the next Update.
    /// </summary>
    public int BackgroundPriority;
    public int SinglePriority = 10;
    public int MultiplePriority = 20;
    public int WorldPriority = 30;

    public float BackgroundVolume = 0.2f;
    public float SingleVolume = 1;
    public float MultipleVolume = 1;
    public float WorldVolume = 1;

    private const float FadeSeconds = 2;

    private static readonly PerRun<AudioCtrl> Current = new(() => new AudioCtrl());

    private readonly Dictionary<string, SoundClip?> _audioClipDic = [];
    /// <summary>
    /// These start at zero, so with the default settings the first Update finds each pair changed
    /// and applies it.
    /// </summary>
    private (int Priority, float Volume) _backgroundApplied, _singleApplied, _multipleApplied, _worldApplied;
    private bool _isMute;
    private bool _isOtherAuido = true;

    private AudioCtrl()
    {
        gameObject.KeepAcrossScenes();
        SoundListener.Place = gameObject.Transform;
    }

    public static AudioCtrl Instance => Current.Value;

    public SceneObject gameObject { get; } = new("AudioCtrl");

    public float TimeSinceUpdate { get; set; }

    public bool Mute
    {
        get => _isMute;
        set
        {
            // Remembered for sources made later. The setter also overwrites what
            // SwitchBackguoundAudio and SwitchOtherAudio set on existing sources, so the last call
            // wins.
            _isMute = value;
            _backgroundAudio.Mute = value;
            MuteOtherSources(value);
        }
    }

    /// <summary>Makes the two fixed channels.</summary>
    public void Init()
    {
        _backgroundAudio = CreateSource("BackgroundAudio", BackgroundPriority, BackgroundVolume);
        _singleAudio = CreateSource("SingleAudio", SinglePriority, SingleVolume);
    }

    /// <summary>Silences everything, or lets it be heard, without touching any source.</summary>
    public void SwitchAudioListener(bool isOn) => SoundListener.Volume = isOn ? 1 : 0;

    public void SwitchBackguoundAudio(bool isOn) => _backgroundAudio.Mute = !isOn;

    public void SwitchOtherAudio(bool isOn)
    {
        // Remembered because PlayMultipleSound sets its source's mute from it at each play.
        _isOtherAuido = isOn;
        MuteOtherSources(!isOn);
    }

    public void Dispose()
    {
        StopBackgroundMusic();
        StopSingleSound();
        StopAllMultipleSound();
        StopAllWorldSound();
    }

    /// <summary>Each path is looked up once, even when it holds nothing.</summary>
    public SoundClip? ExtractIdleAudioClip(string audioName)
    {
        if (_audioClipDic.TryGetValue(audioName, out var clip)) return clip;
        return _audioClipDic[audioName] = AssetLoader.Load<SoundClip>(audioName);
    }

    /// <summary>The frame step: tells of the single sound's end, and applies changed priorities and volumes.</summary>
    public void Update(float deltaTime)
    {
        DetectSingleSoundEnd();
        // The sources are passed as a function, so the list is built only when a setting has
        // changed.
        Apply(ref _backgroundApplied, (BackgroundPriority, BackgroundVolume), () => [_backgroundAudio]);
        Apply(ref _singleApplied, (SinglePriority, SingleVolume), () => [_singleAudio]);
        Apply(ref _multipleApplied, (MultiplePriority, MultipleVolume), () => SourcesOf(_multipleAudio));
        Apply(ref _worldApplied, (WorldPriority, WorldVolume), () => _worldAudio.Values);
    }

    private static void Apply(
        ref (int Priority, float Volume) applied,
        (int Priority, float Volume) wanted,
        Func<IEnumerable<SoundSource>> sources)
    {
        if (applied == wanted) return;
        foreach (var source in sources())
        {
            source.Priority = wanted.Priority;
            // A change of priority alone leaves the volume as it is, so a source faded to 0 stays
            // unheard.
            if (!MathX.Approximately(applied.Volume, wanted.Volume)) source.Volume = wanted.Volume;
        }

        // Recorded only after the loop, which still needs the old volume for its comparison.
        applied = wanted;
    }

    /// <summary>
    /// Leaves volume and mute alone; a caller that needs them reset does so first, as
    /// PlayMultipleSound does.
    /// </summary>
    private static void Play(SoundSource source, SoundClip? clip, bool isLoop, float speed)
    {
        source.Clip = clip;
        source.Loop = isLoop;
        source.Pitch = speed;
        source.Play();
    }

    /// <summary>A paused source plays on, unheard.</summary>
    private static void TurnTo(SoundSource? source, float volume, bool isGradual)
    {
        // Covers null, as for an object without a world sound, and sources that are already
        // silent.
        if (source is not { IsPlaying: true }) return;
        if (isGradual) Tweens.Between(source.Volume, volume, FadeSeconds, value => source.Volume = value, source);
        else source.Volume = volume;
    }

    /// <summary>
    /// Each source gets a child object of its own, so a pooled player can be disposed of by
    /// destroying its owner.
    /// </summary>
    private SoundSource CreateSource(string name, int priority, float volume) =>
        new SceneObject(name, gameObject.Transform)
            .Add(new SoundSource { Priority = priority, Volume = volume, Mute = _isMute });

    private void MuteOtherSources(bool mute)
    {
        // The music source is left out so that SwitchOtherAudio does not touch it; the Mute setter
        // handles it separately.
        SoundSource[] sources =
            [_singleAudio, .. SourcesOf(_singleAudio2D), .. SourcesOf(_multipleAudio), .. _worldAudio.Values];
        foreach (var source in sources) source.Mute = mute;
    }
}
