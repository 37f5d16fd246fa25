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

    /// <summary>Slides from where the target stands by its share of its own size.</summary>
    /// <param name="direction">A signed unit axis: <c>-Vector2.UnitY</c> slides down.</param>
    protected Tween SlideBy(Vector2 direction) =>
        TweenAlong(direction, Target.AnchoredPosition + Target.Size * Percent * direction, StandardSeconds);
}
