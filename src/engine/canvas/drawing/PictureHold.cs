namespace Quellmarch.Engine;

/// <summary>
/// Keeps a subtree off the screen until every picture that it shows is rasterised, which workers do meanwhile: a
/// window full of new pictures then appears whole a frame or two later, instead of holding up the frame in which it
/// opens.
/// </summary>
public sealed class PictureHold : Component
{
    // A hold never lasts longer: the frame after it waits for whatever is still missing.
    private const int MostFrames = 8;

    private static readonly PerRun<int> Painted = new(() => int.MinValue / 2);

    private Action? _shown;
    private int _since;
    private int _paintedBefore;
    private int _seenAt = -1;
    private bool _isReady;

    public bool IsHolding { get; private set; }

    /// <summary>
    /// Hides the subtree until its pictures are ready, and then calls <paramref name="shown"/> before the frame
    /// that shows it. Where nothing is drawn, it calls it at once.
    /// </summary>
    public void Hold(Action shown)
    {
        if (Painted.Value < Time.FrameCount - 1)
        {
            Release();
            shown();
            return;
        }

        (_shown, _since, _paintedBefore, _seenAt) = (shown, Time.FrameCount, Painted.Value, -1);
        (_isReady, IsHolding) = (false, true);
    }

    /// <summary>Shows the subtree now, pictures ready or not.</summary>
    public void Release()
    {
        if (!IsHolding) return;
        var shown = _shown;
        (_shown, IsHolding) = (null, false);
        shown?.Invoke();
    }

    /// <summary>Told by the painter each frame that it passes over the held subtree.</summary>
    internal void Rehearsed(bool missesPictures)
    {
        var frame = Time.FrameCount;
        _isReady = (_seenAt != frame || _isReady) && !missesPictures;
        _seenAt = frame;
    }

    internal static void MarkPainted() => Painted.Value = Time.FrameCount;

    protected override void OnFrame()
    {
        if (!IsHolding) return;

        // Once the screen has been drawn since the hold began: a drawing that passed the subtree by leaves nothing to
        // wait for.
        var drawn = Painted.Value > _paintedBefore;
        if ((drawn && (_seenAt != Painted.Value || _isReady)) || Time.FrameCount - _since > MostFrames) Release();
    }

    protected override void OnDisabled() => Release();
}
