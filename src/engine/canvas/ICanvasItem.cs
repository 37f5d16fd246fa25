namespace Quellmarch.Engine;

/// <summary>A component that a canvas draws.</summary>
internal interface ICanvasItem
{
    void Paint(Painter painter);
}
