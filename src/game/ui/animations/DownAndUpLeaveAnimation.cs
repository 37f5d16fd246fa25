namespace Quellmarch;

/// <summary>Sends a top and a bottom part out, upwards and downwards.</summary>
public sealed class DownAndUpLeaveAnimation(
    RectTransform? bgRect, RectTransform? topRect, RectTransform? downRect, Ease ease, float duration)
    : PartingAnimation(bgRect, topRect, downRect, ease, duration)
{
    protected override Tween DoAnimation() => Slide(apart: true);
}
