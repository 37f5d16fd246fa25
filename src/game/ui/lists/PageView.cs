using System.Globalization;

namespace UIFramework;

/// <summary>Makes the horizontal scroll view beside it glide to a whole page after each drag.</summary>
public sealed class PageView : Component, IPointerHandler
{
    /// <summary>The parent of the pages, each as large as this view.</summary>
    public RectTransform content = null!;

    /// <summary>A glide takes the inverse of this, in seconds.</summary>
    public float smooting = 4;

    /// <summary>The share of its own length by which a drag is extended before the nearest page is chosen.</summary>
    public float sensitivity;

    private ScrollView _rect = null!;
    private float[] _posList = [];
    private float _startDragHorizontal;
    private float? _glideTarget;
    private float _glideSeconds;

    public event Action<int>? OnPageChanged;

    /// <summary>-1 until a page has been chosen.</summary>
    public int CurrentPageIndex { get; private set; } = -1;

    public void InitPageList()
    {
        _rect = Require<ScrollView>();
        var pages = content.ChildCount;
        content.Size = RectTransform.Size * new Vector2(pages, 1);
        _posList = [.. Enumerable.Range(0, pages).Select(page => page / MathF.Max(pages - 1, 1))];
    }

    /// <summary>Jumps to a page.</summary>
    public void pageTo(int index)
    {
        if (index < 0 || index >= _posList.Length)
        {
            Log.Warning("页码不存在");
            return;
        }

        _glideTarget = null;
        _rect.Share = _posList[index];
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == CurrentPageIndex) return;
        CurrentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public bool Handles(PointerEventKind kind) => kind is PointerEventKind.BeginDrag or PointerEventKind.EndDrag;

    public void Handle(PointerEvent pointer)
    {
        if (pointer.Kind == PointerEventKind.BeginDrag) (_glideTarget, _startDragHorizontal) = (null, _rect.Share);
        else if (_posList.Length > 0) GlideToNearestPage();
    }

    protected override void OnFirstFrame() => InitPageList();

    protected override void OnFrame()
    {
        if (_glideTarget is { } target) GlideTowards(target);
        Log.Info(_rect.Share.ToString(CultureInfo.InvariantCulture));
    }

    private void GlideTowards(float target)
    {
        _glideSeconds += Time.Delta;
        var progress = MathX.Clamp01(_glideSeconds * smooting);
        _rect.Share = float.Lerp(_rect.Share, target, progress);
        if (progress >= 1) _glideTarget = null;
    }

    private void GlideToNearestPage()
    {
        var aim = MathX.Clamp01(_rect.Share + (_rect.Share - _startDragHorizontal) * sensitivity);
        var (page, position) = _posList.Index().MinBy(entry => MathF.Abs(entry.Item - aim));
        (_glideTarget, _glideSeconds) = (position, 0);
        SetPageIndex(page);
    }
}
