using VeskFramework;

namespace Quellmarch;

/// <summary>Gives any object on a canvas one handler for clicks or drags, in place of an earlier one.</summary>
public static class TouchHelper
{
    public static void AddClickListener(SceneObject? obj, UIEventHandler? onClick)
    {
        if (!obj.Exists) return;
        var listener = obj.GetOrAdd<UGUIEventListener>();
        (listener.onClick, listener.isNeedCheckHideEvent) = (onClick, false);
    }

    public static void RemoveClickListener(SceneObject? obj) => obj?.Get<UGUIEventListener>()?.onClick = null;

    public static void AddDragListener(SceneObject? obj, UIDragEventHandlerDetail? onDrag)
    {
        if (DragListenerOf(obj) is { } listener) (listener.onDrag, listener.isNeedCheckHideEvent) = (onDrag, false);
    }

    public static void RemoveDragListener(SceneObject? obj) => DragListenerOf(obj)?.onDrag = null;

    /// <summary>On an object that is no bound control, it is only called beside a drag handler.</summary>
    public static void AddEndDragListener(SceneObject? obj, UIDragEventHandlerDetail? onEndDrag) =>
        DragListenerOf(obj)?.onEndDrag = onEndDrag;

    public static void RemoveEndDragListener(SceneObject? obj) => AddEndDragListener(obj, null);

    private static UGUIDragEventListenner? DragListenerOf(SceneObject? obj) =>
        obj.Exists ? obj.GetOrAdd<UGUIDragEventListenner>() : null;
}
