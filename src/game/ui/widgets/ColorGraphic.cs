namespace UIFramework;

/// <summary>A graphic with its colours for on and off.</summary>
[Authored]
public sealed class ColorGraphic
{
    public Graphic? _graphic;
    public Color _activeColor;
    public Color _unactiveColor;

    public void SetColor(bool isOn) => _graphic?.Color = isOn ? _activeColor : _unactiveColor;
}
