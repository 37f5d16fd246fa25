namespace Quellmarch;

/// <summary>Slides left by a share of its own width.</summary>
public class MoveLeftAnimaion : SlideAwayAnimation
{
    public MoveLeftAnimaion()
    {
    }

    public MoveLeftAnimaion(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation() =>
        SlideBy(-Vector2.UnitX);
}
