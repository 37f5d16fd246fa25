/*
 * Works out how many cells a list needs and stretches the scroll view's content along one axis to
 * hold them. Init reads the scroll view that OnCreated finds, so it must run after it.
 */
namespace Quellmarch;

/// <summary>Sizes a scroll view's content for the cells that fit its viewport, and a few more.</summary>
public class ScrollRectExBase : Component
{
    [Authored] internal MovementAxis _movementAxis;
    [Authored] internal Vector2 _itemSize = Vector2.One;
    [Authored] internal Vector2 _spacing;
    [Authored] internal (float Left, float Right, float Top, float Bottom) _padding;
    [Authored] internal int _dataCount;
    [Authored] internal int _preItemCount = 3;

    private ScrollView _scrollRect = null!;

    public int ViewCount { get; private set; }

    public void Init()
    {
        // The enum's values double as vector indices: 0 is X, 1 is Y.
        var (axis, content) = ((int)_movementAxis, _scrollRect.Content);
        // Spacing is left out of this division. A viewport of 500 with items of 120 gives 5, the 3
        // extra make 8, and a data count of 6 caps it at 6.
        var fitting = (int)MathF.Ceiling(_scrollRect.Viewport.Size[axis] / _itemSize[axis]);
        ViewCount = Math.Min(_dataCount, fitting + _preItemCount);

        var padding = new Vector2(_padding.Left + _padding.Right, _padding.Top + _padding.Bottom);
        var extent = _itemSize * ViewCount + _spacing * (ViewCount - 1) + padding;
        content.Size = content.Size.WithElement(axis, extent[axis]);
    }

    protected override void OnCreated() => _scrollRect = Require<ScrollView>();
}
