using System.Diagnostics.CodeAnalysis;
namespace Quellmarch.Engine;

/// <summary>Something that the player presses. While it is not interactable it still takes its events.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    public virtual bool Handles(PointerEventKind kind) =>
        kind is PointerEventKind.Down or PointerEventKind.Up or PointerEventKind.Click or PointerEventKind.Select;

    public virtual void Handle(PointerEvent pointer)
    {
        if (Interactable) React(pointer);
    }

    [SuppressMessage("Naming", "CA1720", Justification = "A pointer of the screen, not of memory.")]
    protected abstract void React(PointerEvent pointer);
}
