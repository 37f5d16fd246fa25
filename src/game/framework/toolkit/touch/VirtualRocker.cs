namespace TessellFramework;

/// <summary>The stick that appears under the finger, with a knob that shows the swipe.</summary>
public sealed class VirtualRocker : Component
{
    [Authored] internal RectTransform _bottom = null!;
    [Authored] internal RectTransform _center = null!;

    /// <param name="pos">In the space of the stick's parent.</param>
    public void OnTouchBegin(Vector2 pos)
    {
        Owner.SetActive(true);
        _bottom.AnchoredPosition = pos;
    }

    public void OnTouchMove(Vector2 dir)
    {
        var radius = _bottom.SizeDelta.X / 2;
        _center.AnchoredPosition = dir.Length() > radius ? Vector2.Normalize(dir) * radius : dir;
    }

    public void OnTouchEnd() => Owner.SetActive(false);
}
