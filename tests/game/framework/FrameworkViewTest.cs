/*
 * Prepares tests of framework views: the constructor starts the core and gives it a UI manager,
 * and OpenView then registers and opens a view on a panel. The view turns its callbacks into short
 * strings in Notes, in order of arrival, so a test can compare them as a list.
 */
using Quellmarch.Content;
using VeskFramework;

namespace Quellmarch.Tests;

/// <summary>The started core with a UI manager, and views that note what reaches them.</summary>
public abstract class FrameworkViewTest : FrameworkTest
{
    protected FrameworkViewTest()
    {
        GameContent.Register();
        LanguageCtrl.Instance.Init();
        StartCore();
        Manager = new UIMgr();
        // The manager is handed over once StartCore has added the component that initializes the
        // GameManager.
        GameManager.Instance.SetUIMgr(Manager);
    }

    protected UIMgr Manager { get; }

    protected static RectTransform NewPanel(string name = "Panel") => CommonUtil.GetUIRoot().Group(name);

    protected static Button AddButton(Component parent, string name = "ok", float y = 0) =>
        parent.Key<Button>(Color.White).At(0, y, 200, 100).Named(name);

    protected NotingView OpenView(Component panel, UIDepthLayer depth = UIDepthLayer.Normal)
    {
        var view = new NotingView(depth);
        view.CreateWithGO(panel.Owner, UILevel.Level2);
        Manager.AddView(view.Name, view);
        // A view that fails to open stops the test here, not later with a puzzling empty list.
        Assert.True(Manager.Open(view.Name));
        return view;
    }

    protected sealed class NotingView(UIDepthLayer depth = UIDepthLayer.Normal) : UIBase(depth)
    {
        public List<string> Notes { get; } = [];

        public override void OnDestroy() => Notes.Add("closed");

        public override void onClick(string name) => Notes.Add($"click {name}");

        public override void onEndDrag(string name, Vector2 deltaPos, Vector2 curToucPosition) =>
            Notes.Add($"dragged {name}");

        public override void onBoolValueChange(string name, bool isSelect) => Notes.Add($"{name} {isSelect}");

        /// <summary>
        /// The value is noted as a rounded percentage: 0.25 becomes "25".
        /// </summary>
        public override void onFloatValueChange(string name, float value) => Notes.Add($"{name} {value * 100:0}");
    }
}
