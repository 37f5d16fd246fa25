/*
 * Turns pointer and selection events on an object into calls to the handler lists it inherits.
 * Handles says which kinds it takes, and Handle drops an event if the control cannot be used, or
 * else raises the matching list. ControlHandlers fills these lists and sets the owner and the
 * control.
 */
namespace VeskFramework;

/// <summary>Reports a control's events by the name of its object. Drags and the wheel pass on to its parents.</summary>
public class UGUIEventListener : UIEventDelegates, IPointerHandler
{
    /// <summary>Whether it keeps silent while its control is missing, disabled or not interactable.</summary>
    public bool isNeedCheckHideEvent = true;

    /// <summary>Who has bound it; null while nobody has.</summary>
    public IUGUIEventHandler? uiHandler { get; internal set; }

    /// <summary>
    /// A destroyed control reads as null, so the check below treats it as missing.
    /// </summary>
    public Control? CurSelectable
    {
        get => field.Exists ? field : null;
        set;
    }

    /// <summary>
    /// With the flag off, events are reported even when there is no control.
    /// </summary>
    public bool CheckNeedHideEvent() =>
        isNeedCheckHideEvent && CurSelectable is not { Interactable: true, Enabled: true };

    /// <summary>
    /// The kinds left out still have cases in Handle, because the derived drag listener takes them
    /// all.
    /// </summary>
    public virtual bool Handles(PointerEventKind kind) => kind is PointerEventKind.Click
        or PointerEventKind.Down or PointerEventKind.Up or PointerEventKind.Enter or PointerEventKind.Exit
        or PointerEventKind.Select or PointerEventKind.Deselect
        or PointerEventKind.Move or PointerEventKind.Submit or PointerEventKind.Cancel;

    public void Handle(PointerEvent pointer)
    {
        // Applies to every kind, so a control disabled between press and release reports the press
        // but not the release.
        if (CheckNeedHideEvent()) return;
        switch (pointer.Kind)
        {
            case PointerEventKind.Click: Raise(nameof(onClick), onClick); break;
            case PointerEventKind.Enter: Raise(nameof(onEnter), onEnter); break;
            case PointerEventKind.Exit: Raise(nameof(onExit), onExit); break;
            case PointerEventKind.Select: Raise(nameof(onSelect), onSelect); break;
            case PointerEventKind.Deselect: Raise(nameof(onDeSelect), onDeSelect); break;
            case PointerEventKind.Move: Raise(nameof(onMove), onMove); break;
            case PointerEventKind.Submit: Raise(nameof(onSubmit), onSubmit); break;
            case PointerEventKind.Cancel: Raise(nameof(onCancel), onCancel); break;
            case PointerEventKind.BeginDrag: Raise(nameof(onBeginDrag), onBeginDrag, pointer); break;
            case PointerEventKind.Drag: Raise(nameof(onDrag), onDrag, pointer); break;
            case PointerEventKind.EndDrag: Raise(nameof(onEndDrag), onEndDrag, pointer); break;
            // onEvent is told OnDrop with a capital here, so comparing with nameof(onDrop) does
            // not match.
            case PointerEventKind.Drop: Raise("OnDrop", onDrop); break;
            case PointerEventKind.Scroll: Raise(nameof(onScroll), onScroll); break;
            case PointerEventKind.UpdateSelected: Raise(nameof(onUpdateSelected), onUpdateSelected); break;
            case PointerEventKind.PotentialDrag:
                Raise(nameof(onInitializePotentialDrag), onInitializePotentialDrag);
                break;
            case PointerEventKind.Down:
                // One press makes four calls in this order: onEvent with onDown, onEvent with
                // onDownDetail, onDown with the name, and onDownDetail with movement and position.
                // A release follows the same pattern.
                onEvent?.Invoke(nameof(onDown));
                Raise(nameof(onDownDetail), onDown);
                onDownDetail?.Invoke(Name, pointer.Delta, pointer.Position);
                break;
            case PointerEventKind.Up:
                onEvent?.Invoke(nameof(onUp));
                Raise(nameof(onUpDetail), onUp);
                onUpDetail?.Invoke(Name, pointer.Delta, pointer.Position);
                break;
        }
    }

    /// <summary>
    /// Taking its own handlers out of itself leaves the lists empty.
    /// </summary>
    protected override void OnQuit() => Wire(this, Wiring.Disconnect);

    /// <summary>
    /// onEvent is told even when the event has no handlers of its own.
    /// </summary>
    private void Raise(string eventName, UIEventHandler? handlers)
    {
        onEvent?.Invoke(eventName);
        handlers?.Invoke(Name);
    }

    private void Raise(string eventName, UIDragEventHandlerDetail? handlers, PointerEvent pointer)
    {
        onEvent?.Invoke(eventName);
        handlers?.Invoke(Name, pointer.Delta, pointer.Position);
    }
}
