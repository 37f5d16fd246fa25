namespace Quellmarch.Engine;

/// <summary>
/// Plays clips on up to four tracks, the higher writing last. It is the animator of a model, the camera's timeline
/// and the skeleton of a cut-out effect. A finished track lets go of what it posed.
/// </summary>
public sealed class ClipPlayer : Component
{
    private static readonly PerRun<List<ClipPlayer>> Running = new(() => []);

    private readonly Playback?[] _tracks = new Playback?[4];

    /// <summary>Raised with the name of each event that a clip passes.</summary>
    public event Action<string>? Signalled;

    /// <summary>Raised with a clip's name each time that it reaches its end.</summary>
    public event Action<string>? Completed;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that starts on track 0 at every activation, if any.</summary>
    public string? Default { get; set; }

    public float Speed { get; set; } = 1;

    public bool IsOnRealTime { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>The name of the clip on a track, or null.</summary>
    public string? Playing(int track = 0) => _tracks[track]?.Clip.Name;

    /// <summary>Replaces what plays on a track and shows the first pose at once.</summary>
    /// <param name="from">Seconds into the clip; events before that are passed over.</param>
    public void Play(string name, int track = 0, float from = 0)
    {
        if (Clips.Find(clip => clip.Name == name) is not { } found)
        {
            Log.Error($"\"{Name}\" has no clip \"{name}\".");
            return;
        }

        IsPaused = false;
        (_tracks[track] = new Playback(found, Transform) { Time = from }).Pose();
    }

    /// <summary>Ends what plays on every track, without a completion.</summary>
    public void Stop() => Array.Clear(_tracks);

    /// <summary>Swaps the picture of the first image with that name.</summary>
    public void SetPicture(string slot, Sprite? sprite) =>
        GetAllInChildren<Image>(includeInactive: true).Find(image => image.Name == slot)?.Sprite = sprite;

    internal static void UpdateAll()
    {
        using var players = new Snapshot<ClipPlayer>(Running.Value);
        foreach (var player in players.Items)
        {
            try
            {
                for (var track = 0; track < player._tracks.Length; track++) player.Advance(track);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnabled()
    {
        Running.Value.Add(this);
        if (Default is not null) Play(Default);
    }

    protected override void OnDisabled()
    {
        Running.Value.Remove(this);
        Array.Clear(_tracks);
    }

    private void Advance(int track)
    {
        if (IsPaused || _tracks[track] is not { } playback) return;
        var (clip, before) = (playback.Clip, playback.Time);
        var now = before + Speed * (IsOnRealTime ? Time.RealDelta : Time.Delta);
        var hasEnded = now >= clip.Duration;
        playback.Time = hasEnded && clip.Loops ? now % clip.Duration : MathF.Min(now, clip.Duration);
        playback.Pose();
        if (hasEnded && !clip.Loops) _tracks[track] = null;

        foreach (var (time, name) in clip.Events)
        {
            var isPassed = time >= before && (time < now || hasEnded);
            if (isPassed || (hasEnded && clip.Loops && time < playback.Time)) Signal(name);
        }

        if (!hasEnded) return;
        Tell(Completed, clip.Name);
        if (clip.Next is not null && _tracks[track] is null && IsRunning) Play(clip.Next, track);
    }

    private void Signal(string name)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is IClipListener listener) Tell(listener.OnClipEvent, name);
        }

        Tell(Signalled, name);
    }

    private static void Tell(Action<string>? listener, string name)
    {
        try
        {
            listener?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private sealed class Playback(Clip clip, Transform root)
    {
        private readonly Transform[] _targets =
        [
            .. clip.Channels.Select(channel => root.Find(channel.Path)
                ?? throw new InvalidOperationException($"Clip \"{clip.Name}\" finds no \"{channel.Path}\".")),
        ];

        public Clip Clip => clip;

        public float Time { get; set; }

        public void Pose()
        {
            for (var i = 0; i < _targets.Length; i++) clip.Channels[i].Pose(_targets[i], Time);
        }
    }
}
