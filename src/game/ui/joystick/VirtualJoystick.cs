namespace Quellmarch;

/// <summary>An on-screen stick that reports a direction of length up to 1, and springs back when let go.</summary>
public sealed partial class VirtualJoystick : Component
{
    private const float RestingLength = 0.01f;

    public Curve outputCurve = Curve.Linear((0, 0), (1, 1));

    [Authored] internal RectTransform? _joystickGraphic;

    private Vector2 _axis;
    private ControlType? _control;
    private bool _hasReported;

    /// <summary>The output direction: in every frame while the stick is held, and on its way back.</summary>
    public event Action<Vector2>? onValueChange;

    public event Action<bool>? onPress;

    /// <summary>Whether the group jumps under the finger at a press.</summary>
    public bool IsRelocation { get; set; }

    /// <summary>Whether <see cref="JoystickBack"/> stands in for the group while the stick is idle.</summary>
    public bool IsAutoHide { get; set; }

    /// <summary>The ring and the knob.</summary>
    public RectTransform? JoystickGroup { get; set; }

    public RectTransform? JoystickBack { get; set; }

    /// <summary>The share of its deflection that a free stick loses in a second.</summary>
    public float Spring { get; set; } = 25;

    public float DeadZone { get; set; } = 0.1f;

    /// <summary>The knob.</summary>
    public RectTransform? JoystickGraphic
    {
        get => _joystickGraphic;
        set
        {
            _joystickGraphic = value;
            PlaceKnob();
        }
    }

    public bool IsPressed => _control is not null;

    /// <summary>Reads the output direction; writes the deflection.</summary>
    public Vector2 JoystickAxis
    {
        get
        {
            var live = _axis.Length() > DeadZone ? _axis : Vector2.Zero;
            return live * outputCurve.Evaluate(live.Length());
        }
        set => SetAxis(value);
    }

    /// <summary>The rectangle in which the deflection is measured.</summary>
    public RectTransform rectTransform => JoystickGroup ?? RectTransform;

    public void SetAxis(Vector2 axis)
    {
        _axis = axis / MathF.Max(axis.Length(), 1);
        if (!_hasReported) onValueChange?.Invoke(JoystickAxis);
        PlaceKnob();
    }

    protected override void OnEnabled() => EndControl();

    protected override void OnDisabled() => EndControl();

    protected override void OnFrame()
    {
        SetHotkey(Key.A, Key.W, Key.D, Key.S, HotkeyModifiers.None);
        ReadKeys();
        if (IsPressed && !_hasReported) onValueChange?.Invoke(JoystickAxis);
    }

    protected override void OnAfterFrame()
    {
        if (!IsPressed && _axis != Vector2.Zero)
        {
            // In a long frame the stick stops at the middle instead of swinging through it.
            var eased = _axis * MathF.Max(1 - Time.RealDelta * Spring, 0);
            SetAxis(eased.Length() <= RestingLength ? Vector2.Zero : eased);
        }

        _hasReported = false;
    }

    private void Steer(Vector2 axis)
    {
        SetAxis(axis);
        _hasReported = true;
    }

    private void PlaceKnob() =>
        _joystickGraphic?.LocalPosition = (_axis * MathF.Max(rectTransform.Size.X, rectTransform.Size.Y) / 2).WithZ();

    private void BeginControl(ControlType control)
    {
        _control = control;
        onPress?.Invoke(true);
        ShowGroup(true);
    }

    private void EndControl()
    {
        _control = null;
        onPress?.Invoke(false);
        ShowGroup(false);
    }

    private void ShowGroup(bool isShown)
    {
        if (!IsAutoHide || !JoystickGroup.Exists) return;
        JoystickGroup.Owner.SetActive(isShown);
        if (!JoystickBack.Exists) return;
        JoystickBack.Owner.SetActive(!isShown);
        if (!isShown) JoystickGroup.LocalPosition = JoystickBack.LocalPosition;
    }
}
