/*
 * Holds the shared geometry of the two-part transitions: a subclass may call JumpApart to show the
 * parted state, then Slide to tween both parts in or out.
 */
namespace Quellmarch;

/// <summary>Moves a top and a bottom part between their places and half a background's height further out.</summary>
public abstract class PartingAnimation(
    RectTransform? bgRect, RectTransform? topRect, RectTransform? downRect, Ease ease, float duration)
    : UIAnimation(bgRect, ease, duration)
{
    /// <summary>
    /// Read at construction, so build the animation while both parts stand in their closed places.
    /// </summary>
    private readonly Vector2 _topPos = topRect?.AnchoredPosition ?? Vector2.Zero;
    private readonly Vector2 _downPos = downRect?.AnchoredPosition ?? Vector2.Zero;

    protected override bool HasTarget => base.HasTarget && topRect.Exists && downRect.Exists;

    /// <summary>
    /// A background 800 high gives 400, so a top part at y 300 parts to 700.
    /// </summary>
    private float Reach => Target.Size.Y / 2;

    protected void JumpApart()
    {
        topRect!.AnchoredPosition = _topPos + Vector2.UnitY * Reach;
        downRect!.AnchoredPosition = _downPos - Vector2.UnitY * Reach;
    }

    protected Tween Slide(bool apart)
    {
        var offset = apart ? Reach : 0;
        return new Sequence()
            .Append(topRect!.TweenAnchoredY(_topPos.Y + offset, StandardSeconds).WithEase(Ease))
            .Join(downRect!.TweenAnchoredY(_downPos.Y - offset, StandardSeconds).WithEase(Ease));
    }
}
