/*
 * Checks that the camera's conversions agree with its projection, and that DrawList picks what is
 * in view without allocating once warm. The constructor sets up one camera with the main tag,
 * which both tests use.
 */
namespace Quellmarch.Engine.Tests;

public class CameraTests : EngineTest
{
    private readonly Camera _camera;

    public CameraTests() => _camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add<Camera>();

    [Fact]
    public void ConversionsAgreeWithTheDrawnPictureOutsideTheViewportToo()
    {
        _camera.Transform.Position = new Vector3(20, 60, -60);
        _camera.Transform.LookAt(Vector3.Zero);
        var point = _camera.ViewportToWorld(new Vector3(1.5f, 0.25f, 40));

        var clip = Vector4.Transform(point, _camera.ViewProjection);
        // Viewport 0 to 1 maps to clip -1 to 1, so 1.5 becomes 2 and 0.25 becomes -0.5, with the
        // depth of 40 as w. On a screen of 1080 by 1920 the same point is 1620, 480.
        Near(new Vector3(2, -0.5f, 40), new Vector3(clip.X / clip.W, clip.Y / clip.W, clip.W));
        Near(new Vector3(1620, 480, 40), _camera.WorldToScreen(point), 0.05f);
        Near((point - _camera.Transform.Position).Normalized, _camera.ScreenRay(new Vector2(1620, 480)).Direction);
    }

    [Fact]
    public void OnlyWhatIsInViewIsListedAndASecondFrameAllocatesNothing()
    {
        var mesh = new Mesh([new(Vector3.Zero, Vector3.Up, 0), new(Vector3.One, Vector3.Up, 0)], []);
        // Two pieces lie ahead of the camera and one far behind it.
        foreach (var z in new[] { 10, 20, -200 })
        {
            new SceneObject("piece") { Transform = { Position = new(0, 0, z) } }.Add(new MeshRenderer { Mesh = mesh });
        }

        var list = new DrawList();
        Game.Step();
        // The first frame and fill may allocate their buffers; counting starts after them.
        list.Fill(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step();
        list.Fill(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The pieces share a mesh and so form one entry, with the two in view.
        Assert.Equal(2, Assert.Single(list.Views[0].Meshes).Visible.Count);
    }
}
