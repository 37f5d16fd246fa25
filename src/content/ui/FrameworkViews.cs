/*
 * Registers builders for the framework's root canvas, its login and loading views and the virtual
 * stick, and a factory for the blur filter. The root goes to Resources directly, the views and the
 * stick through Panels. Keys come from the framework's own constants and TemplatePathOf, so they
 * follow its lookup paths. The views are put together from the Elements and Controls helpers, and
 * Entry serves both login fields.
 */
using TessellFramework;
using VeskFramework;

namespace Quellmarch.Content;

/// <summary>The framework's canvas, blur and two sample views, and the toolkit's stick. Play opens none.</summary>
internal static class FrameworkViews
{
    /// <summary>
    /// These numbers are caption ids: Caption takes an id where Label takes the words themselves.
    /// </summary>
    private const int LoginTitle = 1480;
    private const int UserName = 1481;
    private const int Password = 1482;
    private const int Confirm = 1483;
    private const int Cancel = 1484;
    private const int Loading = 1120;

    public static void Register()
    {
        Resources.RegisterTemplate(GUIHelper.UIRootPath, Root);
        Resources.Register(ImageEffectUIBlur.ShaderName, () => new BlurFilter());
        Panels.Register(UIBase.TemplatePathOf(UILogin.PanelId), LoginPanel);
        Panels.Register(UIBase.TemplatePathOf(UILoading.PanelId), LoadingPanel);
        Panels.Register(VirtualRockerCtrl.RockerPath, Stick);
    }

    private static SceneObject Root()
    {
        var root = new SceneObject(GUIHelper.UIRootPath) { Tag = GUIHelper.UIRootTag };
        // The canvas must exist before its Canvas component is made, because CanvasCamera hangs
        // the camera under it.
        var canvas = SceneObject.Create<RectTransform>(GUIHelper.CanvasName, root.Transform);
        canvas.Sized(Screen.Width, Screen.Height).With(new Canvas { Camera = ScreenFrame.CanvasCamera(canvas) });
        canvas.With(new RayCaster());
        return root;
    }

    private static Component LoginPanel()
    {
        var panel = Elements.Root(nameof(UILogin));
        // Dim is made before the window, so it lies behind it; the Button on it takes presses
        // beside the form.
        panel.Dim(0.35f).Named("bg").With(new Button());
        panel.Icon("app_icon").At(0, 680, 280, 280).Named("logo");

        var (form, title) = panel.WindowFrame(920, 880);
        form.Named("center");
        title.Caption(LoginTitle, 68);
        // Label is the text inside the field, so this name goes to what the user types and not to
        // the caption above the box.
        Entry(form, UserName, "usernameInput", 170).Label.Named("userNameText");
        Entry(form, Password, "passwordInput", -30).IsSecret = true;

        // Plain buttons: the game's own need its audio service, which the framework does not start.
        var bottom = panel.Group().At(0, -260, 800, 140).Named("bottom");
        // The two keys are 350 wide with centres at -190 and 190, which leaves a gap of 30 between
        // them.
        bottom.Key<Button>(Palette.Orange).At(-190, 0, 350, 140).Named("cancelBtn").KeyFace().Caption(Cancel, 52);
        bottom.Key<Button>(Palette.Green).At(190, 0, 350, 140).Named("okBtn").KeyFace().Caption(Confirm, 52);
        return panel;
    }

    private static TextField Entry(Component form, int captionId, string name, float y)
    {
        // The caption's centre stands 88 above that of its field: 258 for the field at 170, and 58
        // for the one at -30.
        form.Caption(captionId, 42).OnPaper().Aligned(Anchor.Left).At(0, y + 88, 700, 56);
        return form.Field().At(0, y, 730, 104).Named(name);
    }

    private static Component LoadingPanel()
    {
        var panel = Elements.Root(nameof(UILoading));
        // The blend grows with the distance from the origin of at: at a distance of 1 it is 70%
        // ink.
        var dusk = Texture.Paint(64, at => Color.Lerp(Palette.Blue, Palette.Ink, at.Length() * 0.7f));
        // Takes hits, so that presses do not go through to what lies under the loading view.
        panel.Group("bg").With(new RawImage { Texture = dusk, TakesHits = true });
        panel.Picture(Skins.Glow, Palette.Sky.WithAlpha(0.6f)).At(0, 160, 1000, 1000);
        panel.Icon("app_icon").At(0, 160, 420, 420);
        panel.Caption(Loading, 64).At(0, -220, 900, 90).Named("progress_text");
        return panel;
    }

    private static Component Stick()
    {
        var stick = Elements.Root(nameof(VirtualRocker));
        var bottom = stick.Picture(Skins.Bead(Palette.Paper), Color.White.WithAlpha(0.45f)).Sized(280, 280);
        // The knob is a child of the bottom disc, so its position counts from there; at rest, 75
        // of the disc shows on each side.
        var knob = bottom.Picture(Skins.Bead(Palette.Blue)).Sized(130, 130);
        return stick.With(new VirtualRocker { _bottom = bottom.RectTransform, _center = knob.RectTransform });
    }
}
