/*
 * Holds the handler lists shared by the listeners that raise events and by the sets that owners
 * fill. Wire joins the two sides: it goes through the lists one by one and adds the other's
 * handlers or removes them. An event added here also needs a line in Wire, a case in the
 * listener's Handle and an entry in the view's set, or it will not reach a view.
 */
namespace VeskFramework;

/// <summary>One list of handlers for each pointer and selection event.</summary>
public abstract class UIEventDelegates : Component
{
    /// <summary>
    /// Null while nobody listens, so raising goes through a null check.
    /// </summary>
    public UIEventHandler? onClick;
    public UIEventHandler? onDown;
    public UIEventHandler? onUp;
    public UIDragEventHandlerDetail? onDownDetail;
    public UIDragEventHandlerDetail? onUpDetail;
    public UIEventHandler? onEnter;
    public UIEventHandler? onExit;
    public UIEventHandler? onDrop;
    public UIDragEventHandlerDetail? onBeginDrag;
    public UIDragEventHandlerDetail? onDrag;
    public UIDragEventHandlerDetail? onEndDrag;
    public UIEventHandler? onSelect;
    public UIEventHandler? onDeSelect;
    public UIEventHandler? onScroll;
    public UIEventHandler? onCancel;
    public UIEventHandler? onSubmit;
    public UIEventHandler? onMove;
    public UIEventHandler? onUpdateSelected;
    public UIEventHandler? onInitializePotentialDrag;

    /// <summary>Told the name of every event, before the event's own handlers run.</summary>
    public Action<string>? onEvent;

    /// <summary>Appends another's handlers to these, or takes them out again.</summary>
    internal void Wire(UIEventDelegates handlers, Wiring wiring)
    {
        // Passed by ref because delegates are immutable: adding or removing yields a new one,
        // which has to be stored back in the field. If A is connected and then B, a click runs A
        // and then B; disconnecting B leaves A.
        wiring.Apply(ref onClick, handlers.onClick);
        wiring.Apply(ref onDown, handlers.onDown);
        wiring.Apply(ref onUp, handlers.onUp);
        wiring.Apply(ref onDownDetail, handlers.onDownDetail);
        wiring.Apply(ref onUpDetail, handlers.onUpDetail);
        wiring.Apply(ref onEnter, handlers.onEnter);
        wiring.Apply(ref onExit, handlers.onExit);
        wiring.Apply(ref onDrop, handlers.onDrop);
        wiring.Apply(ref onBeginDrag, handlers.onBeginDrag);
        wiring.Apply(ref onDrag, handlers.onDrag);
        wiring.Apply(ref onEndDrag, handlers.onEndDrag);
        wiring.Apply(ref onSelect, handlers.onSelect);
        wiring.Apply(ref onDeSelect, handlers.onDeSelect);
        wiring.Apply(ref onScroll, handlers.onScroll);
        wiring.Apply(ref onCancel, handlers.onCancel);
        wiring.Apply(ref onSubmit, handlers.onSubmit);
        wiring.Apply(ref onMove, handlers.onMove);
        wiring.Apply(ref onUpdateSelected, handlers.onUpdateSelected);
        wiring.Apply(ref onInitializePotentialDrag, handlers.onInitializePotentialDrag);
        // Views learn of clicks through this list as well; without it, those waiting for a click
        // elsewhere would not be dismissed.
        wiring.Apply(ref onEvent, handlers.onEvent);
    }
}
