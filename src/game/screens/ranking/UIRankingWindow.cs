using UIFramework;

namespace Quellmarch;

/// <summary>The player among the rivals. A new place is shown by a climb through the whole ranking.</summary>
public sealed class UIRankingWindow : DismissibleWindow
{
    /// <summary>So near the top the short list shows all that the climb would.</summary>
    private const int FirstAnimatedIndex = 6;

    private const int ClimbRows = 30;
    private const float ClimbSeconds = 1.5f;
    private const float LiftSeconds = 1.1f;
    private const float LiftedScale = 1.2f;
    private const float DropSeconds = 0.5f;

    /// <summary>The short list: the top three and the player's neighbours.</summary>
    [Authored] internal ScrollRectEx _scrollRectEx = null!;

    /// <summary>The whole ranking, shown during the climb in place of the neighbours.</summary>
    [Authored] internal ScrollRectEx _scrollRectEx_Anim = null!;

    /// <summary>The copy of the player's row that rides along.</summary>
    [Authored] internal UIRankingWindowItem _selfItem = null!;

    private int _viewCount;
    private int _index;
    private Vector3 _selfItemPlace;
    private bool _isClimbing;

    public bool IsAnimEnd => !_isClimbing;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        _viewCount = _scrollRectEx.viewCount;
        _selfItemPlace = _selfItem.Transform.LocalPosition;
    }

    protected override void InitWindow(object? arg)
    {
        // Closed and opened again in mid-climb: that climb is still under way, and ends as it would have.
        if (_isClimbing) return;

        Profile.InitNewRankingDatas();
        _index = Profile.PlayerStarIndex;
        _isClimbing = _index != Profile.LastPlayerStarIndex && _index >= FirstAnimatedIndex;
        Fill(_scrollRectEx, _viewCount, Profile.NewRankingDatas.Count);
        if (_isClimbing)
        {
            Climb();
            return;
        }

        // A place in the first rows is shown without a climb, and is seen all the same.
        MarkSeen();
        EndAnim();
    }

    private void MarkSeen()
    {
        Profile.LastPlayerStarIndex = _index;
        Profile.StarRankingStatus = EnumRankingStatus.None;
    }

    private static void Fill(ScrollRectEx list, int viewCount, int rows)
    {
        list.viewCount = Math.Min(viewCount, rows);
        list.UpdateContne(rows);
    }

    private void Climb()
    {
        _scrollRectEx_Anim.Owner.SetActive(true);
        Fill(_scrollRectEx_Anim, _scrollRectEx_Anim.viewCount, Profile.StarRankingDatas.Count);
        _scrollRectEx_Anim.SetToIndex(_index + ClimbRows, 0);

        _selfItem.Owner.SetActive(true);
        _selfItem.InitData(Profile.StarRankingDatas[_index], _index);
        _selfItem.Transform.LocalPosition = _selfItemPlace;
        _selfItem.Transform.TweenScale(LiftedScale, LiftSeconds).OnRealTime();
        _scrollRectEx_Anim.SetIndexAnim(_index, 1, Drop, ClimbSeconds, Ease.Linear);
    }

    private void Drop()
    {
        _scrollRectEx_Anim.SetToIndex(_index, 1);
        var cell = _scrollRectEx_Anim.GetScrollItemByIndex(_index)!.RectTransform;
        var place = _selfItem.Transform.Parent!.InverseTransformPoint(cell.TransformPoint(cell.Rect.Center.WithZ()));
        _selfItem.Transform.TweenScale(1, DropSeconds).OnRealTime();
        _selfItem.Transform.TweenLocalPosition(place, DropSeconds).WithEase(Ease.Linear).OnRealTime().OnComplete(() =>
        {
            MarkSeen();
            EndAnim();
        });
    }

    private void EndAnim()
    {
        _isClimbing = false;
        _scrollRectEx_Anim.Owner.SetActive(false);
        _selfItem.Owner.SetActive(false);
        Events.Raise(EnumEventType.Event_RankWindow_AnimEnd);
    }
}
