namespace UIFramework;

public sealed partial class ScrollRectEx
{
    private const float GlideSeconds = 1.5f;

    // Canvas units by which an offset may fall short of a cell's edge through rounding.
    private const float Slack = 0.01f;

    private bool _isGliding;

    /// <summary>The content's anchored position for each unit that is scrolled away.</summary>
    private Vector2 Onward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    private int FirstVisible =>
        FirstCovered((int)MathF.Floor((Vector2.Dot(_content.AnchoredPosition, Onward) + Slack) / Stride));

    /// <summary>Jumps so that an item stands that many cells after the start, as far as the ends allow.</summary>
    public void SetToIndex(int index, int apartCount) => _content.AnchoredPosition = PrepareJump(index - apartCount);

    /// <summary>Glides to where <see cref="SetToIndex"/> would jump, on real time.</summary>
    public void SetIndexAnim(int index, int apartCount, Action? callback, float animTime, Ease ease) =>
        Glide(index - apartCount, callback, animTime).WithEase(ease).OnRealTime();

    /// <summary>Glides to an item, in game time.</summary>
    public void SetIndexAnim(int index, Action? callback) => Glide(index, callback, GlideSeconds);

    /// <summary>The first item of the cells when an item is to be the first in view.</summary>
    private int FirstCovered(int item) => Math.Max(0, Math.Min(item, _maxCount - viewCount));

    /// <summary>Readies the cells and the length for a first item, and answers where the content belongs.</summary>
    private Vector2 PrepareJump(int item)
    {
        _scrollRect.StopMoving();
        _index = FirstCovered(item);
        DataCount = _index + viewCount;
        for (var i = 0; i < _itemList.Count; i++) _itemList[i].Index = _index + i;

        var furthest = _content.Size[Axis] - _scrollRect.Viewport.Size[Axis];
        return Onward * MathF.Max(0, MathF.Min(item * Stride, furthest));
    }

    private Tween Glide(int item, Action? callback, float seconds)
    {
        var countBefore = DataCount;
        var goal = PrepareJump(item);

        // Shortened before the glide is over, the content would be pulled back by the scroll view.
        DataCount = Math.Max(countBefore, DataCount);
        _isGliding = true;
        return _content.TweenAnchoredPosition(goal, seconds).OnComplete(() =>
        {
            _isGliding = false;
            _index = FirstVisible;
            DataCount = _index + viewCount;
            Cover(_index);
            callback?.Invoke();
        });
    }

    private void OnValueChange()
    {
        var first = FirstVisible;
        if (!_isGliding && first != _index)
        {
            _index += Math.Sign(first - _index);
            DataCount = _index + viewCount;
        }

        Cover(first);
    }

    /// <summary>Gives each cell that has left the window the item that has entered it in its place.</summary>
    private void Cover(int first)
    {
        for (var i = _itemList.Count - 1; i >= 0 && viewCount > 0; i--)
        {
            var view = _itemList[i];
            var index = first + ((view.Index - first) % viewCount + viewCount) % viewCount;
            if (index != view.Index && i < viewCount) view.Index = index;
        }
    }
}
