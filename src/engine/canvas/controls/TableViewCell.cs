namespace Quellmarch.Engine;

/// <summary>One row of a <see cref="TableView"/>, to which it reports presses and clicks.</summary>
public sealed class TableViewCell : Component, IPointerHandler
{
    public int Row { get; internal set; }

    internal TableView? Table { get; set; }

    public bool Handles(PointerEventKind kind) =>
        kind is PointerEventKind.Down or PointerEventKind.Up or PointerEventKind.Click;

    public void Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.Click) Table?.CellClicked?.Invoke(this);
        else Table?.CellPressed?.Invoke(this, pointer.Kind == PointerEventKind.Down);
    }
}
