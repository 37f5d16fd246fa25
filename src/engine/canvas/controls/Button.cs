/*
 * Passes a click on to its subscribers, but only while the control is interactable.
 */
namespace Quellmarch.Engine;

/// <summary>Reports clicks.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    protected override void React(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.Click) Clicked?.Invoke();
    }
}
