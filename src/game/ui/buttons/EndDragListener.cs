namespace Quellmarch;

/// <summary>Relays the end of a drag on its object, such as a scroll view, to any number of handlers.</summary>
public sealed class EndDragListener : Component, IPointerHandler
{
    private Action<PointerEvent>? _onDragEnd;

    public static EndDragListener Get(SceneObject go) => go.GetOrAdd<EndDragListener>();

    public void AddHandle(Action<PointerEvent> handler) => _onDragEnd += handler;

    public void RemoveHandle(Action<PointerEvent> handler) => _onDragEnd -= handler;

    public bool Handles(PointerEventKind kind) => kind == PointerEventKind.EndDrag;

    public void Handle(PointerEvent pointer) => _onDragEnd?.Invoke(pointer);
}
