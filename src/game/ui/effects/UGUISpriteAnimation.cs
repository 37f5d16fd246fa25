namespace VeskFramework;

/// <summary>Shows a list of sprites one after another, for as long as it is enabled.</summary>
public sealed class UGUISpriteAnimation : Component
{
    /// <summary>Frames a second: a negative rate plays backwards, and 0 holds the frame.</summary>
    public int framerate = 20;

    public bool ignoreTimeScale = true;
    public bool loop = true;
    public Sprite[] frames = [];

    /// <summary>By default the image on this object.</summary>
    public Image? image;

    private int _index;
    private double _nextFrameAt;

    public bool isPlaying => Enabled;

    public int framesPerSecond
    {
        get => framerate;
        set => framerate = value;
    }

    private double Now => ignoreTimeScale ? Time.RealSinceStartup : Time.Now;

    private int NextIndex => _index + (framerate > 0 ? 1 : -1);

    private int StartIndex => framerate < 0 ? frames.Length - 1 : 0;

    private bool IsAtEnd => !loop && (NextIndex < 0 || NextIndex >= frames.Length);

    /// <summary>Wraps a value into 0..max, the top excluded.</summary>
    public static int RepeatIndex(int val, int max) => max <= 0 ? 0 : (val % max + max) % max;

    /// <summary>Goes on, or starts again when it has run to its end.</summary>
    public void Play()
    {
        if (frames.Length == 0) return;
        if (!Enabled && IsAtEnd) _index = StartIndex;
        Enabled = true;
        UpdateSprite();
    }

    public void Pause() => Enabled = false;

    public void ResetToBeginning()
    {
        _index = StartIndex;
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        image ??= Get<Image>();
        if (image is null || frames.Length == 0)
        {
            Enabled = false;
            return;
        }

        if (framerate != 0) _nextFrameAt = Now + Math.Abs(1.0 / framerate);
        image.Sprite = frames[_index];
        image.SetNativeSize();
    }

    protected override void OnFirstFrame() => Play();

    protected override void OnFrame()
    {
        if (frames.Length > 0 && (framerate == 0 || Now <= _nextFrameAt)) return;
        if (IsAtEnd)
        {
            Enabled = false;
            return;
        }

        _index = RepeatIndex(NextIndex, frames.Length);
        UpdateSprite();
    }
}
