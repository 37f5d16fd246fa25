/*
 * Tests the life of windows, popups and pages as Screens stacks them. A window animates open while
 * a blocker takes the pointer, animates closed, stays parked for about ten seconds in case it is
 * wanted again, and is then destroyed. Pages keep windows of their own, which are hidden and shown
 * with them. Most tests go through Open, which registers a maker and opens a FirstWindow or a
 * subclass, then step the clock past an animation or the parking time before they assert. The last
 * tests cover slides, buttons and raised elements on the same canvas.
 */
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class ScreenStackTests : CanvasTest
{
    /// <summary>
    /// Lies off the sheet but on the window's background, so a tap here closes the window unless
    /// something above takes it.
    /// </summary>
    private static readonly Vector2 Corner = new(20, 20);

    /// <summary>
    /// The second case stops scaled time: animations must still finish, while the parking time must
    /// not run out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void WindowsAndPopupsStackAndTakeThePointerInOrder(float timeScale)
    {
        Time.Scale = timeScale;
        var window = Open<FirstWindow>();
        Game.Tap(Corner);
        Assert.False(window.IsClosing, "The blocker takes a tap during the opening.");
        Game.StepSeconds(0.5);

        var confirmed = 0;
        var box = Screens.OpenPopup<MessageBox>(MessageBox.TemplatePath, () => confirmed++)!;
        box.SetMessageBox("Sure?", "Yes", null);
        Game.StepSeconds(0.5);
        // A popup does not replace the page's current window, but it does take the next tap, which
        // would otherwise close that window.
        Assert.Same(window, Page.CurrentWindow);
        Game.Tap(Corner);
        Game.Click(box.Transform.Find("Panel/ButtonPanel/ConfirmButton")!);
        // Confirms a second time while the box is closing. The callback waits for the closing to
        // end, hence 0 now, and then runs once.
        box.OnConfirm();
        Assert.Equal((0, false), (confirmed, window.IsClosing));
        Game.StepSeconds(0.5);
        Assert.Equal(1, confirmed);

        Game.Click(window.Sheet);
        Assert.False(window.IsClosing);
        Game.Tap(Corner);
        Game.StepSeconds(0.5);
        Assert.Null(Page.CurrentWindow);
        Assert.Null(PointerEvents.HitAt(Screen.Size / 2));

        Game.StepSeconds(10);
        // The parked window is destroyed by a timer on scaled time, so at a scale of 0 it is still
        // there.
        Assert.Equal(timeScale == 0, window.Exists);
    }

    [Fact]
    public void AWindowClosesOnceAndComesBackWhileClosingOrParked()
    {
        var (window, closings) = (Open<FirstWindow>(), 0);
        window.OnClose += () => closings++;
        Screens.CloseWindowByType<FirstWindow>();
        Screens.CloseWindowByType<FirstWindow>();
        Assert.Equal(1, closings);

        // After 0.1 seconds the window is still closing; after 9 it is parked but not yet
        // destroyed. Both times the same instance must come back.
        foreach (var closedFor in new[] { 0.1, 9 })
        {
            Game.StepSeconds(closedFor);
            Assert.Same(window, Open<FirstWindow>());
            // Longer than the parking time, so a destruction left pending from the earlier closing
            // would show here.
            Game.StepSeconds(11);
            Assert.True(window is { IsActive: true, IsDestroyed: false } && !Screens.IsBlocking);
            Assert.Equal(Vector3.Zero, window.Transform.LocalPosition);
            // Opening another window closes the current one, which readies the first for the next
            // round or for its final expiry.
            Open<SecondWindow>();
        }

        // Covers the closing animation and the full parking time, after which opening has to make
        // a new instance.
        Game.StepSeconds(10.5);
        Assert.False(window.Exists);
        Assert.NotSame(window, Open<FirstWindow>());
    }

    [Fact]
    public void PagesKeepTheirWindowsAndComeBackWithoutANewStart()
    {
        var window = Open<FirstWindow>();
        Panels.Register("other", Panels.Page<OtherPage>);
        var other = Screens.OpenPage<OtherPage>("other")!;
        Assert.False(window.Owner.IsActive);

        // Hiding a page uncovers the one below together with its window, but keeps the hidden
        // instance, so InitPage does not run again when it is reopened.
        Screens.HidePage<OtherPage>();
        Assert.True(window.Owner.IsActive);
        Assert.Same(other, Screens.OpenPage<OtherPage>("other"));
        Assert.Equal(1, other.Starts);

        // Going back, unlike hiding, destroys the page and takes its type off the list.
        Screens.BackToLastPage();
        Game.Step();
        Assert.False(other.Exists);
        Assert.Same(window, Screens.CurrentPage!.CurrentWindow);
        Assert.Equal([Page.GetType()], Screens.PageTypeList);
    }

    [Fact]
    public void GoingBackToAWindowDestroysThoseBetweenAndClosingAllEmptiesThePageAtOnce()
    {
        var (first, second, third) = (Open<FirstWindow>(true), Open<SecondWindow>(true), Open<ThirdWindow>(true));
        Game.StepSeconds(0.5);
        Screens.BackToWindowByType(typeof(FirstWindow));
        Game.StepSeconds(0.5);
        // The second window lay between and is destroyed at once. The third was current, so it
        // closes in the ordinary way and is parked, inactive but existing.
        Assert.Equal((false, true, false), (second.Exists, third.Exists, third.IsActive));
        Assert.Same(first, Page.CurrentWindow);

        var counts = new List<int>();
        Page.OnWindowCount = counts.Add;
        var another = Open<SecondWindow>(true);
        Page.CloseAllWindows();
        // The page forgets its windows immediately, parked ones included, although the open ones
        // still have a closing animation to play.
        Assert.True(Page.CurrentWindow is null && Page.GetWindowByType(typeof(ThirdWindow)) is null);
        Assert.Equal(0, counts[^1]);
        Assert.True(first.IsClosing && another.IsClosing);
        Game.Step();
        // The parked window has nothing to animate and is gone after a frame; the first is still
        // closing.
        Assert.Equal((false, true), (third.Exists, first.Exists));

        // The old one's end must not take the new one of its class with it.
        var reopened = Open<FirstWindow>(true);
        Game.StepSeconds(0.5);
        Assert.False(first.Exists || another.Exists);
        Assert.Equal((reopened, 1), (Page.CurrentWindow, counts[^1]));
    }

    [Fact]
    public void ShowingAPanelThatIsBeingHiddenKeepsItOnScreen()
    {
        var window = Open<FirstWindow>();
        // The slide out is still running when Show is called, and its end must not deactivate the
        // panel afterwards.
        window.HideAnimation.Add(new MoveLeftAnimaion(window.Sheet, 1, Ease.Linear));
        Game.StepSeconds(0.5);
        window.Hide();
        Game.StepSeconds(0.1);
        window.Show();
        Game.StepSeconds(0.5);
        Assert.True(window.Owner.IsActive);
    }

    [Fact]
    public void AHeaderThatStuckWhenItsPanelOpenedAgainStillGoesHome()
    {
        var home = Page.Group().At(0, 0, 400, 400);
        var header = home.Group().At(0, 0, 400, 100);
        var window = Open<FirstWindow>();
        var top = Page.Group().At(0, 700, 400, 100);
        // Ties the header to the window: while stuck it is a child of top, and it returns to home
        // when released.
        top.Owner.Add(new AutoStickToTop { releatePanel = window, target = header });
        Game.StepSeconds(0.5);
        Assert.Same(top, header.Parent);

        Screens.CloseWindowByType<FirstWindow>();
        Game.StepSeconds(0.5);
        Open<FirstWindow>();
        Game.StepSeconds(0.5);
        // Moves the header's home away, which must release it even though the related panel was
        // closed and opened in between.
        home.AnchoredPosition = new Vector2(0, -100);
        Game.Step();
        Assert.Same(home, header.Parent);
    }

    [Fact]
    public void ReplacingAPopupOrClearingForANewWindowDestroysWithoutAWord()
    {
        var (changes, counts, goneAfterwards) = (0, new List<int>(), 0);
        var first = Open<FirstWindow>();
        var earlier = Screens.OpenPopup<MessageBox>(MessageBox.TemplatePath)!;
        // Stays at 0 to the end: neither replacing a popup nor clearing for a window raises
        // AfterDestroy.
        earlier.AfterDestroy += () => goneAfterwards++;
        var box = Screens.OpenPopup<MessageBox>(MessageBox.TemplatePath)!;
        Game.Step();
        Assert.Equal((false, true), (earlier.Exists, box.IsActive));

        Screens.CloseWindowByType<FirstWindow>();
        Game.StepSeconds(0.5);
        // The handlers are attached only now, so the closing above is not counted and the clearing
        // opening must report exactly one change and one count of 1.
        Page.OnWindowChanged += () => changes++;
        Page.OnWindowCount = counts.Add;
        first.AfterDestroy += () => goneAfterwards++;

        var second = Open<SecondWindow>(clearFlag: true);
        Game.Step();
        Assert.Equal((1, 1), (changes, Assert.Single(counts)));
        // The first window was parked and the popup open; clearing removes both.
        Assert.Equal((false, false, 0), (first.Exists, box.Exists, goneAfterwards));
        Assert.Same(second, Page.CurrentWindow);
    }

    [Fact]
    public void GoingBackToAPageDestroysThoseBetweenAtOnceAndClosesTheCurrentOne()
    {
        Panels.Register("other", Panels.Page<OtherPage>);
        Panels.Register("third", Panels.Page<ThirdPage>);
        var other = Screens.OpenPage<OtherPage>("other")!;
        var third = Screens.OpenPage<ThirdPage>("third")!;
        var closings = new List<string>();
        other.OnClose += () => closings.Add("other");
        third.OnClose += () => closings.Add("third");

        Screens.BackToPageByType(Page.GetType());
        Game.Step();
        // The page in between goes first and the current one last, and both still raise OnClose.
        Assert.Equal(["other", "third"], closings);
        Assert.False(other.Exists || third.Exists);
        Assert.Equal((Page, true), (Screens.CurrentPage, Page.Owner.IsActive));
        Assert.Equal([Page.GetType()], Screens.PageTypeList);
    }

    [Fact]
    public void TheBlockerNeverOutlivesAnAnimation()
    {
        var completed = false;
        // With no target there is nothing to animate, so Play has to complete before it returns
        // and leave no blocker behind.
        new ScaleInOutAnimation(null, 0, 1, Ease.Linear).Play(() => completed = true);
        Assert.True(completed && !Screens.IsBlocking);

        Open<FirstWindow>();
        Assert.True(Screens.IsBlocking);
        // Destroys the window in the middle of its opening, when the animation can no longer end
        // by itself; the blocker must still be lifted.
        Page.ClearAllWindows();
        Game.Step(2);
        Assert.False(Screens.IsBlocking);
    }

    [Fact]
    public void SlidesEndWhereTheyShould()
    {
        (Func<RectTransform, UIAnimation> Make, Vector2 End)[] cases =
        [
            (rect => new MoveDownAnimaiton(rect, 0.5f, Ease.Linear, 9), new(10, -180)),
            (rect => new MoveLeftAnimaion(rect, 2, Ease.Linear), new(-190, 20)),
            (rect => new MoveRightFromCenterAnimaion(rect, 1, Ease.Linear), new(740, 960)),
            (rect => new MoveUpFromCenterAnimation(rect, 0.5f, Ease.Linear), new(540, 420)),
            (rect => new MoveDownFromUpAnimaiton(rect, Ease.Linear), new(10, 20)),
            (rect => new MoveRightAnimaion(rect, 0.5f, Ease.Linear, 9), new(110, 20)),
            (rect => new MoveUpAnimation(rect, 0.25f, Ease.Linear), new(10, 120)),
            (rect => new MoveRightFromLeftAnimation(rect, Ease.Linear, 9), new(10, 20)),
            (rect => new MoveUpFromDownAnimation(rect, Ease.Linear, 9), new(10, 20)),
            (rect => new MoveLeftFromRightAnimation(rect, Ease.Linear, 0.2f), new(10, 20)),
            (rect => new MoveToCenterAnimation(rect, Ease.Linear), new(440, 760)),
            (rect => new DownAndUpLeaveAnimation(rect, rect, Page.Group(), Ease.Linear, 9), new(10, 220)),
        ];
        foreach (var (make, end) in cases)
        {
            // A new rectangle for each case, since a slide leaves its own displaced.
            var rect = Page.Group().At(10, 20, 200, 400);
            make(rect).Play();
            Game.StepSeconds(0.4);
            Assert.Equal((end, false), (rect.AnchoredPosition, Screens.IsBlocking));
        }
    }

    [Fact]
    public void SlidesInStartOneOfTheirSizesOffTheirFirstPlace()
    {
        (Func<RectTransform, UIAnimation> Make, Vector2 Start)[] cases =
        [
            (rect => new MoveDownFromUpAnimaiton(rect, Ease.Linear), new(10, 420)),
            (rect => new MoveUpFromDownAnimation(rect, Ease.Linear), new(10, -380)),
            (rect => new MoveLeftFromRightAnimation(rect, Ease.Linear), new(210, 20)),
            (rect => new MoveRightFromLeftAnimation(rect, Ease.Linear), new(-190, 20)),
        ];
        foreach (var (make, start) in cases)
        {
            var rect = Page.Group().At(10, 20, 200, 400);
            make(rect).Play();
            // No frame has passed: Play itself must set the start, or the panel would flash in its
            // final place.
            Assert.Equal(start, rect.AnchoredPosition);
            Game.StepSeconds(0.4);
        }
    }

    [Fact]
    public void ADisabledButtonShrinksButDoesNotClick()
    {
        var (button, clicks) = (Page.TextButton(Palette.Green, 1100).Sized(300, 100), 0);
        button.Clicked += () => clicks++;
        button.Interactable = false;
        Game.Step();
        Input.Feed.Press(Screen.Size / 2);
        Game.StepSeconds(0.2);
        // The press animation ignores Interactable; only the click depends on it.
        Assert.Equal(0.93f, button.Transform.LocalScale.X, 3);
        Input.Feed.Release(Screen.Size / 2);
        Game.StepSeconds(0.2);
        Assert.Equal((0, 1f), (clicks, button.Transform.LocalScale.X));
    }

    [Fact]
    public void ARaisedElementIsHitAboveAWindowUntilItIsLowered()
    {
        var button = Page.Button(Palette.Green).Sized(300, 100).AtOrder(15);
        Open<FirstWindow>();
        Game.StepSeconds(0.5);
        Assert.Same(button.Owner, PointerEvents.HitAt(Screen.Size / 2)!.Owner);
        // Removing the depth puts the button back into its page's order, below the window, from
        // the next frame on.
        button.Require<UIDepth>().RemoveAll();
        Game.Step();
        Assert.NotSame(button.Owner, PointerEvents.HitAt(Screen.Size / 2)!.Owner);
    }

    private static T Open<T>(bool keepsCurrent = false, bool clearFlag = false) where T : FirstWindow, new()
    {
        // Each call puts a maker for T under the same path. It runs only if Screens has no
        // instance of T to bring back.
        Panels.Register("window", () =>
        {
            var window = Panels.Window<T>();
            // OnCreated reads both fields, so they have to be set here, before the window is
            // handed to Screens.
            var dialog = window.Dialog(1100, 800, 900);
            (window.Background, window.Sheet) = (dialog.Background, dialog.Panel);
            return window;
        });
        // By default the current window closes as the new one opens; keepsCurrent leaves it open
        // beneath.
        return Screens.OpenWindow<T>("window", null, false, !keepsCurrent, clearFlag)!;
    }

    /// <summary>
    /// Screens finds windows by type, so the empty subclasses below give the tests distinct windows
    /// with the same behaviour.
    /// </summary>
    private class FirstWindow : UIWindow
    {
        public Image Background = null!;
        public RectTransform Sheet = null!;

        protected override void OnCreated()
        {
            OpenAnimation.Add(new ScaleInOutAnimation(Sheet, 0, 1, Ease.OutQuint));
            CloseAnimation.Add(new ScaleInOutAnimation(Sheet, 1, 0, Ease.Linear));
            EventTriggerListener.Get(Background.Owner).SetClick(Screens.CloseCurrentWindow);
        }

        protected override void InitWindow(object? arg)
        {
        }
    }

    private sealed class SecondWindow : FirstWindow;

    private sealed class ThirdWindow : FirstWindow;

    private sealed class ThirdPage : UIPage
    {
        protected override void InitPage(object? args)
        {
        }
    }

    private sealed class OtherPage : UIPage
    {
        public int Starts { get; private set; }

        protected override void InitPage(object? args) => Starts++;
    }
}
