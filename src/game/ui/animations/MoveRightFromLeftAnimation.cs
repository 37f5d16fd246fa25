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

    protected override Tween DoAnimation() => SlideInFrom(-Vector2.UnitX, StandardSeconds);
}
