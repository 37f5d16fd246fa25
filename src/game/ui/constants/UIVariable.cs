namespace Quellmarch;

/// <summary>Measures of the root canvas, taken once.</summary>
public static class UIVariable
{
    private static readonly PerRun<Vector2> Center = new(() => UIController.UIRoot.SizeDelta / 2);

    /// <summary>From the canvas's bottom left corner.</summary>
    public static Vector2 ScreenCenterPos => Center.Value;
}
