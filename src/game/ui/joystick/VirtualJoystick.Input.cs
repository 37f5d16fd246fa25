/*
 * Turns pointer events and held keys into deflections of the stick. Both routes end in Steer, and
 * _control records which one holds it: while a drag does, keys are ignored, and while keys do, a
 * new press is. OnFrame polls the keys through ReadKeys, whereas Handle answers single events.
 */
namespace Quellmarch;

public sealed partial class VirtualJoystick : IPointerHandler
{
    public (Key Left, Key Up, Key Right, Key Down, HotkeyModifiers Modifier) Hotkeys { get; private set; }

    public bool DragsAtOnce => true;

    /// <summary>Every frame sets them back to A, W, D and S without a modifier before it reads them.</summary>
    public void SetHotkey(Key left, Key up, Key right, Key down, HotkeyModifiers modifier) =>
        Hotkeys = (left, up, right, down, modifier);

    public bool Handles(PointerEventKind kind) => kind is PointerEventKind.Down or PointerEventKind.Up
        or PointerEventKind.PotentialDrag or PointerEventKind.BeginDrag or PointerEventKind.Drag
        or PointerEventKind.EndDrag;

    public void Handle(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Down when !IsPressed:
                // Has to precede SteerTo, which measures the touch against the group where it now
                // stands.
                if (IsRelocation) JoystickGroup?.Position = (pointer.Position - Screen.Size / 2).WithZ();
                PointerEvents.Selected = Owner;
                SteerTo(pointer.Position);
                BeginControl(ControlType.ByDrag);
                break;
            case PointerEventKind.Drag when _control == ControlType.ByDrag:
                SteerTo(pointer.Position);
                break;
            case PointerEventKind.Up when _control == ControlType.ByDrag:
                EndControl();
                break;
        }
    }

    private static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;

    /// <summary>
    /// Half the size is full deflection: in a rectangle 200 wide, a local x of 50 gives 0.5, and
    /// 150 gives 1.5, which SetAxis cuts back to length 1.
    /// </summary>
    private void SteerTo(Vector2 screen) => Steer(rectTransform.ScreenToLocal(screen) / (rectTransform.Size / 2));

    private void ReadKeys()
    {
        if (_control == ControlType.ByDrag) return;
        var (left, up, right, down) = (Held(Hotkeys.Left), Held(Hotkeys.Up), Held(Hotkeys.Right), Held(Hotkeys.Down));
        if (left + up + right + down > 0)
        {
            if (!IsPressed) BeginControl(ControlType.ByHotkey);
            // Opposite keys cancel out yet still hold the stick; right and up give (1, 1), which
            // SetAxis shortens to about (0.71, 0.71).
            Steer(new Vector2(right - left, up - down));
        }
        else if (IsPressed)
        {
            // The end of the press is all that is reported.
            EndControl();
            // Keeps the SetAxis below from raising onValueChange; OnAfterFrame clears the flag
            // again.
            _hasReported = true;
            SetAxis(Vector2.Zero);
        }
    }
}
