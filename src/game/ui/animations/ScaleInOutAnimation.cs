/*
 * Sets a uniform start scale, then tweens to the end scale over the given duration; 0 to 1 makes a
 * panel grow in.
 */
namespace Quellmarch;

/// <summary>Scales a rectangle, on real time.</summary>
public sealed class ScaleInOutAnimation(
    RectTransform? rt, float startValue, float endValue, Ease ease, float duration = UIAnimation.StandardSeconds)
    : UIAnimation(rt, ease, duration)
{
    protected override Tween DoAnimation()
    {
        Target.LocalScale = new Vector3(startValue);
        return Target.TweenScale(endValue, Duration).OnRealTime();
    }
}
