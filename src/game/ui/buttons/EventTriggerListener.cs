/*
 * Lets code attach handlers to an object's pointer events without subclassing. Get finds or adds
 * the listener, and SetEventHandle or SetClick stores a handler under its event type. When an
 * event arrives, Handle translates its kind through TypeOf and calls the stored entry, if there is
 * one.
 */
namespace Quellmarch;

/// <summary>Relays the pointer events of any element that takes hits, each kind to one handler.</summary>
public sealed class EventTriggerListener : Component, IPointerHandler
{
    private readonly Dictionary<EnumTouchEventType, TouchHandle> _handles = [];

    /// <summary>The handle of a kind, once one has been set.</summary>
    public TouchHandle? this[EnumTouchEventType type] => _handles.GetValueOrDefault(type);

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>Replaces the earlier handler of that kind.</summary>
    public void SetEventHandle(EnumTouchEventType type, OnTouchEventHandle handle, params object[] parameters)
    {
        // A number cast to the enum that matches no member is ignored, and no entry is made.
        if (!Enum.IsDefined(type)) return;
        // An existing entry is kept and only its content replaced, so a TouchHandle taken from the
        // indexer stays the live one.
        _handles.TryAdd(type, new TouchHandle());
        _handles[type].SetHandle(handle, parameters);
    }

    /// <summary>Sets the click handler, for one that needs no arguments.</summary>
    public void SetClick(Action handle) => SetEventHandle(EnumTouchEventType.OnClick, (_, _, _) => handle());

    /// <summary>
    /// Accepts null, so the indexer's result can be passed straight in.
    /// </summary>
    public void RemoveHandle(TouchHandle? handle) => handle?.DestoryHandle();

    public void RemoveAllHandle()
    {
        foreach (var handle in _handles.Values) handle.DestoryHandle();
    }

    /// <summary>
    /// Depends on the mapping alone: a mapped kind answers true even when no handler is set.
    /// </summary>
    public bool Handles(PointerEventKind kind) => TypeOf(kind) is not null;

    public void Handle(PointerEvent pointer)
    {
        if (TypeOf(pointer.Kind) is { } type) this[type]?.CallEventHandle(Owner, pointer);
    }

    /// <summary>
    /// A kind without a counterpart gives null, which makes Handles answer false and Handle do
    /// nothing.
    /// </summary>
    private static EnumTouchEventType? TypeOf(PointerEventKind kind) => kind switch
    {
        PointerEventKind.Click => EnumTouchEventType.OnClick,
        PointerEventKind.Down => EnumTouchEventType.OnDown,
        PointerEventKind.Up => EnumTouchEventType.OnUp,
        PointerEventKind.Enter => EnumTouchEventType.OnEnter,
        PointerEventKind.Exit => EnumTouchEventType.OnExit,
        PointerEventKind.Select => EnumTouchEventType.OnSelect,
        PointerEventKind.UpdateSelected => EnumTouchEventType.OnUpdateSelect,
        PointerEventKind.Deselect => EnumTouchEventType.OnDeSelect,
        PointerEventKind.Drag => EnumTouchEventType.OnDrag,
        PointerEventKind.EndDrag => EnumTouchEventType.OnDragEnd,
        PointerEventKind.Drop => EnumTouchEventType.OnDrop,
        PointerEventKind.Scroll => EnumTouchEventType.OnScroll,
        PointerEventKind.Move => EnumTouchEventType.OnMove,
        _ => null,
    };
}
