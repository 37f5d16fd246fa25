/*
 * Tweens the local position, not the anchored one, from its value at play time to a goal fixed at
 * construction.
 */
namespace Quellmarch;

/// <summary>Slides to a local position.</summary>
public sealed class MoveToLocalPosAnimation : UIAnimation
{
    private readonly Vector2 _targetPos;

    public MoveToLocalPosAnimation()
    {
    }

    public MoveToLocalPosAnimation(RectTransform? rt, Vector2 targetPos, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration) => _targetPos = targetPos;

    /// <summary>
    /// The goal is held in two dimensions and converted for the local-position tween.
    /// </summary>
    protected override Tween DoAnimation() => Target.TweenLocalPosition(_targetPos.WithZ(), Duration);
}
