namespace Quellmarch;

/// <summary>Tells how the root canvas stands to the resolution that screens are laid out for.</summary>
public sealed class RootCanvas : Component
{
    private static readonly PerRun<RootCanvas?> First = new();

    public static RootCanvas? Instance => First.Value;

    public static Vector2 ReferenceSize => new(FixScreen.width, FixScreen.height);

    public Canvas UICanvas => Require<Canvas>();

    public RectTransform RectTrans => RectTransform;

    public Camera? UICamera => UICanvas.Camera;

    /// <summary>0 when the canvas follows the screen's width, 1 when it follows the height.</summary>
    public float Match => Stretch.X > Stretch.Y ? 1 : 0;

    private static Vector2 Stretch => Screen.Size / ReferenceSize;

    /// <summary>Screen units for each canvas unit.</summary>
    public float AdapterFit() => MathF.Min(Stretch.X, Stretch.Y);

    protected override void OnCreated()
    {
        First.Value ??= this;
        Owner.KeepAcrossScenes();
    }
}
