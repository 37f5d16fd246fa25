/*
 * Centres the target, then runs the inherited right slide, which covers the clamped share of its
 * width.
 */
namespace Quellmarch;

/// <summary>Jumps to the centre and slides right from there.</summary>
public sealed class MoveRightFromCenterAnimaion : MoveRightAnimaion
{
    public MoveRightFromCenterAnimaion()
    {
    }

    public MoveRightFromCenterAnimaion(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        // Moving this after the base call would leave the goal based on the old position.
        Target.AnchoredPosition = UIVariable.ScreenCenterPos;
        return base.DoAnimation();
    }
}
