/*
 * Makes two loading panels with the same spinner, one over a dimmed screen and one over a full
 * gradient. Register must run before WithOverlays, which loads both by path and puts them into the
 * controller's prefab fields.
 */
namespace Quellmarch.Content;

/// <summary>A spinner that holds the screen while something loads.</summary>
internal static class LoadingOverlays
{
    private const string SheerPath = "UI/LoadingPanel";
    private const string CoveringPath = "UI/LoadingWithBG";
    private const int Beads = 8;

    public static void Register()
    {
        Panels.Register(SheerPath, () => Spinner(Elements.Root("LoadingPanel").Dim()));
        Panels.Register(CoveringPath, () => Spinner(Elements.Root("LoadingWithBG").Surface(null).With(
            new GradientRampBg { _Color1 = Palette.Blue.Shade(), _Color2 = Palette.Sky, _Angle = 90 })));
    }

    public static UIController WithOverlays(this UIController screens)
    {
        screens._LoadingPanelPrefab = Resources.Load<SceneObject>(SheerPath);
        screens._LoadingWithBGPrefab = Resources.Load<SceneObject>(CoveringPath);
        return screens;
    }

    private static Transform Spinner(Image background)
    {
        var wheel = background.Group("Wheel").At(0, 80, 0, 0).Spinning(1.4f);
        for (var bead = 0; bead < Beads; bead++)
        {
            // SinCos gives the sine first, so bead 0 is at the top (0, 110) and bead 2 at the
            // right (110, 0). Sizes grow clockwise from 30 to 72.
            var (x, y) = MathF.SinCos(bead * MathF.Tau / Beads);
            var size = 30 + 6 * bead;
            wheel.Picture(Skins.Bead(Palette.Gold)).At(x * 110, y * 110, size, size);
        }

        background.Caption(Captions.Loading, 64).At(0, -140, 800, 90);
        // The background may be a child of the panel, and the template must be its topmost object.
        return background.Transform.Root;
    }
}
