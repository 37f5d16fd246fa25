/*
 * Draws the framework's login and loading views and the touch stick in empty runs, with no game
 * behind them. Open sets up what the framework views need and returns the view by name; the stick
 * is instead driven with raw pointer input. Login and Stick load a town first, to have something
 * behind them.
 */
using TessellFramework;
using VeskFramework;

namespace Quellmarch.Workbench;

/// <summary>The framework's sample views and the toolkit's stick, which play never shows.</summary>
internal static class SampleViews
{
    public static void Login(Studio studio)
    {
        var run = studio.StartEmpty();
        CrowdedTown.Load();
        var townCamera = Camera.Main!.Transform;
        // Both framework cameras take the place and angle of the town's camera, so all of them
        // look at the same scene.
        foreach (var camera in new[] { GUIHelper.GetMainCamera(), GUIHelper.GetEffectCamera() })
        {
            (camera.Transform.Position, camera.Transform.Rotation) = (townCamera.Position, townCamera.Rotation);
        }

        var view = Open(nameof(UILogin));
        view.ShowUIBlur();
        foreach (var field in view.Panel!.GetAllInChildren<TextField>())
        {
            // Each field is clicked before typing, so the text goes to that field and not to the
            // one before.
            run.Click(field);
            Input.Feed.Type("Commander");
            run.Step(2);
        }

        studio.Snap();
    }

    public static void Loading(Studio studio)
    {
        var run = studio.StartEmpty();
        Open(nameof(UILoading));
        run.Step();
        studio.Snap();
    }

    public static void Stick(Studio studio)
    {
        var run = studio.StartEmpty();
        CrowdedTown.Load();
        new SceneObject("Touch").Add<PlayerTouch>();
        InputManager.Instance.Init(enableVirtualRocker: true);
        // Press and move need a step each, so that the stick sees a start and then a drag of (300,
        // 300) from it.
        Input.Feed.Press(V(400, 500));
        run.Step();
        Input.Feed.Move(V(700, 800));
        run.Step();
        studio.Snap();
    }

    /// <summary>
    /// The order matters: the language is set up and the new manager registered before the view
    /// opens. Each call registers a fresh manager in place of the last.
    /// </summary>
    private static UIBase Open(string name)
    {
        LanguageCtrl.Instance.Init();
        var views = new UIMgr();
        GameManager.Instance.SetUIMgr(views);
        views.Open(name);
        return views.GetViewByType(name)!;
    }
}
