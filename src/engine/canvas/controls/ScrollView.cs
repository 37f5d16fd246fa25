namespace Quellmarch.Engine;

/// <summary>
/// Moves its content within a viewport by drag and wheel, with inertia and elastic ends, on real time.
/// </summary>
public class ScrollView : Component, IPointerHandler
{
    // Rates at which a glide and an overstretch die away, for each second.
    private const float Friction = 2.5f;
    private const float SpringBack = 14;

    // Canvas units a second below which a glide is over, and the most by which a drag overstretches an end.
    private const float RestingSpeed = 8;
    private const float MaxStretch = 160;

    private float _speed;
    private float _grabOffset;
    private bool _isHeld;
    private Vector2 _reported;

    /// <summary>Raised once in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public RectTransform Viewport { get; set; } = null!;

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsVertical { get; set; } = true;

    /// <summary>Canvas units for one turn of the wheel, however many notches come in a frame.</summary>
    public float WheelStep { get; set; } = 100;

    /// <summary>From 0, at the left or the top, to 1. Content that fits is always at 0.</summary>
    public float Share
    {
        get => Travel == 0 ? 0 : (Offset - Start) / Travel;
        set
        {
            StopMoving();
            Offset = Start + Travel * value;
        }
    }

    protected int Axis => IsVertical ? 1 : 0;

    private float Start => Clamped(IsVertical ? float.MinValue : float.MaxValue);

    private float Travel => Clamped(IsVertical ? float.MaxValue : float.MinValue) - Start;

    private float Offset
    {
        get => Content.AnchoredPosition[Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value);
    }

    public void StopMoving() => _speed = 0;

    /// <summary>Jumps so that a part of the content is in the middle, as far as the ends allow.</summary>
    public void CenterOn(RectTransform item)
    {
        var middle = Viewport.InverseTransformPoint(item.TransformPoint(item.Rect.Center.WithZ()));
        Offset = Clamped(Offset + Viewport.Rect.Center[Axis] - middle[Axis]);
    }

    public bool Handles(PointerEventKind kind) => kind is PointerEventKind.PotentialDrag or PointerEventKind.BeginDrag
        or PointerEventKind.Drag or PointerEventKind.EndDrag or PointerEventKind.Scroll;

    public void Handle(PointerEvent pointer)
    {
        var finger = Viewport.ScreenToLocal(pointer.Position)[Axis];
        switch (pointer.Kind)
        {
            case PointerEventKind.PotentialDrag:
                StopMoving();
                break;
            case PointerEventKind.BeginDrag:
                _grabOffset = Offset - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)[Axis];
                _isHeld = true;
                break;
            case PointerEventKind.Drag:
                var wanted = Rebased(finger + _grabOffset);
                var within = Clamped(wanted);
                Offset = within + MaxStretch * MathF.Tanh((wanted - within) / (2 * MaxStretch));
                break;
            case PointerEventKind.EndDrag:
                _isHeld = false;
                break;
            case PointerEventKind.Scroll:
                StopMoving();
                var step = Math.Clamp(pointer.Wheel, -1, 1) * WheelStep * (IsVertical ? -1 : 1);
                Offset = Clamped(Rebased(Offset + step));
                break;
        }
    }

    /// <summary>
    /// Before the content moves between two offsets, a view may rearrange it. It answers how far the content must
    /// jump for that to go unseen.
    /// </summary>
    protected virtual float Recycle(float from, float to) => 0;

    protected override void OnDisabled() => (_isHeld, _speed) = (false, 0);

    protected override void OnAfterFrame()
    {
        var delta = MathF.Min(Time.RealDelta, Time.MaxDelta);
        if (!_isHeld) Glide(delta);
        else if (delta > 0) _speed = float.Lerp(_speed, (Offset - _reported[Axis]) / delta, 0.5f);

        if (_reported == Content.AnchoredPosition) return;
        _reported = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    private void Glide(float delta)
    {
        var stretch = Offset - Clamped(Offset);
        _speed *= MathF.Exp(-delta * (stretch == 0 ? Friction : 2 * SpringBack));
        if (MathF.Abs(_speed) < RestingSpeed) _speed = 0;
        var pull = MathF.Abs(stretch) < 0.5f ? stretch : stretch * (1 - MathF.Exp(-delta * SpringBack));
        Offset = Rebased(Offset + (_speed * delta - pull));
    }

    private float Rebased(float wanted)
    {
        var jump = Recycle(Offset, wanted);
        _grabOffset += jump;
        _reported[Axis] += jump;
        return wanted + jump;
    }

    /// <summary>
    /// The nearest offset that shows nothing beyond the content. Short content keeps to the top or left.
    /// </summary>
    private float Clamped(float offset)
    {
        var pivot = Content.LocalPosition[Axis] - Offset;
        var lowest = Viewport.Rect.Max[Axis] - Content.Rect.Max[Axis] - pivot;
        var highest = Viewport.Rect.Min[Axis] - Content.Rect.Min[Axis] - pivot;
        if (lowest > highest) return IsVertical ? lowest : highest;
        return Math.Clamp(offset, lowest, highest);
    }
}
