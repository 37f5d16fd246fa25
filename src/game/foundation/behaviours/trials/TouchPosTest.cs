namespace Quellmarch;

/// <summary>For developers: logs where a click lands and, on Space, the screen point of an image.</summary>
public sealed class TouchPosTest : Component
{
    private const float DropBelowImage = 50;

    [Authored] internal Transform _cube = null!;
    [Authored] internal RectTransform _imgTrans = null!;
    [Authored] internal RectTransform _parentRect = null!;

    /// <summary>Moves the cube to one of the bottom corners of the main camera's near plane.</summary>
    public void SetPos()
    {
        var camera = Camera.Main!;
        _cube.Position = camera.ViewportToWorld(new Vector3(Rng.Range(0, 2), 0, camera.Near));
    }

    public Vector3 CalculateCenterTouchPos()
    {
        var point = _imgTrans.AnchoredPosition - new Vector2(0, DropBelowImage);
        var (share, viewport) = (point / _parentRect.Size + new Vector2(0.5f), Camera.Main!.Viewport);
        return ((viewport.Min + share * viewport.Size) * Screen.Size).WithZ();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) Log.Error(CalculateCenterTouchPos().ToString());
        if (Input.Phase == TouchPhase.Began) Log.Error(Input.PointerPosition.WithZ().ToString());
    }
}
