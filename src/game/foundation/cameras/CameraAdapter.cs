namespace Quellmarch;

/// <summary>Gives a camera a fixed shape between black bars, which one blank picture paints.</summary>
public sealed class CameraAdapter : Component
{
    private const float ScreenAspect = (float)Screen.Width / Screen.Height;
    private const float Tolerance = 0.01f;

    /// <summary>Without one it adapts its own object's camera.</summary>
    public Camera? uiCamera;

    /// <summary>A main camera is neither blanked nor given bars.</summary>
    public bool IsMainCamera;

    /// <summary>Whether a screen that is wider than the shape is filled all the same.</summary>
    public bool WidthAdapter = true;

    [Authored] internal float aspect = 16f / 9;

    private bool _hasRefreshed;
    private (LayerMask Sees, Color? Background)? _beforeBlanking;

    /// <summary>Width over height. A value of 0 or less is ignored, but still refreshes.</summary>
    public float Aspect
    {
        get => aspect;
        set
        {
            if (value > 0) aspect = value;
            RefreshCameraRect();
        }
    }

    private Camera Adapted => uiCamera.Exists ? uiCamera : uiCamera = Require<Camera>();

    public void SetRefreshCameraRect()
    {
        if (_hasRefreshed) return;
        RefreshCameraRect();
        _hasRefreshed = true;
    }

    public void RefreshCameraRect()
    {
        if (IsMainCamera) return;
        var camera = Adapted;
        if (aspect <= 0 || MathF.Abs(ScreenAspect - aspect) <= Tolerance)
        {
            Unblank();
            camera.Viewport = Camera.FullViewport;
            return;
        }

        _beforeBlanking ??= (camera.Sees, camera.Background);
        (camera.Sees, camera.Background) = (LayerMask.None, Color.Black);
        if (!Owner.IsActive) return;
        camera.Viewport = Camera.FullViewport;
        camera.Render();
        UpdateRect();
    }

    public void UpdateRect()
    {
        Unblank();
        var size = ScreenAspect <= aspect
            ? new Vector2(1, ScreenAspect / aspect)
            : new Vector2(WidthAdapter ? 1 : aspect / ScreenAspect, 1);
        Adapted.Viewport = new Rect((Vector2.One - size) / 2, size);
    }

    protected override void OnEnabled()
    {
        // A refresh while it was inactive could only blank the camera.
        if (_beforeBlanking is not null) RefreshCameraRect();
    }

    protected override void OnFirstFrame() => SetRefreshCameraRect();

    protected override void OnFocus(bool focused)
    {
        if (focused) RefreshCameraRect();
    }

    private void Unblank()
    {
        if (_beforeBlanking is { } original) (Adapted.Sees, Adapted.Background) = original;
        _beforeBlanking = null;
    }
}
