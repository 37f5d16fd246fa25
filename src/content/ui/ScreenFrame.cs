/*
 * Registers the root canvas, an invisible input blocker, the message box, the guide mask and the
 * loading overlays. RootCanvas builds the layer groups and then attaches the components, with the
 * UIController last. It needs the overlays to be registered by then, because WithOverlays loads
 * them. CanvasCamera also serves the framework's canvas in FrameworkViews.
 */
using UIFramework;

namespace Quellmarch.Content;

/// <summary>What stands around every screen: the root canvas, the input blocker and the message box.</summary>
internal static class ScreenFrame
{
    public static void Register()
    {
        Panels.Register(UIPrefabPath.UI_CANVAS, RootCanvas);
        Panels.Register(UIPrefabPath.UI_Blocker, () => Elements.Root("UIBlocker").With(Invisible()));
        Panels.Register(MessageBox.TemplatePath, Message);
        Panels.Register($"{GuideController.MaskPrefix}0", () => Elements.Root("GuideMask").Dim().Transform.Root);
        LoadingOverlays.Register();
    }

    /// <summary>It draws nothing: it is there to convert between the screen and the canvas.</summary>
    public static Camera CanvasCamera(Transform canvas)
    {
        // The orthographic size is half the view's height, so one unit of the canvas matches one
        // of the screen: a height of 1920 would give 960.
        var camera = new SceneObject("UICamera", canvas).Add(
            new Camera { OrthographicSize = Screen.Height / 2f, Sees = LayerMask.None, Background = null });
        camera.Transform.LocalPosition = V(0, 0, -100);
        return camera;
    }

    /// <summary>
    /// Fully clear but still takes hits, which is what makes it block input.
    /// </summary>
    private static Image Invisible() => new() { Color = Color.Clear, TakesHits = true };

    private static Component RootCanvas()
    {
        var root = SceneObject.Create<RectTransform>(UIName.UICanvas).Sized(Screen.Width, Screen.Height);
        root.Group(UIController.BattleRootName);
        root.Group(UIName.UIContent);
        root.Group("UISceenRoot");
        root.Group("UIGameRoot");
        root.Group("UIBlockerRoot").OnLayer(UIDepthType.UIBlocker);
        root.Group("UIFxRoot").OnLayer(UIDepthType.UIFx);
        root.Group("UITopRoot").OnLayer(UIDepthType.UITop);

        // RootCanvas below is the component type and not this method, so nothing recurses.
        // WithOverlays fills the controller's prefabs before it is attached.
        return root.With(new Canvas { Camera = CanvasCamera(root) })
            .With(new RayCaster())
            .With(new RootCanvas())
            .With(new UIController().WithOverlays());
    }

    private static Component Message()
    {
        var box = Panels.Popup<MessageBox>();
        box.Dim();
        var panel = box.Surface(Skins.Frame(Palette.Blue)).Named("Panel").Sized(1000, 792);
        // The bottom inset of 280 keeps the text clear of the answers; 792 - 100 - 280 leaves it
        // 412 of height.
        panel.Readout(54).OnPaper().Wrapping().Inset(90, 100, 90, 280).Named("Message");
        panel.CloseButton().Named("CancelButton");

        // Two keys of 400 and the gap of 20 take 820 of the row's 900.
        var answers = panel.Row(20).At(Anchor.Bottom, 0, 170, 900, 140).Named("ButtonPanel");
        answers.Button(Palette.Orange).Sized(400, 140).Named("RefuseButton").Readout(46).Inset(18, 10, 18, 26);
        answers.Button(Palette.Green).Sized(400, 140).Named("ConfirmButton").Readout(46).Inset(18, 10, 18, 26);
        return box;
    }
}
