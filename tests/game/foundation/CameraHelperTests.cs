/*
 * Checks how cameras are framed, moved and converted between world, screen and canvas positions.
 * xUnit builds a new instance for each case, so every test starts with its own camera, ten units
 * behind the origin and looking forward. A test adds a component to the camera's object and steps
 * the game so that it can act, or calls a settings object or helper directly. The expected numbers
 * follow from a 1080 by 1920 screen, whose width is 0.5625 of its height.
 */
using TessellFramework;

namespace Quellmarch.Game.Tests;

public sealed class CameraHelperTests : ToolboxTest
{
    private readonly Camera _camera = At(Vector3.Back * 10).Owner.Add(new Camera { Background = Color.White });

    [Theory]
    [InlineData(16f / 9, true, 1, 0.3164f)]
    [InlineData(0.56f, false, 1, 1)]
    [InlineData(0.28125f, true, 1, 1)]
    [InlineData(0.28125f, false, 0.5f, 1)]
    public void BarsGiveTheCameraItsShape(float aspect, bool fillsWidth, float width, float height)
    {
        // The wanted aspect is set against the screen's 0.5625. Filling the width at 16:9 leaves a
        // height of 0.5625 / 1.7778 = 0.3164; filling the height at 0.28125 leaves half the width.
        // Filling the width at 0.28125 would need twice the height, so the viewport stays whole.
        _camera.Owner.Add(new CameraAdapter { aspect = aspect, WidthAdapter = fillsWidth });
        Game.Step();
        Near(new Vector3(width, height, 0), _camera.Viewport.Size.WithZ());
        // Bars must be even on both sides: the origin still lands on the centre of the whole
        // screen, at the camera's distance of 10.
        Near(new Vector3(Screen.Size / 2, 10), _camera.WorldToScreen(Vector3.Zero));
        Near(Vector3.One, _camera.ScreenToWorld(_camera.WorldToScreen(Vector3.One)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoRunOfRefreshesLeavesTheCameraBlank(bool isMain)
    {
        var before = (_camera.Sees, _camera.Background);
        var adapter = _camera.Owner.Add(new CameraAdapter { IsMainCamera = isMain });
        Game.Step();
        _camera.Owner.SetActive(false);
        // Both changes arrive while the object is inactive, the second with an aspect no viewport
        // can have. An aspect of 1 gives a height of 0.5625, which the camera that is not main
        // still has at the end; the main one ends at full height.
        adapter.Aspect = 1;
        adapter.Aspect = -1;
        _camera.Owner.SetActive(true);

        Assert.Equal(before, (_camera.Sees, _camera.Background));
        Assert.Equal(isMain ? 1 : 0.5625f, _camera.Viewport.Height);
    }

    [Fact]
    public void TheOrbitZoomsAndTurnsUntilTheDragEnds()
    {
        var orbit = _camera.Owner.Add(new MainCameraCtrl { target = At(Vector3.Right) });
        Game.Step();
        Near(new Vector3(1, 8.78f, -10.46f), _camera.Transform.Position, 0.02f);
        // The orbit looks at a point two units above its target, so that point, not the target
        // itself, is projected to the centre. Depth is blanked because it plays no part here.
        Near(new Vector3(Screen.Size / 2, 0), _camera.WorldToScreen(new Vector3(1, 2, 0)) with { Z = 0 }, 0.1f);

        for (var frame = 0; frame < 40; frame++)
        {
            orbit.HandleCameraEvent(new Vector2(5, 20));
            Game.Step();
        }

        Assert.Equal(5, orbit.initialDistance, 0.05f);
        Assert.True(orbit.horizontalAngle < 260);
        orbit.HandleCameraEvent(Vector2.Zero);
        // The first second lets the turn run out after the zero drag; the next one must then
        // change nothing.
        Game.StepSeconds(1);
        var rested = orbit.horizontalAngle;
        Game.StepSeconds(1);
        Assert.Equal(rested, orbit.horizontalAngle, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ElementsAreFoundOnTheScreenOnBothKindsOfCanvas(bool hasCamera)
    {
        var (canvas, input, corners) = (ScreenCanvas(), InputWrapper.Instance, new Vector3[4]);
        var element = Rectangle(200, 100, canvas.Transform);
        element.AnchoredPosition = new Vector2(60, 40);
        // An orthographic size of 960 is half the screen's height, so one unit covers one pixel
        // and both kinds of canvas share the same expected numbers.
        canvas.Camera = hasCamera ? At(Vector3.Back * 5).Owner.Add(new Camera { OrthographicSize = 960 }) : null;

        input.GetSpaceCorners(element, canvas, corners, canvas.Camera);
        // The element's centre is (540 + 60, 960 + 40) = (600, 1000). With half sizes of 100 and
        // 50 its upper left corner is (500, 1050) and its right edge 700, which the points at 695
        // and 705 straddle.
        Near(new Vector3(500, 1050, 0), corners[1] with { Z = 0 }, 0.1f);
        Assert.True(input.RectContainsScreenPoint(new Vector3(695, 955, 0), canvas, element, canvas.Camera));
        Assert.False(input.RectContainsScreenPoint(new Vector3(705, 955, 0), canvas, element, canvas.Camera));
        Near(default, CommonUtil.WorldToUIPoint(_camera, canvas, default).WithZ(), 0.1f);
        var local = VectorTranslateTool.WorldToAnchorPosition(_camera, canvas.Camera, default, element);
        // The world origin is the canvas centre, seen here from the element, so the element's own
        // offset comes back negated.
        Near(new Vector3(-60, -40, 0), local.WithZ(), 0.1f);
    }

    [Fact]
    public void SlidersPlaceTheFreeAndTheFollowingCamera()
    {
        var (free, following, target) = (new NormalCameraSetting(), new FPSThirdCameraSetting(), At(Vector3.Right));
        free.SetDistance(0.5f);
        free.SetAngleX(1);
        // Setting slider values alone does not move the camera; only the calls that are given its
        // transform do.
        Near(Vector3.Forward, _camera.Transform.Forward);
        free.SetAngleX(_camera.Transform, free.AngleX);
        free.SetCamera(_camera.Transform, target);
        // An angle slider at 1 puts the camera straight above the target, so the whole distance
        // for 0.5 shows up as height.
        Near(new Vector3(1, 47.5f, 0), _camera.Transform.Position);
        Assert.Equal((0.5f, 1), (free.GetDistanceValue(), free.GetAngleXValue()));

        following.SetFPSOffsetY(1);
        following.SetCamera(_camera.Transform, target);
        Near(new Vector3(1, 3, -5), _camera.Transform.Position);
        Near(Vector3.Forward, _camera.Transform.Forward);
    }
}
