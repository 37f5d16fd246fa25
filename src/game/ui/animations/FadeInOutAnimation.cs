/*
 * Sets the group's alpha to the start value, then tweens it to the end value over the given
 * duration.
 */
namespace Quellmarch;

/// <summary>Fades a group evenly, on real time.</summary>
public sealed class FadeInOutAnimation(
    CanvasGroup? canvasGroup, float startValue, float endValue, float duration = UIAnimation.StandardSeconds)
    : UIAnimation(null, Ease.Linear, duration)
{
    /// <summary>
    /// The base receives no rectangle, so its own check would fail.
    /// </summary>
    protected override bool HasTarget => canvasGroup.Exists;

    protected override Tween DoAnimation()
    {
        canvasGroup!.Alpha = startValue;
        return canvasGroup.TweenAlpha(endValue, Duration).OnRealTime();
    }
}
