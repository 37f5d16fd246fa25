namespace Quellmarch;

/// <summary>Slides up by a share of its own height.</summary>
public class MoveUpAnimation : SlideAwayAnimation
{
    public MoveUpAnimation()
    {
    }

    public MoveUpAnimation(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation() =>
        SlideBy(Vector2.UnitY);
}
