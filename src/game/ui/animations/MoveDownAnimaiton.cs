namespace Quellmarch;

/// <summary>Slides down by a share of its own height, on real time.</summary>
public class MoveDownAnimaiton : SlideAwayAnimation
{
    public MoveDownAnimaiton()
    {
    }

    public MoveDownAnimaiton(RectTransform? rt, float percent, Ease ease, float duration = StandardSeconds)
        : base(rt, percent, ease, duration)
    {
    }

    protected override Tween DoAnimation() =>
        SlideBy(-Vector2.UnitY).OnRealTime();
}
