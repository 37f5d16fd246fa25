/*
 * Update drives one pass: the selected object hears the keys first, then the frontmost graphic
 * under the pointer is found, and each event kind looks for its own target from that graphic's
 * object upwards. Press stores the targets of a gesture, so that Drag and Release keep serving
 * them wherever the pointer has gone since; only Drop goes by what lies under it at the end. The
 * static members share one instance through State.
 */
namespace Quellmarch.Engine;

/// <summary>Turns the frame's input into events for the objects on the screen's canvases.</summary>
public sealed class PointerEvents
{
    // Screen units that a press may wander and still be a click.
    private const float DragThreshold = 14;

    private static readonly PerRun<PointerEvents> State = new(() => new PointerEvents());

    private readonly CanvasOrder _order = new();
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private SceneObject? _hovered;
    private SceneObject? _selected;
    private Vector2 _pressedAt;
    private bool _isDragging;

    /// <summary>The object that gets the keys: the one last pressed, if it handles selection.</summary>
    public static SceneObject? Selected
    {
        // Setting it sends Deselect to the old object and Select to the new one before the setter
        // returns; setting the same object again sends nothing.
        get => State.Value._selected;
        set => Switch(ref State.Value._selected, value, PointerEventKind.Deselect, PointerEventKind.Select);
    }

    /// <summary>The frontmost graphic that takes hits at a screen point.</summary>
    public static Graphic? HitAt(Vector2 screen)
    {
        var entries = State.Value._order.OfScreen();
        // Later entries lie in front, so the walk runs backwards and the first match wins. An
        // entry without a clip passes the clip test, since null is not false.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (item, state) = entries[i];
            if (item is Graphic { TakesHits: true } graphic && state is { HasRayCaster: true, TakesHits: true }
                && state.Clip?.Contains(screen) != false && graphic.RectTransform.ScreenRect.Contains(screen)
                && graphic.Contains(graphic.RectTransform.ScreenToLocal(screen)))
            {
                return graphic;
            }
        }

        return null;
    }

    internal static void Update() => State.Value.Dispatch();

    private static SceneObject? HandlerOf(SceneObject? from, PointerEventKind kind)
    {
        // Each kind climbs separately, so a press on a label inside a button inside a list can
        // click the button and drag the list.
        for (; from is not null; from = from.Transform.Parent?.Owner)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (AsHandler(from.Components[i], kind) is not null) return from;
            }
        }

        return null;
    }

    private static IPointerHandler? AsHandler(Component component, PointerEventKind kind) =>
        component.IsRunning && component is IPointerHandler handler && handler.Handles(kind) ? handler : null;

    private static void Send(SceneObject? target, PointerEventKind kind)
    {
        var pointer = new PointerEvent(kind, Input.PointerPosition, Input.PointerDelta, Input.Wheel);
        // With a null target the count is null and the comparison false, so callers may pass a
        // missing handler. A component that throws is logged, and those after it still get the
        // event.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                AsHandler(target.Components[i], kind)?.Handle(pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Switch(ref SceneObject? held, SceneObject? next, PointerEventKind leave, PointerEventKind come)
    {
        // The field changes before either event goes out, so a handler that reads it already sees
        // the new object.
        if (held == next) return;
        (var previous, held) = (held, next);
        Send(previous, leave);
        Send(next, come);
    }

    private void Dispatch()
    {
        SendKeys();
        // An idle pointer skips the hit test, and hovering stays as it was.
        if (Input.Phase == TouchPhase.None && Input.Wheel == 0 && Input.PointerDelta == Vector2.Zero) return;

        var hit = HitAt(Input.PointerPosition)?.Owner;
        Switch(ref _hovered, HandlerOf(hit, PointerEventKind.Enter), PointerEventKind.Exit, PointerEventKind.Enter);
        if (Input.Wheel != 0) Send(HandlerOf(hit, PointerEventKind.Scroll), PointerEventKind.Scroll);
        // A release that also moved drags first, so the target gets the last movement before
        // EndDrag.
        if (Input.Phase == TouchPhase.Began) Press(hit);
        else if (Input.Phase != TouchPhase.None && Input.PointerDelta != Vector2.Zero) Drag();
        if (Input.Phase == TouchPhase.Ended) Release(hit);
    }

    private void SendKeys()
    {
        Send(_selected, PointerEventKind.UpdateSelected);
        var isArrow = Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right)
            || Input.WasPressed(Key.Up) || Input.WasPressed(Key.Down);
        if (isArrow) Send(_selected, PointerEventKind.Move);
        if (Input.WasPressed(Key.Enter)) Send(_selected, PointerEventKind.Submit);
        if (Input.WasPressed(Key.Escape)) Send(_selected, PointerEventKind.Cancel);
    }

    private void Press(SceneObject? hit)
    {
        (_pressedAt, _isDragging) = (Input.PointerPosition, false);
        _pressed = HandlerOf(hit, PointerEventKind.Down);
        _clickable = HandlerOf(hit, PointerEventKind.Click);
        _draggable = HandlerOf(hit, PointerEventKind.Drag);
        Selected = HandlerOf(hit, PointerEventKind.Select);
        Send(_pressed, PointerEventKind.Down);
        Send(_draggable, PointerEventKind.PotentialDrag);
    }

    private void Drag()
    {
        if (_draggable is null) return;
        if (!_isDragging)
        {
            var threshold = _draggable.Get<IPointerHandler>() is { DragsAtOnce: true } ? 0 : DragThreshold;
            // A press that has wandered 13 units is still a click, and one at 14 becomes a drag. A
            // threshold of 0 never holds it back.
            if (Vector2.Distance(Input.PointerPosition, _pressedAt) < threshold) return;
            _isDragging = true;
            // A drag takes the click from any other object, but an object that handles both can
            // still be clicked if released over it.
            if (_clickable != _draggable) _clickable = null;
            // The pressed object gets its Up now, and clearing the field keeps Release from
            // sending a second.
            if (_pressed != _draggable) Switch(ref _pressed, null, PointerEventKind.Up, PointerEventKind.Down);
            Send(_draggable, PointerEventKind.BeginDrag);
        }

        Send(_draggable, PointerEventKind.Drag);
    }

    private void Release(SceneObject? hit)
    {
        Send(_pressed, PointerEventKind.Up);
        if (_clickable == HandlerOf(hit, PointerEventKind.Click)) Send(_clickable, PointerEventKind.Click);
        if (_isDragging)
        {
            // Drop precedes EndDrag, so the receiver acts before the dragged object finishes.
            Send(HandlerOf(hit, PointerEventKind.Drop), PointerEventKind.Drop);
            Send(_draggable, PointerEventKind.EndDrag);
        }

        _pressed = _clickable = _draggable = null;
    }
}
