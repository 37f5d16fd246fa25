namespace Quellmarch;

/// <summary>Slides in from one height below, on real time.</summary>
public sealed class MoveUpFromDownAnimation : UIAnimation
{
    public MoveUpFromDownAnimation()
    {
    }

    public MoveUpFromDownAnimation(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation() => SlideInFrom(-Vector2.UnitY, StandardSeconds).OnRealTime();
}
