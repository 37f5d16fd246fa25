/*
 * Owns the headless run of a test and supplies builders for placed objects, rectangles and
 * canvases, plus tolerant and log assertions. xUnit makes a new instance for each test, so runs
 * are not shared.
 */
namespace Quellmarch.Game.Tests;

/// <summary>Gives each test a bare run, and fails it when an error was logged that it did not clear.</summary>
public abstract class ToolboxTest : IDisposable
{
    protected HeadlessRun Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        // Checked after the run has ended, so errors logged while it shuts down count too. A test
        // that provokes errors must clear Game.Logged first.
        Assert.Empty(Game.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The position is local: (-1, 0, 0) under a parent at (0, 1, 0) lies at (-1, 1, 0) in the
    /// world.
    /// </summary>
    protected static Transform At(Vector3 position, Transform? parent = null)
    {
        var transform = new SceneObject("object", parent).Transform;
        transform.LocalPosition = position;
        return transform;
    }

    protected static RectTransform Rectangle(float width, float height, Transform? parent = null)
    {
        var rect = SceneObject.Create<RectTransform>("rectangle", parent);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    protected static Canvas ScreenCanvas()
    {
        var owner = Rectangle(0, 0).Owner;
        owner.Add<RayCaster>();
        return owner.Add<Canvas>();
    }

    protected void AssertLogged(string text) => Assert.Contains(Game.Logged, entry => entry.Message.Contains(text));
}
