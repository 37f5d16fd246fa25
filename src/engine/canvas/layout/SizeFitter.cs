namespace Quellmarch.Engine;

/// <summary>Sizes its rectangle to the layout group or the text on the same object.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    public void Fit()
    {
        if (!Enabled || (Get<LayoutGroup>()?.Extent ?? Get<Text>()?.Extent) is not { } extent) return;
        var size = RectTransform.Size;
        RectTransform.Size = new Vector2(FitsWidth ? extent.X : size.X, FitsHeight ? extent.Y : size.Y);
    }

    protected override void OnAfterFrame() => Fit();
}
