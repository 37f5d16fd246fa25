namespace TessellFramework;

/// <summary>
/// The fill of a health bar, whose texture repeats once for each unit of the value instead of stretching.
/// </summary>
public sealed class GridBloodImage : RawImage
{
    private Slider? _bloodSlider;

    protected override void OnEnabled()
    {
        RectTransform.Resized += MatchValue;
        MatchValue();
    }

    protected override void OnDisabled() => RectTransform.Resized -= MatchValue;

    private void MatchValue()
    {
        if (!_bloodSlider.Exists) _bloodSlider = Transform.Parent?.Parent?.Get<Slider>();
        if (_bloodSlider is not null) Uv = new Rect(0, 0, _bloodSlider.Value, 1);
    }
}
