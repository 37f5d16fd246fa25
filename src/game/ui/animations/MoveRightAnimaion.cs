namespace Quellmarch;

/// <summary>Slides right by a share of its own width.</summary>
public class MoveRightAnimaion : SlideAwayAnimation
{
    public MoveRightAnimaion()
    {
    }

    public MoveRightAnimaion(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation() =>
        SlideBy(Vector2.UnitX);
}
