/*
 * Sums the active children, or measures the element itself when it has none, and writes the result
 * to the rectangle from the frame hooks. Each pass ends by running the parent's UpdateSize, so a
 * new size climbs through directly nested AutoSize components.
 */
namespace Quellmarch;

/// <summary>Keeps its rectangle as large as the sum of its children and its padding. Spacing is not counted.</summary>
public sealed class AutoSize : Component
{
    public bool autoVertical = true;
    public bool autoHorizontal = true;
    public RectTransform? rectTransform;
    public LayoutGroup? layoutGrop;

    private AutoSize? _parentAutoSize;
    private bool _isInitialised;

    /// <summary>
    /// Calling it again keeps the group and rectangle already set, but looks up the parent afresh.
    /// </summary>
    public void Init()
    {
        _isInitialised = true;
        layoutGrop ??= Get<LayoutGroup>();
        rectTransform ??= RectTransform;
        _parentAutoSize = Transform.Parent?.Get<AutoSize>();
    }

    public void UpdateSize()
    {
        if (!_isInitialised) Init();
        var rect = rectTransform!;
        var sum = Transform.ChildCount == 0 ? PreferredSize(rect) ?? rect.Size : Vector2.Zero;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Owner.ActiveSelf: true } child) sum += RoomFor(child);
        }

        // An empty rectangle that measured itself has its padding already, and would grow with every pass.
        if (layoutGrop is not null && (Transform.ChildCount > 0 || PreferredSize(rect) is not null))
        {
            sum += 2 * layoutGrop.Padding;
        }

        // Both axes add up: children of 100 x 20 and 50 x 30 give 150 x 50 before padding. An axis
        // switched off keeps its present size.
        rect.Size = new Vector2(autoHorizontal ? sum.X : rect.Size.X, autoVertical ? sum.Y : rect.Size.Y);
        _parentAutoSize?.UpdateSize();
    }

    protected override void OnFirstFrame() => UpdateSize();

    protected override void OnAfterFrame() => UpdateSize();

    private static Vector2? PreferredSize(Component element) =>
        element.Get<LayoutElement>()?.PreferredSize ?? element.Get<Text>()?.Extent;

    private Vector2 RoomFor(RectTransform child)
    {
        // Fitted before its size is read below, even if it is then ignored.
        child.Get<SizeFitter>()?.Fit(autoHorizontal, autoVertical);
        if (child.Get<LayoutElement>() is { IsIgnored: true }) return Vector2.Zero;
        // Height alone decides, yet both axes are taken: a child of 100 x 20 that prefers 80 x 30
        // counts as 80 x 30.
        return PreferredSize(child) is { } preferred && preferred.Y > child.Size.Y ? preferred : child.Size;
    }
}
