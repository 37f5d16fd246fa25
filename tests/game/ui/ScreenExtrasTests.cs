/*
 * Covers the screens beside the ordinary stack: top pages, screens loaded from bundles, effect
 * panels, loading overlays and pages added by hand. Each test registers the makers it needs under
 * a path, opens panels through Screens and then compares what exists, what is active and what is
 * current. The nested classes are nearly empty panels, of which RecordingFx logs its calls.
 */
using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class ScreenExtrasTests : CanvasTest
{
    [Fact]
    public void TopPagesAndPagesLeaveEachOtherBe()
    {
        var top = WidgetSheet.Start();
        Assert.Equal((Page, true, Screens.TopRoot), (Screens.CurrentPage, Page.Owner.IsActive, top.Transform.Parent));

        Panels.Register("blank", Panels.Page<BlankPage>);
        Screens.OpenPage<BlankPage>("blank");
        Assert.Equal((false, true), (Page.Owner.IsActive, top.Owner.IsActive));
        Assert.Same(top, Screens.CurrentTopPage);
    }

    [Fact]
    public void ScreensFromABundleHoldTheirRequestsUntilDestroyed()
    {
        Panels.Register("blank", Panels.Page<BlankPage>);
        Panels.Register("window", Panels.Window<BlankWindow>);
        BundleRequest[] requests =
        [
            Screens.OpenPageFromAssets<BlankPage>("blank")!.request!,
            Screens.OpenWindowFromAsset<BlankWindow>("window")!.request!,
        ];
        // Opening the window again must find the one already open, and so the same request,
        // instead of loading a second time.
        Assert.Same(requests[1], Screens.OpenWindowFromAsset<BlankWindow>("window")!.request);
        Assert.All(requests, request => Assert.NotNull(request.Asset));

        // Only the page is closed, yet the window opened on it must go too and let go of its own
        // request.
        Screens.ClosePage<BlankPage>();
        Game.Step(2);
        Assert.All(requests, request => Assert.Null(request.Asset));
    }

    [Fact]
    public void AnEffectPanelIsMadeOnceAndOpenedOften()
    {
        Panels.Register("fx", () => Elements.Root("Fx").With(new RecordingFx()));
        var fx = Screens.OpenFx<RecordingFx>("fx", 1)!;
        // The panel is found by its type, so this unregistered path is never looked up.
        Screens.OpenFx<RecordingFx>("no path is needed now", 2);
        Screens.HideFx<RecordingFx>();
        Assert.Equal(("init 1, open 1, open 2", false), (string.Join(", ", fx.Calls), fx.Owner.IsActive));
        Screens.Show<RecordingFx>();
        Assert.True(fx.Owner.IsActive);

        Screens.CloseFx<RecordingFx>();
        Game.Step();
        Assert.False(fx.Exists);
        // Closing, unlike hiding, destroys the panel, so the next opening needs a registered path
        // again.
        Assert.NotSame(fx, Screens.OpenFx<RecordingFx>("fx"));
    }

    [Fact]
    public void EachLoadingOverlayIsShownOnce()
    {
        var before = Screens.BlockerRoot.ChildCount;
        Screens.ShowLoadingPanel();
        Screens.HideLoadingPanel();
        Screens.ShowLoadingPanel();
        Screens.ShowLoadingPanel();
        Screens.ShowLoadingWithBG();
        Game.Step();
        // One child for each kind of overlay: showing the panel again, after a hide or on top of
        // itself, adds none.
        Assert.Equal(before + 2, Screens.BlockerRoot.ChildCount);

        // Shown twice in a row, hidden once: the shows are not counted, so a single hide must free
        // the pointer.
        Screens.HideLoadingPanel();
        Screens.HideLoadingWithBG();
        Game.Step();
        Assert.Null(PointerEvents.HitAt(Screen.Size / 2));
    }

    [Fact]
    public void APageAddedByHandJoinsTheStack()
    {
        var added = Panels.Page<BlankPage>();
        Screens.AddPageForTest(added);
        Assert.Same(added, Screens.CurrentPage);

        Screens.BackToLastPage();
        Assert.Same(Page, Screens.CurrentPage);
    }

    private sealed class BlankPage : UIPage
    {
        protected override void InitPage(object? args)
        {
        }
    }

    private sealed class BlankWindow : UIWindow
    {
        protected override void InitWindow(object? arg)
        {
        }
    }

    private sealed class RecordingFx : UIFx
    {
        public List<string> Calls { get; } = [];

        public override void Init(object? args) => Calls.Add($"init {args}");

        public override void Open(object? args) => Calls.Add($"open {args}");
    }
}
