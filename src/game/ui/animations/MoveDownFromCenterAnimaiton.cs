/*
 * Places the target at the screen centre, then lets the inherited slide carry it down from there.
 */
namespace Quellmarch;

/// <summary>Jumps to the centre and slides down from there.</summary>
public sealed class MoveDownFromCenterAnimaiton : MoveDownAnimaiton
{
    public MoveDownFromCenterAnimaiton()
    {
    }

    public MoveDownFromCenterAnimaiton(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        // Must come before the base call, which measures its goal from the current position.
        Target.AnchoredPosition = UIVariable.ScreenCenterPos;
        return base.DoAnimation();
    }
}
