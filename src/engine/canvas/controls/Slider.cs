namespace Quellmarch.Engine;

/// <summary>A value within a range, shown by a fill and a handle. When not interactable it is a plain bar.</summary>
public class Slider : Control
{
    [Authored] private float _value;

    public event Action<float>? Changed;

    /// <summary>Stretched over the value's share of its parent.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value's share of its parent.</summary>
    public RectTransform? Knob { get; set; }

    public bool IsVertical { get; set; }

    public bool WholeNumbers { get; set; }

    [Authored] public float Min { get; private set; }

    [Authored] public float Max { get; private set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(WholeNumbers ? MathF.Round(Allowed(value)) : Allowed(value), Min, Max);
            Show();
            if (_value != before) Changed?.Invoke(_value);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    /// <summary>Changes the range and, without reporting it, brings the value within.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        _value = Math.Clamp(_value, Min, Max);
        Show();
    }

    public override bool Handles(PointerEventKind kind) =>
        base.Handles(kind) || (Interactable && kind == PointerEventKind.Drag);

    /// <summary>Lets a slider hold back a value, whether it comes from the pointer or from code.</summary>
    protected virtual float Allowed(float wanted) => wanted;

    protected override void OnCreated() => Show();

    protected override void React(PointerEvent pointer)
    {
        if (pointer.Kind is not (PointerEventKind.Down or PointerEventKind.Drag)) return;
        var track = (Knob ?? Fill)?.Parent as RectTransform ?? RectTransform;
        var along = track.ScreenToLocal(pointer.Position)[Axis];
        Value = float.Lerp(Min, Max, MathX.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], along));
    }

    private void Show()
    {
        var share = MathX.InverseLerp(Min, Max, _value);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, share);
        Knob?.AnchorMin = Knob.AnchorMin.WithElement(Axis, share);
        Knob?.AnchorMax = Knob.AnchorMax.WithElement(Axis, share);
    }
}
