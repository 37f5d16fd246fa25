namespace Quellmarch.Engine;

/// <summary>A rectangle anchored within its parent's, y up. Its local position is that of its pivot.</summary>
public sealed class RectTransform : Transform
{
    [Authored] private Vector2 _anchorMin = new(0.5f);
    [Authored] private Vector2 _anchorMax = new(0.5f);
    [Authored] private Vector2 _pivot = new(0.5f);
    [Authored] private Vector2 _sizeDelta;
    [Authored] private Vector2 _anchoredPosition;
    [Authored] private Rect _rect;

    /// <summary>Raised when the real size has changed.</summary>
    public event Action? Resized;

    /// <summary>From 0 to 1 across the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>From 0 to 1 across the own rectangle. Changing it moves the rectangle, not the position.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's distance from its counterpart between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>In its own space, so relative to the pivot.</summary>
    public Rect Rect => _rect;

    /// <summary>The real size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => _rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright bounds on the screen, for a rectangle on a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (a, b) = (TransformPoint(_rect.Min.WithZ()).XY, TransformPoint(_rect.Max.WithZ()).XY);
            var (center, down) = ((a + b) / 2, TransformPoint(new Vector3(_rect.Max.X, _rect.Y, 0)).XY);
            var reach = Vector2.Max(Vector2.Abs(a - center), Vector2.Abs(down - center));
            return new Rect(center - reach + Screen.Size / 2, reach * 2);
        }
    }

    /// <summary>Whether the size stays the same under any parent: anchors at one point, up to here.</summary>
    internal bool HasOwnSize => _anchorMin == _anchorMax || (Parent as RectTransform)?.HasOwnSize == true;

    private Rect ParentRect => (Parent as RectTransform)?._rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>
    /// A screen point in this rectangle's own space. Screen canvases are centred on the world's origin.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint((screen - Screen.Size / 2).WithZ()).XY;

    /// <summary>
    /// Where a camera sees a screen point on this plane. Without a camera the canvas is on the screen.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screen, Camera? camera)
    {
        if (!camera.Exists) return ScreenToLocal(screen);
        var ray = camera.ScreenRay(screen);
        var distance = Vector3.Dot(Position - ray.Origin, Forward) / Vector3.Dot(ray.Direction, Forward);
        return InverseTransformPoint(ray.PointAt(distance)).XY;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Arrange();
    }

    private protected override void OnLocalPositionSet() => _anchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnLinked() => Arrange();

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Arrange();
    }

    private void Arrange()
    {
        StoreLocalPosition((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == _rect) return;
        var isResized = size != _rect.Size;
        _rect = rect;
        foreach (var child in ChildList) (child as RectTransform)?.Arrange();
        if (isResized) Resized?.Invoke();
    }
}
