/*
 * Sets up what the canvas tests share: a fresh Root with a canvas and a ray caster, made in the
 * constructor and so anew for each test, and helpers that hang boxes and scroll views below it.
 */
namespace Quellmarch.Engine.Tests;

/// <summary>Gives each test an empty screen canvas.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        Root = SceneObject.Create<RectTransform>("Canvas");
        Root.Owner.Add<Canvas>();
        Root.Owner.Add<RayCaster>();
    }

    protected RectTransform Root { get; }

    protected static Vector2 Center => Screen.Size / 2;

    /// <summary>A rectangle in its parent's middle that takes hits.</summary>
    protected static RectTransform Box(Transform parent, string name = "box", float width = 200, float height = 200)
    {
        var box = SceneObject.Create<RectTransform>(name, parent);
        box.SizeDelta = new Vector2(width, height);
        box.Owner.Add(new Image { TakesHits = true });
        return box;
    }

    protected static ScrollView Scroller(Transform parent, float contentHeight)
    {
        var viewport = Box(parent, "viewport", 400, 400);
        viewport.Owner.Add<RectMask>();
        var content = Box(viewport, "content", 400, contentHeight);
        // Pinned by its top edge to the viewport's top, so content taller than the 400 of the
        // viewport extends downwards.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return viewport.Owner.Add(new ScrollView { Viewport = viewport, Content = content });
    }
}
