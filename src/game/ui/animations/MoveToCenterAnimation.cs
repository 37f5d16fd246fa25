namespace Quellmarch;

/// <summary>Centres a rectangle that is anchored and pivoted at the bottom left.</summary>
public sealed class MoveToCenterAnimation : UIAnimation
{
    public MoveToCenterAnimation()
    {
    }

    public MoveToCenterAnimation(RectTransform? rt, Ease ease, float duration = StandardSeconds)
        : base(rt, ease, duration)
    {
    }

    protected override Tween DoAnimation()
    {
        Log.Info($"{UIVariable.ScreenCenterPos}");
        return Target.TweenAnchoredPosition(UIVariable.ScreenCenterPos - Target.Size / 2, Duration);
    }
}
