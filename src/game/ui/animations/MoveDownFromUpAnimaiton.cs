/*
 * Starts the target above its constructor-time position and returns it there: home y 100 and
 * height 400 start at 500.
 */
namespace Quellmarch;

/// <summary>Slides in from one height above.</summary>
public sealed class MoveDownFromUpAnimaiton : UIAnimation
{
    public MoveDownFromUpAnimaiton()
    {
    }

    public MoveDownFromUpAnimaiton(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation() => SlideInFrom(Vector2.UnitY, StandardSeconds);
}
