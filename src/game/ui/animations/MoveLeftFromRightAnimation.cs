namespace Quellmarch;

/// <summary>Slides in from one width to the right.</summary>
public sealed class MoveLeftFromRightAnimation : UIAnimation
{
    public MoveLeftFromRightAnimation()
    {
    }

    public MoveLeftFromRightAnimation(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation() => SlideInFrom(Vector2.UnitX, Duration);
}
