/*
 * Tweens from wherever the target stands at play time to a goal fixed at construction, and honours
 * the given duration.
 */
namespace Quellmarch;

/// <summary>Slides to an anchored position.</summary>
public sealed class MoveToAnchorPosAnimation : UIAnimation
{
    private readonly Vector2 _targetPos;

    public MoveToAnchorPosAnimation()
    {
    }

    public MoveToAnchorPosAnimation(RectTransform? rt, Vector2 targetPos, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration) => _targetPos = targetPos;

    /// <summary>
    /// The parameterless constructor leaves the goal at zero.
    /// </summary>
    protected override Tween DoAnimation() => Target.TweenAnchoredPosition(_targetPos, Duration);
}
