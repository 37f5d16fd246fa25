/*
 * Builds a world-space canvas above an enemy, with a slider for the health and a separate trail
 * picture, and hands both to an EnemyHealthBar.
 */
namespace Quellmarch.Content;

/// <summary>The bar above an enemy that has been hit.</summary>
internal static class HealthBars
{
    private const float UnitsPerCanvasUnit = 0.02f;

    /// <param name="width">In world units.</param>
    public static EnemyHealthBar Above(Transform enemy, float height, float width)
    {
        // Sizes are in canvas units, which the scale brings back to world units: a width of 2.6
        // becomes 130 units, and the 34 units of height come out as 0.68.
        var root = SceneObject.Create<RectTransform>("Health", enemy).Sized(width / UnitsPerCanvasUnit, 34);
        (root.LocalPosition, root.LocalScale) = (V(0, height, 0), new Vector3(UnitsPerCanvasUnit));
        root.Owner.Add(new Canvas { IsInWorld = true });

        var bar = root.Picture(null, Palette.Ink);
        var track = bar.Group("Track").Inset(6);
        // Copies the track's size once the inset is applied, and is pinned and pivoted at the
        // left, so that a narrower trail shrinks towards that end.
        var trail = track.Picture(null).At(Anchor.Left, 0, 0, track.Size.X, track.Size.Y).Pivoted(Anchor.Left);
        var slider = bar.Owner.Add(new Slider
        {
            Fill = track.Picture(null, Palette.Red).RectTransform,
            Knob = track.Picture(null, Palette.Gold).Sized(8, 42).RectTransform,
            Interactable = false,
        });
        return root.Owner.Add(new EnemyHealthBar { _bloodSlider = slider, _whiteBloodTrans = trail.RectTransform });
    }
}
