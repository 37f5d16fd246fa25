namespace Quellmarch;

/// <summary>A fixed panel that holds a header while the header's home is scrolled above where it began.</summary>
public sealed class AutoStickToTop : Component
{
    /// <summary>When set, the height is taken anew after each of its openings.</summary>
    public UIPanel? releatePanel;

    public RectTransform? target;

    private RectTransform? _originParent;
    private float _topY;
    private bool _isStuck;

    protected override void OnCreated()
    {
        if (releatePanel is null) StartRoutine(Measure());
        else releatePanel.AfterOpen += () => StartRoutine(Measure());
    }

    protected override void OnFrame()
    {
        if (!target.Exists || !_originParent.Exists) return;
        Stick(target, _originParent.Position.Y >= _topY);
    }

    private IEnumerable<Wait> Measure()
    {
        yield return Wait.NextFrame;
        if (!target.Exists) yield break;

        // A header that is still stuck would take this panel for its home.
        Stick(target, false);
        _originParent = (RectTransform)target.Parent!;
        _topY = target.Position.Y - _originParent.AnchoredPosition.Y - target.SizeDelta.Y / 2;
    }

    private void Stick(RectTransform header, bool stick)
    {
        if (stick == _isStuck) return;
        _isStuck = stick;
        header.SetParent(stick ? Transform : _originParent);
        header.AnchoredPosition = Vector2.Zero;
    }
}
