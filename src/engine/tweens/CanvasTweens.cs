/*
 * Builds tweens that change a canvas item's place, size, alpha, colour or fill. Each hands
 * ValueTween a getter for the start value and a setter that blends from there to the goal by the
 * share t. Making a tween also registers it with Tweens, so it runs without further calls, and the
 * item is passed as its target, so the tween ends when the item is destroyed.
 */
namespace Quellmarch.Engine;

/// <summary>Tweens of what is on a canvas.</summary>
public static class CanvasTweens
{
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) => new ValueTween<Vector2>(
            rect, duration, () => rect.AnchoredPosition,
            (from, t) => rect.AnchoredPosition = Vector2.Lerp(from, to, t));

        // Writes X alone and reads Y back at each step, so it can run beside a TweenAnchoredY on
        // the same rect. TweenAnchoredPosition writes both axes, so the newer of the two tweens
        // wins.
        public Tween TweenAnchoredX(float to, float duration) => new ValueTween<float>(
            rect, duration, () => rect.AnchoredPosition.X,
            (from, t) => rect.AnchoredPosition = rect.AnchoredPosition with { X = float.Lerp(from, to, t) });

        public Tween TweenAnchoredY(float to, float duration) => new ValueTween<float>(
            rect, duration, () => rect.AnchoredPosition.Y,
            (from, t) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = float.Lerp(from, to, t) });

        public Tween TweenSizeDelta(Vector2 to, float duration) => new ValueTween<Vector2>(
            rect, duration, () => rect.SizeDelta, (from, t) => rect.SizeDelta = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) => new ValueTween<float>(
        graphic, duration, () => graphic.Alpha, (from, t) => graphic.Alpha = float.Lerp(from, to, t));

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) => new ValueTween<float>(
        group, duration, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, to, t));

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) => new ValueTween<Color>(
        graphic, duration, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    public static Tween TweenFill(this Image image, float to, float duration) => new ValueTween<float>(
        image, duration, () => image.FillAmount, (from, t) => image.FillAmount = float.Lerp(from, to, t));
}
