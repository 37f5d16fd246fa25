namespace Quellmarch;

/// <summary>Slides back to where it stood when the animation was made.</summary>
public sealed class MoveToInitPosAnimation : UIAnimation
{
    public MoveToInitPosAnimation()
    {
    }

    public MoveToInitPosAnimation(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation() => Target.TweenAnchoredPosition(InitAnchoredPos, Duration);
}
