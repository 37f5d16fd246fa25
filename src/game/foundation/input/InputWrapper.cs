namespace Quellmarch;

/// <summary>Where the touch is, and where on the screen the elements of either kind of canvas are.</summary>
public sealed class InputWrapper : Singleton<InputWrapper>
{
    public bool IsTouchScreen() => Input.TouchCount == 1;

    /// <summary>Zero while nothing touches.</summary>
    public Vector3 GetCursorPosition() => Input.TouchCount > 0 ? Input.PointerPosition.WithZ() : Vector3.Zero;

    /// <summary>The screen point of an element's pivot.</summary>
    public Vector3 GetSpacePos(RectTransform rect, Canvas canvas, Camera? camera) =>
        ToScreen(rect.Position, canvas, camera);

    /// <summary>Fills in the screen points of the four corners, clockwise from the bottom left.</summary>
    public void GetSpaceCorners(RectTransform rect, Canvas canvas, Vector3[] corners, Camera? camera)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Max);
        ReadOnlySpan<Vector2> local = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        for (var i = 0; i < local.Length; i++)
        {
            corners[i] = ToScreen(rect.TransformPoint(local[i].WithZ()), canvas, camera);
        }
    }

    public Rect GetSpaceRect(Canvas canvas, RectTransform rect, Camera? camera)
    {
        var scale = rect.WorldScale.XY;
        return new Rect(GetSpacePos(rect, canvas, camera).XY + rect.Rect.Min * scale, rect.Size * scale);
    }

    public bool RectContainsScreenPoint(Vector3 point, Canvas canvas, RectTransform rect, Camera? camera) =>
        IsOverlay(canvas)
            ? GetSpaceRect(canvas, rect, camera).Contains(point.XY)
            : rect.Rect.Contains(rect.ScreenToLocal(point.XY, camera));

    private static bool IsOverlay(Canvas canvas) => !canvas.IsInWorld && !canvas.Camera.Exists;

    private static Vector3 ToScreen(Vector3 world, Canvas canvas, Camera? camera) => IsOverlay(canvas)
        ? world + (Screen.Size / 2).WithZ()
        : (camera.Exists ? camera : Camera.Main!).WorldToScreen(world);
}
