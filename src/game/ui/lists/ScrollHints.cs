namespace Quellmarch;

/// <summary>
/// Keeps the list beside it at whole pages and says when it holds more: a mark at either end shows while more lies
/// that way, and a tap on it turns a page. After a drag the list glides to the nearest page.
/// </summary>
public sealed class ScrollHints : Component, IPointerHandler
{
    private const float GlideSeconds = 0.25f;

    [Authored] internal MyButton _before = null!;
    [Authored] internal MyButton _after = null!;

    /// <summary>Canvas units from one page to the next.</summary>
    [Authored] internal float _pageLength = 1;

    private ScrollView _view = null!;
    private float? _glideTarget;
    private float _glideFrom;
    private float _glideSeconds;

    private int Axis => _view.IsVertical ? 1 : 0;

    private float Travel => MathF.Max(0, (_view.Content.Size - _view.Viewport.Size)[Axis]);

    private int LastPage => (int)MathF.Ceiling(Travel / _pageLength - 0.01f);

    private int NearestPage => (int)MathF.Round(_view.Share * Travel / _pageLength);

    public bool Handles(PointerEventKind kind) => kind is PointerEventKind.BeginDrag or PointerEventKind.EndDrag;

    public void Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.BeginDrag) _glideTarget = null;
        else TurnTo(NearestPage);
    }

    protected override void OnCreated()
    {
        _view = Require<ScrollView>();
        _before.Clicked += () => TurnTo(NearestPage - 1);
        _after.Clicked += () => TurnTo(NearestPage + 1);
    }

    protected override void OnFrame()
    {
        if (_glideTarget is { } target)
        {
            _glideSeconds += Time.RealDelta;
            var progress = MathX.Clamp01(_glideSeconds / GlideSeconds);
            _view.Share = float.Lerp(_glideFrom, target, Ease.OutCubic.Apply(progress));
            if (progress >= 1) _glideTarget = null;
        }

        var holdsMore = Travel > 1;
        _before.Owner.SetActive(holdsMore && _view.Share > 0.01f);
        _after.Owner.SetActive(holdsMore && _view.Share < 0.99f);
    }

    private void TurnTo(int page)
    {
        var share = Travel <= 1 ? 0 : MathX.Clamp01(Math.Clamp(page, 0, LastPage) * _pageLength / Travel);
        (_glideTarget, _glideFrom, _glideSeconds) = (share, _view.Share, 0);
    }
}
