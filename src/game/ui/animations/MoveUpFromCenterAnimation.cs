namespace Quellmarch;

/// <summary>Jumps to the centre and slides to one whole height above where it stood.</summary>
public sealed class MoveUpFromCenterAnimation : MoveUpAnimation
{
    public MoveUpFromCenterAnimation()
    {
    }

    public MoveUpFromCenterAnimation(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        var goal = Target.AnchoredPosition.Y + Target.Size.Y;
        Target.AnchoredPosition = UIVariable.ScreenCenterPos;
        return Target.TweenAnchoredY(goal, StandardSeconds);
    }
}
