namespace Quellmarch.Engine;

/// <summary>Something drawn within its object's rectangle.</summary>
public abstract class Graphic : Component, ICanvasItem
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at it, however transparent it is.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Changes how an image is drawn. Null draws it plainly.</summary>
    public GraphicMaterial? Material { get; set; }

    /// <summary>Whether it draws beyond its rectangle, and so may show where that is out of sight.</summary>
    internal virtual bool Overflows => false;

    void ICanvasItem.Paint(Painter painter) => Paint(painter);

    internal virtual bool Contains(Vector2 local) => RectTransform.Rect.Contains(local);

    private protected abstract void Paint(Painter painter);
}
