namespace UIFramework;

/// <summary>Follows the toggle beside it by recolouring graphics and switching objects.</summary>
public sealed class ToggleEx : Component
{
    [Authored] internal List<ColorGraphic> _colorGraphics = [];
    [Authored] internal List<GoActive> _goActives = [];

    /// <summary>Its owner calls <see cref="OnToggleValueChange"/>, and the toggle does not.</summary>
    [Authored] internal bool _isControlled;

    /// <summary>Without a graphic to recolour, it switches no objects either.</summary>
    public void OnToggleValueChange(bool isOn)
    {
        if (_colorGraphics.Count == 0) return;
        foreach (var graphic in _colorGraphics) graphic.SetColor(isOn);
        foreach (var pair in _goActives) pair.SetColor(isOn);
    }

    protected override void OnCreated()
    {
        if (_isControlled) return;
        var toggle = Require<Toggle>();
        toggle.Changed += OnToggleValueChange;
        OnToggleValueChange(toggle.IsOn);
    }
}
