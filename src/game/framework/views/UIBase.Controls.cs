/*
 * Ties the controls below a view's panel to virtual methods, which a derived view overrides to
 * react. Opening a view calls AttachListener before OnCreate, and closing it calls
 * UnAttachListener. Both work through one ControlHandlers set, which binds or frees one control at
 * a time. The event methods are empty until overridden, except onEvent, which passes clicks on to
 * the view manager.
 */
using Quellmarch;

namespace VeskFramework;

// The wiring of the panel's controls. Every handler is told the name of the control's object.
public partial class UIBase
{
    /// <summary>
    /// Built on first use and then kept, so binding and freeing work with the same delegates. A
    /// delegate made from a virtual method runs the derived view's override, so overriding is
    /// enough to be told.
    /// </summary>
    private ControlHandlers Handlers => field ??= new ControlHandlers
    {
        onClick = onClick,
        onDown = onDown,
        onUp = onUp,
        onDownDetail = onDownDetail,
        onUpDetail = onUpDetail,
        onEnter = onEnter,
        onExit = onExit,
        onDrop = onDrop,
        onBeginDrag = onBeginDrag,
        onDrag = onDrag,
        onEndDrag = onEndDrag,
        onSelect = onSelect,
        onDeSelect = onDeSelect,
        onScroll = onScroll,
        onCancel = onCancel,
        onSubmit = onSubmit,
        onMove = onMove,
        onUpdateSelected = onUpdateSelected,
        onInitializePotentialDrag = onInitializePotentialDrag,
        onEvent = onEvent,
        onStrValueChange = onStrValueChange,
        onEditEnd = onEditEnd,
        onBoolValueChange = onBoolValueChange,
        onFloatValueChange = onFloatValueChange,
    };

    /// <summary>
    /// A sub-view that opens on a child of this panel takes the controls there from this view. They
    /// are not handed back when the sub-view closes.
    /// </summary>
    public virtual void AttachListener(SceneObject? obj)
    {
        foreach (var scrollView in CommonHelper.GetComponentsByName<ScrollView>(obj))
        {
            // This binding outlives a close, and must not pile up.
            var listener = scrollView.GetOrAdd<OtherEventListenner>();
            // Delegates are equal by target and method, so this takes out the one added at an
            // earlier opening, or nothing the first time.
            listener.onEvent -= onEvent;
            listener.onEvent += onEvent;
        }

        ControlHandlers.ControlsOf(obj).ForEach(AddEventaHandler);
    }

    public virtual void UnAttachListener(SceneObject? obj)
    {
        foreach (var control in ControlHandlers.ControlsOf(obj)) RemoveEventHandler(control.Owner);
    }

    public void AddEventaHandler(Control control) => Handlers.Bind(control, this);

    /// <summary>
    /// Bind also calls this when another owner takes the control. An override must still unbind, or
    /// both owners would be told of its events.
    /// </summary>
    public virtual void RemoveEventHandler(SceneObject? obj) => Handlers.Unbind(obj, this);

    /// <summary>Told the name of every event. A click dismisses a view that waits for a click elsewhere.</summary>
    public virtual void onEvent(string eventName)
    {
        // Runs before the onClick handlers, so a waiting view is closed before this view reacts.
        // Other names, such as onFloatValueChange, are passed over.
        if (eventName == nameof(onClick)) CommonHelper.GetUIMgr()?.NotifyDisappear(Name);
    }

    public virtual void onClick(string name) { }

    public virtual void onDown(string name) { }

    public virtual void onUp(string name) { }

    public virtual void onDownDetail(string name, Vector2 deltaPos, Vector2 curToucPosition) { }

    public virtual void onUpDetail(string name, Vector2 deltaPos, Vector2 curToucPosition) { }

    public virtual void onEnter(string name) { }

    public virtual void onExit(string name) { }

    public virtual void onDrop(string name) { }

    /// <summary>
    /// Drags come from listeners that take them: by default those of scrollbars, text fields,
    /// sliders and buttons outside a scroll view.
    /// </summary>
    public virtual void onBeginDrag(string name, Vector2 deltaPos, Vector2 curToucPosition) { }

    public virtual void onDrag(string name, Vector2 deltaPos, Vector2 curToucPosition) { }

    public virtual void onEndDrag(string name, Vector2 deltaPos, Vector2 curToucPosition) { }

    public virtual void onSelect(string name) { }

    public virtual void onDeSelect(string name) { }

    public virtual void onScroll(string name) { }

    public virtual void onCancel(string name) { }

    public virtual void onSubmit(string name) { }

    public virtual void onMove(string name) { }

    public virtual void onUpdateSelected(string name) { }

    public virtual void onInitializePotentialDrag(string name) { }

    public virtual void onStrValueChange(string name, string text) { }

    public virtual void onEditEnd(string name, string text) { }

    public virtual void onBoolValueChange(string name, bool isSelect) { }

    public virtual void onFloatValueChange(string name, float value) { }

    // No listener raises the last three: they are a derived view's own to call.
    public virtual void onInitializePotentialDragHandle(string name) { }

    public virtual void onIntValueChange(string name, int value) { }

    public virtual void onRectValueChange(string name, Vector2 rect) { }
}
