/*
 * Fits the box collider on the first frame and at each resize while enabled, adding one if the
 * object has none.
 */
namespace Quellmarch;

/// <summary>Keeps its object's flat collider over its rectangle.</summary>
public sealed class Rect2DColliderResizer : Component
{
    protected override void OnEnabled() => RectTransform.Resized += Fit;

    protected override void OnFirstFrame() => Fit();

    /// <summary>
    /// Pairs with OnEnabled, so enabling again does not subscribe twice.
    /// </summary>
    protected override void OnDisabled() => RectTransform.Resized -= Fit;

    private void Fit()
    {
        var box = GetOrAdd<BoxCollider2D>();
        (box.Size, box.Offset) = (RectTransform.Size, RectTransform.Rect.Center);
    }
}
