namespace TessellFramework;

/// <summary>Converts from the 3D world to the UI.</summary>
public static class VectorTranslateTool
{
    /// <summary>The anchored position within a rectangle that puts an element over a point of the world.</summary>
    public static Vector2 WorldToAnchorPosition(
        Camera worldCamera, Camera? uiCamera, Vector3 worldPos, RectTransform parentRect) =>
        parentRect.ScreenToLocal(worldCamera.WorldToScreen(worldPos).XY, uiCamera);
}
