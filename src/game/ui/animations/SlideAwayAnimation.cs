namespace Quellmarch;

/// <summary>A slide that covers a share of the target's own size.</summary>
public abstract class SlideAwayAnimation : UIAnimation
{
    protected SlideAwayAnimation()
    {
    }

    protected SlideAwayAnimation(RectTransform? rt, float percent, Ease ease, float duration)
        : base(rt, ease, duration) => Percent = MathX.Clamp01(percent);

    /// <summary>From 0 to 1.</summary>
    protected float Percent { get; } = 1;
}
