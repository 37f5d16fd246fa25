namespace Quellmarch.Engine;

/// <summary>Sizes its rectangle to the layout group or the text on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Either axis can be left out of this one fitting.</summary>
    public void Fit(bool width = true, bool height = true)
    {
        if (!Enabled || (Get<LayoutGroup>()?.Extent ?? Get<Text>()?.Extent) is not { } extent) return;
        var size = RectTransform.Size;
        RectTransform.Size = new Vector2(
            FitsWidth && width ? extent.X : size.X, FitsHeight && height ? extent.Y : size.Y);
    }

    protected override void OnAfterFrame() => Fit();
}
