/*
 * Centres the target, then runs the inherited left slide, whose goal depends on where the target
 * stands.
 */
namespace Quellmarch;

/// <summary>Jumps to the centre and slides left from there.</summary>
public sealed class MoveLeftFromCenterAnimaion : MoveLeftAnimaion
{
    public MoveLeftFromCenterAnimaion()
    {
    }

    public MoveLeftFromCenterAnimaion(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        // Set first: from x 0, width 400 and share 0.5 then end at x -200.
        Target.AnchoredPosition = UIVariable.ScreenCenterPos;
        return base.DoAnimation();
    }
}
