namespace Quellmarch;

/// <summary>Scales a background of the reference size so that it covers the root canvas.</summary>
public sealed class BackgroundAdapter : Component
{
    protected override void OnFirstFrame()
    {
        if (RootCanvas.Instance is not { } root) return;
        var stretch = root.RectTrans.SizeDelta / RootCanvas.ReferenceSize;
        Transform.LocalScale = new Vector3(MathF.Max(stretch.X, stretch.Y));
    }
}
