namespace Quellmarch.Engine;

/// <summary>A way of drawing a graphic other than as plain textured rectangles.</summary>
public abstract class GraphicMaterial
{
    /// <param name="whole">The graphic's rectangle, of which the patch is a slice, a tile or all.</param>
    internal abstract void Paint(in Patch patch, Rect whole);
}
