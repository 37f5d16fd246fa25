namespace Quellmarch.Engine;

/// <summary>A thumb that is dragged along its parent, which stands for a value from 0 to 1.</summary>
public class Scrollbar : Control
{
    [Authored] private float _value;
    private float _grabOffset;

    public event Action<float>? Changed;

    public RectTransform Thumb { get; set; } = null!;

    /// <summary>The share of the track that the thumb covers, below 1.</summary>
    public float ThumbShare { get; set; } = 0.2f;

    public bool IsVertical { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(value, 0, 1);
            Show();
            if (_value != before) Changed?.Invoke(_value);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    private float ThumbStart => _value * (1 - ThumbShare);

    public override bool Handles(PointerEventKind kind) => base.Handles(kind) || kind == PointerEventKind.Drag;

    protected override void OnCreated() => Show();

    protected override void React(PointerEvent pointer)
    {
        if (pointer.Kind is not (PointerEventKind.Down or PointerEventKind.Drag)) return;
        var track = (RectTransform)Thumb.Parent!;
        var along = (track.ScreenToLocal(pointer.Position) - track.Rect.Min)[Axis] / track.Size[Axis];
        if (pointer.Kind == PointerEventKind.Down)
        {
            // A press on the thumb holds it where it is; one beside it fetches its middle.
            _grabOffset = along - ThumbStart;
            if (_grabOffset >= 0 && _grabOffset <= ThumbShare) return;
            _grabOffset = ThumbShare / 2;
        }

        Value = MathX.InverseLerp(0, 1 - ThumbShare, along - _grabOffset);
    }

    private void Show()
    {
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, ThumbStart);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, ThumbStart + ThumbShare);
    }
}
