namespace Quellmarch;

/// <summary>Brings a top and a bottom part in from above and below.</summary>
public sealed class DownAndUpAnimation(
    RectTransform? bgRect, RectTransform? topRect, RectTransform? downRect, Ease ease, float duration)
    : PartingAnimation(bgRect, topRect, downRect, ease, duration)
{
    protected override Tween DoAnimation()
    {
        JumpApart();
        return Slide(apart: false);
    }
}
