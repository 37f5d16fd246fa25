namespace Quellmarch.Engine;

/// <summary>
/// Makes the rectangles below it drawn: on the screen, where one world unit is one screen unit from the centre, or
/// in the 3D world. Within another canvas it gives its subtree an order of its own.
/// </summary>
public sealed class Canvas : Drawable
{
    private static readonly PerRun<List<Canvas>> Enlisted = new(() => []);

    /// <summary>Of a root canvas only.</summary>
    public bool IsInWorld { get; set; }

    /// <summary>Higher orders draw later and are hit first. Null keeps the order of the canvas around it.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The orthographic camera that converts between the screen and a screen canvas's world.</summary>
    public Camera? Camera { get; set; }

    internal static List<Canvas> All => Enlisted.Value;

    internal bool IsRoot => Transform.Parent?.GetInParents<Canvas>() is null;

    internal override void Draw(View view)
    {
        if (IsInWorld && IsRoot) view.Painter.PaintInWorld(this, view.Overlays);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        All.Add(this);
        if (!IsInWorld && IsRoot) RectTransform.SizeDelta = Screen.Size;
    }

    protected override void OnDisabled() => All.Remove(this);
}
