namespace Quellmarch;

// The strip of pages, which reaches one page beyond the player's.
public sealed partial class UIMapWindow
{
    private const int AreasPerPage = PlayerMgr.StagesPerTurn / StagePlace.PerArea;
    private const float ScrollSeconds = 0.35f;

    /// <summary>The strip. It holds only pages, each as wide as the window through which it is seen.</summary>
    [Authored] internal RectTransform _content = null!;

    /// <summary>The pages shown. Those that the layout places, two or more, are the patterns for all others.</summary>
    [Authored] internal List<RectTransform> _mapGos = [];

    /// <summary>The position marker, with its pivot at its tip.</summary>
    [Authored] internal Image _curWeiZhiImg = null!;

    [Authored] internal MyButton _leftBtn = null!, _rightBtn = null!;

    private List<RectTransform> _mapFirstGos = [];
    private List<UIMapWindow_MapItem> _mapItems = [];
    private int _curMapIndex;

    private static int PageOf(int level) => (level - 1) / PlayerMgr.StagesPerTurn;

    private UIMapWindow_MapItem ItemOf(int level) => _mapItems.Find(item => item.AreaId == StagePlace.Of(level).Area)!;

    private void InitMapGos(int maxIndex)
    {
        // Left on a page, the marker would be copied with it.
        _curWeiZhiImg.Transform.SetParent(_content.Parent, keepWorldPose: false);
        while (_mapGos.Count < maxIndex + 2) AddPage();

        _mapItems = [.. _mapGos.SelectMany(page => page.GetAllInChildren<UIMapWindow_MapItem>())];
        _mapItems.ForEach(item => item.InitSelfData());
        var current = ItemOf(Level).RectTransform;
        _curWeiZhiImg.Transform.SetParent(current.Parent, keepWorldPose: false);
        _curWeiZhiImg.RectTransform.AnchoredPosition = current.AnchoredPosition;
    }

    private void AddPage()
    {
        var index = _mapGos.Count;
        var pattern = _mapFirstGos[index % _mapFirstGos.Count];
        var pagesOn = index - _mapFirstGos.IndexOf(pattern);
        var page = (RectTransform)pattern.Owner.Clone(_content).Transform;
        page.AnchoredPosition = pattern.AnchoredPosition + Vector2.UnitX * pattern.Rect.Width * pagesOn;
        foreach (var item in page.GetAllInChildren<UIMapWindow_MapItem>()) item.AreaId += AreasPerPage * pagesOn;
        _mapGos.Add(page);
    }

    private void SetContenPos(int index)
    {
        Tweens.Kill(_content);
        _content.AnchoredPosition = new Vector2(-_mapGos[index].AnchoredPosition.X, 0);
        ShowPageButtons(index);
    }

    private void TurnPage(int step)
    {
        var index = _curMapIndex + step;
        if (index < 0 || index >= _mapGos.Count) return;
        _curMapIndex = index;
        PlayContenPos(index);
    }

    private void PlayContenPos(int index)
    {
        ScrollTo(index);
        ShowPageButtons(index);
        _areaText.Value = index == Profile.GetTrunCount()
            ? AreaCaption
            : StageNames.Round(index + 1);
    }

    private Tween ScrollTo(int index) => _content.TweenAnchoredX(-_mapGos[index].AnchoredPosition.X, ScrollSeconds);

    private void ShowPageButtons(int index)
    {
        _leftBtn.Owner.SetActive(index > 0);
        _rightBtn.Owner.SetActive(index < _mapGos.Count - 1);
    }
}
