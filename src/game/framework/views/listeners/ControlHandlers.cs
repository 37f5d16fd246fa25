/*
 * Carries one owner's handlers and connects them to the two listeners on a control's object: one
 * for pointer and selection events, one for changing values. Bind finds or adds the pointer
 * listener, frees it from a previous owner, records the new one and wires both. Unbind undoes
 * this, but only for the owner on record.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>A full set of handlers, and the way to bind them to controls. It need not be on an object.</summary>
public class ControlHandlers : UIEventDelegates
{
    public StrValueChangeAction? onStrValueChange;
    public StrValueChangeAction? onEditEnd;
    public BoolValueChangeAction? onBoolValueChange;
    public FloatValueChangeAction? onFloatValueChange;

    public void AddEventHandlerEx(UGUIEventListener listener)
    {
        listener.Wire(this, Wiring.Connect);
        AddOtherEventHandler(listener.Owner);
    }

    public void AddOtherEventHandler(SceneObject go) => WireValues(go.GetOrAdd<OtherEventListenner>(), Wiring.Connect);

    /// <summary>Binds a control once, taking it from whoever had it.</summary>
    internal void Bind(Control control, IUGUIEventHandler binder)
    {
        var listener = control.Get<UGUIEventListener>() ?? control.Owner.Add(ListenerFor(control));
        listener.CurSelectable = control;
        // Wiring appends, so binding again for the same owner would report each event twice.
        if (listener.uiHandler == binder) return;
        // Must come before the owner is replaced: Unbind ignores a caller that is no longer the
        // one on record.
        listener.uiHandler?.RemoveEventHandler(listener.Owner);
        listener.uiHandler = binder;
        AddEventHandlerEx(listener);
    }

    internal void Unbind(SceneObject? obj, IUGUIEventHandler binder)
    {
        if (obj?.Get<UGUIEventListener>() is not { } listener || listener.uiHandler != binder) return;
        listener.Wire(this, Wiring.Disconnect);
        if (obj.Get<OtherEventListenner>() is { } values) WireValues(values, Wiring.Disconnect);

        // Otherwise the same owner would later take the control for bound, and leave it deaf.
        listener.uiHandler = null;
    }

    internal static List<Control> ControlsOf(SceneObject? obj) => CommonHelper.GetComponentsByName<Control>(obj);

    /// <summary>
    /// A button inside a scroll view gets the plain listener, so that dragging on it still reaches
    /// the scroll view.
    /// </summary>
    private static UGUIEventListener ListenerFor(Control control) => control switch
    {
        Scrollbar or TextField or Slider => new UGUIDragEventListenner(),
        Button when control.GetInParents<ScrollView>() is null => new UGUIDragEventListenner(),
        _ => new UGUIEventListener(),
    };

    private void WireValues(OtherEventListenner values, Wiring wiring)
    {
        wiring.Apply(ref values.inputvalueChangeAction, onStrValueChange);
        wiring.Apply(ref values.inputeditEndAction, onEditEnd);
        wiring.Apply(ref values.togglevalueChangeAction, onBoolValueChange);
        wiring.Apply(ref values.slidervalueChangeAction, onFloatValueChange);
        wiring.Apply(ref values.scrollbarvalueChangeAction, onFloatValueChange);
        // Value changes are told to the same onEvent as clicks, under their own names.
        wiring.Apply(ref values.onEvent, onEvent);
    }
}
