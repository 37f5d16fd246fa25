/*
 * Pairs a callback with the extra arguments passed on each call, so that EventTriggerListener can
 * swap both without replacing the entry.
 */
namespace Quellmarch;

/// <summary>One handler with its parameters.</summary>
public sealed class TouchHandle(OnTouchEventHandle? handle = null, params object[] parameters)
{
    private OnTouchEventHandle? _eventHandle = handle;
    private object[] _handleParams = parameters;

    /// <summary>Replaces the handler that was set before.</summary>
    public void SetHandle(OnTouchEventHandle handle, params object[] parameters) =>
        (_eventHandle, _handleParams) = (handle, parameters);

    public void CallEventHandle(SceneObject listener, PointerEvent args) =>
        _eventHandle?.Invoke(listener, args, _handleParams);

    /// <summary>
    /// Calls after this do nothing until SetHandle supplies a new callback.
    /// </summary>
    public void DestoryHandle() => _eventHandle = null;
}
