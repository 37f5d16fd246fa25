/*
 * Checks small scene components and helpers one at a time, each placed on objects built with
 * ToolboxTest's helpers. Tests that depend on time or input step the run or feed it keys and
 * clicks before asserting, while the others call the component and read the result at once. The
 * base class also fails a test that leaves an error in the log.
 */
using Quibbet;
using TessellFramework;

namespace Quellmarch.Game.Tests;

public sealed class SmallBehaviourTests : ToolboxTest
{
    [Fact]
    public void TheBlockerCountsItsShows()
    {
        var cover = new SceneObject("cover");
        var blocker = At(default).Owner.Add(new Trelk.LoadingBlocker { _blocker = cover });
        Action show = blocker.Show, hide = () => blocker.Hide(), force = () => blocker.Hide(force: true);
        (Action, bool)[] script =
            [(hide, false), (show, true), (show, true), (hide, true), (show, true), (force, false)];
        foreach (var (act, isShown) in script)
        {
            act();
            Assert.Equal(isShown, cover.ActiveSelf);
        }
    }

    [Fact]
    public void ASpinnerTurnsAboutItsOwnAxis()
    {
        var spinner = At(default).Owner.Add<Trelk.SelfRotate>().Transform;
        // Facing right makes the spinner's forward axis differ from the world's. One second is a
        // half turn, so Up ends at Down while Forward stays put; a turn about the world's axis
        // would have moved Forward.
        spinner.Forward = Vector3.Right;
        Game.StepSeconds(1);
        Near(Vector3.Down, spinner.Up);
        Near(Vector3.Right, spinner.Forward);
    }

    [Fact]
    public void WhatWasMovedAwayReturnsToWhereItBegan()
    {
        var hider = At(Vector3.One).Owner.Add<SetActiveEx>();
        // This later move is not what comes back: the position restored is (1, 1, 1), held when
        // the component was added. Hiding shows as X set to 10000.
        hider.Transform.LocalPosition = Vector3.Up;
        hider.SetActive(false);
        Assert.Equal(10000, hider.Transform.LocalPosition.X);
        hider.SetActive(true);
        Assert.Equal(Vector3.One, hider.Transform.LocalPosition);
    }

    [Fact]
    public void TheFlatColliderFollowsItsRectangle()
    {
        var rect = Rectangle(200, 100);
        // The pivot is the top left corner, so the centre lies half the width to the right and
        // half the height down: (100, -50).
        rect.Pivot = new Vector2(0, 1);
        var box = rect.Owner.Add<BoxCollider2D>();
        rect.Owner.Add<Rect2DColliderResizer>();
        Game.Step();
        Assert.Equal((new Vector2(200, 100), new Vector2(100, -50)), (box.Size, box.Offset));
        rect.SizeDelta = new Vector2(400, 100);
        // At width 400 the box spans X from 0 to 400 and Y from -100 to 0. The point would miss
        // the old width of 200, so the collider must have followed the change.
        Assert.True(box.Contains(new Vector3(390, -90, 0)));
    }

    [Fact]
    public void AHealthBarsTextureKeepsItsScale()
    {
        var bar = Rectangle(200, 20);
        var fill = Rectangle(0, 20, Rectangle(200, 20, bar));
        fill.AnchorMin = Vector2.Zero;
        var slider = bar.Owner.Add(new Slider { Fill = fill });
        var image = fill.Owner.Add<GridBloodImage>();
        slider.Value = 0.25f;
        // A quarter-filled bar shows a quarter of the texture's width, so the picture is cropped
        // instead of squeezed.
        Assert.Equal(new Rect(0, 0, 0.25f, 1), image.Uv);
    }

    [Fact]
    public void ACharactersClipsPlayByNameUntilItsRelease()
    {
        var player = At(default).Owner.Add(new ClipPlayer { Clips = [new Clip(AnimCurveNames.Run, 1)] });
        var control = new CharAnimCtrl(player.Owner);
        control.PlayAnimation(AnimCurveNames.Run);
        Assert.Equal("Run", player.Playing());
        control.Release();
        // The clip is still on the player, so silence here comes from the release, which both
        // stops the clip and makes later requests do nothing.
        control.PlayAnimation(AnimCurveNames.Run);
        Assert.Null(player.Playing());
    }

    [Fact]
    public void TheDevelopersTrialsAnswerKeysAndClicks()
    {
        var (main, other) = (new SceneObject("main") { Tag = Camera.MainTag }, new SceneObject("other"));
        var camera = main.Add<Camera>();
        var canvas = ScreenCanvas().RectTransform;
        var image = Rectangle(100, 100, canvas);
        image.Owner.Add(new Image { TakesHits = true });
        image.Owner.Add<ClickObject>();
        image.Owner.Add(new CameraShakeTest { _source = main.Add<ShakeSource>() });
        image.Owner.Add(new CameraChangeTest { mainCam = main, otherCam = other });
        var probe = new TouchPosTest { _imgTrans = image, _parentRect = canvas };

        Near(new Vector3(540, 910, 0), probe.CalculateCenterTouchPos(), 0.1f);
        Game.Click(image);
        AssertLogged("Test Click");
        // The shake comes before Space because Space switches main off, and main carries both the
        // camera and the shake source.
        Game.PressKey(Key.A);
        Assert.NotEqual(Vector3.Zero, camera.ViewOffset);
        Game.PressKey(Key.Space);
        Assert.Equal((false, true), (main.ActiveSelf, other.ActiveSelf));
    }
}
