/*
 * Checks how pointer and key input reaches canvas controls. The tests build controls under Root,
 * feed presses, drags, wheel turns or typing through Game and Input.Feed, and read the state of
 * the controls afterwards. Center is a screen point on which the boxes lie, so offsets from it
 * decide what is hit.
 */
namespace Quellmarch.Engine.Tests;

public class PointerTests : CanvasTest
{
    [Fact]
    public void HitsFollowCanvasOrderThenHierarchyAndNestedCanvasesNeedTheirOwnRayCaster()
    {
        var low = Box(Root, "low");
        Box(Root, "high");
        Assert.Equal("high", PointerEvents.HitAt(Center)?.Name);

        var canvas = low.Owner.Add(new Canvas { SortingOrder = 15 });
        // The higher sorting order has no effect on hits yet: the nested canvas takes part once it
        // has its own RayCaster.
        Assert.Equal("high", PointerEvents.HitAt(Center)?.Name);
        var caster = low.Owner.Add<RayCaster>();
        Assert.Equal("low", PointerEvents.HitAt(Center)?.Name);

        canvas.Destroy();
        caster.Destroy();
        // Destroy is carried out during the step; until then both components would still count.
        Game.Step();
        Assert.Equal("high", PointerEvents.HitAt(Center)?.Name);
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnOneInteractableHandler()
    {
        var (button, clicks) = (Box(Root).Owner.Add<Button>(), 0);
        button.Clicked += () => clicks++;
        // The press lands on the label and the release 80 to the right lies outside it, so the
        // click depends on the button that handles both, not on the object hit.
        Box(button.Transform, "label", 50, 50);

        Game.Drag(Center, Center + new Vector2(80, 0));
        Assert.Equal(1, clicks);
        // This release is off the button, so the count stays at 1.
        Game.Drag(Center, Center + new Vector2(300, 0));
        button.Interactable = false;
        Game.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AScrollDragCancelsTheClickGlidesOnAndSpringsBackAtTimeScaleZero()
    {
        var (scroller, clicks) = (Scroller(Root, 1000), 0);
        scroller.Content.Owner.Add<Button>().Clicked += () => clicks++;
        // Gliding and springing back have to run on real time to pass from here on.
        Time.Scale = 0;

        Game.Drag(Center, Center + new Vector2(0, 150), frames: 3);
        // The content follows the pointer by 150, and up to 70 more allows for the glide that has
        // begun.
        Assert.InRange(scroller.Content.AnchoredPosition.Y, 150, 220);
        Game.StepSeconds(3);
        // The content is 1000 high and comes to rest at 600, the end of its range, without the
        // button under the drag having been clicked.
        Assert.Equal((0, 600), (clicks, scroller.Content.AnchoredPosition.Y));

        Game.TurnWheel(Center, 5);
        Assert.Equal(500, scroller.Content.AnchoredPosition.Y);
        // Content scrolled to 500 reaches this point, but it lies outside the view, and clipped
        // content must not take hits.
        Assert.Null(PointerEvents.HitAt(Center + new Vector2(0, 300)));
    }

    [Fact]
    public void ADisabledInnerScrollViewPassesDragsToItsParent()
    {
        var outer = Scroller(Root, 400);
        var inner = Scroller(outer.Content, 1000);
        // The outer content needs to be higher than its view, or the drag passed on to it could
        // not move it.
        outer.Content.SizeDelta = new Vector2(400, 500);
        inner.Enabled = false;
        Game.Drag(Center, Center + new Vector2(0, 60));
        Assert.Equal(0, inner.Content.AnchoredPosition.Y);
        Assert.True(outer.Content.AnchoredPosition.Y > 40);
    }

    [Fact]
    public void SlidersAndTogglesReportOnlyChanges()
    {
        var track = Box(Root, "track", 400, 40);
        var fill = SceneObject.Create<RectTransform>("fill", track);
        fill.AnchorMin = Vector2.Zero;
        var (slider, heard) = (track.Owner.Add(new Slider { Fill = fill, WholeNumbers = true }), new List<float>());
        slider.SetRange(0, 4);
        slider.Changed += heard.Add;
        slider.Value = 1;
        Assert.Equal(100, fill.Size.X);
        // The press is at 105 of 400, which is 1.05 and rounds to the present 1, so nothing is
        // reported; the far end is clamped to 4 and reported once.
        Game.Drag(Center - new Vector2(95, 0), Center + new Vector2(900, 0), frames: 2);
        Assert.Equal([1, 4], heard);

        var group = Root.Owner.Add<ToggleGroup>();
        var first = Box(Root).Owner.Add(new Toggle { Group = group });
        var second = Box(Root).Owner.Add(new Toggle { Group = group });
        first.IsOn = true;
        Game.Click(second);
        // A second click on the toggle that is on leaves it on, so the group keeps a choice.
        Game.Click(second);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndClosesOnAChoiceOrAClickOutside()
    {
        var box = Box(Root);
        var list = Scroller(box, 0);
        list.Content.Owner.Add(new LayoutGroup { Columns = 1 });
        list.Content.Owner.Add(new SizeFitter { FitsHeight = true });
        Box(list.Content, "row", 400, 100).Owner.Add<Toggle>();
        list.Owner.SetActive(false);
        var dropdown = box.Owner.Add(new Dropdown { ListTemplate = list, Caption = box.Owner.Add<Text>() });
        dropdown.SetOptions(Enumerable.Range(0, 50).Select(i => ($"option {i}", (Sprite?)null)));
        dropdown.Value = 20;

        Game.Click(dropdown);
        // This covers the dropdown and was added after opening, yet the next tap must still reach
        // the list.
        Box(Root, "later sibling", 1000, 1000);
        // Rows are 100 high, so option 21 can be under this point only if the list opened scrolled
        // to the current choice.
        Game.Tap(Center - new Vector2(0, 100));
        Assert.Equal((21, "option 21", false), (dropdown.Value, dropdown.Caption!.Value, dropdown.IsOpen));

        // With the cover left in place, the next click would not reach the dropdown.
        SceneObject.Find("later sibling")!.DestroyNow();
        Game.Click(dropdown);
        Game.Tap(new Vector2(5, 5));
        Assert.Equal((21, false), (dropdown.Value, dropdown.IsOpen));
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersOnlyWhileItIsSelected()
    {
        var box = Box(Root);
        var field = box.Owner.Add(new TextField { Label = box.Owner.Add<Text>(), Caret = Box(box).Require<Image>() });
        Game.Click(field);
        // The rocket takes two UTF-16 units, and one Backspace has to remove both. The line break
        // is not kept and does not end the editing.
        Input.Feed.Type("a🚀玩\n");
        Game.Step();
        Game.PressKey(Key.Left);
        Game.PressKey(Key.Backspace);
        Input.Feed.Type("{b}");
        Game.Step();
        Game.PressKey(Key.Enter);
        // Enter has ended the editing, so this key must change nothing.
        Game.PressKey(Key.Backspace);
        Assert.Equal("a{b}玩", field.Value);
    }
}
