namespace Quellmarch;

/// <summary>Slides in from one width to the left.</summary>
public sealed class MoveRightFromLeftAnimation : UIAnimation
{
    public MoveRightFromLeftAnimation()
    {
    }

    public MoveRightFromLeftAnimation(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        Target.AnchoredPosition = InitAnchoredPos - Target.Size * Vector2.UnitX;
        return Target.TweenAnchoredX(InitAnchoredPos.X, StandardSeconds);
    }
}
