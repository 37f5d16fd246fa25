/*
 * Lets the tabs act as a group without knowing each other. A click raises one event with the tab's
 * type, and each tab that hears it compares the type with its own to show or hide its panel. The
 * list is filled at the first such event, chosen or not, and again when its data has changed.
 */
using UIFramework;

namespace Quellmarch;

/// <summary>A tab at the bottom of the main page, which shows and fills its own list.</summary>
public sealed class UIMainPageDownBtn : Component
{
    [Authored] internal CurrentBtnType _btnType;
    [Authored] internal SceneObject _panelGo = null!;
    [Authored] internal ScrollRectEx _scrollViewEx = null!;
    [Authored] internal Sprite _selectImg = null!;
    [Authored] internal Sprite _notSelectImg = null!;

    private int _viewCount;
    private SceneObject _selectGo = null!;
    private bool _isInitData;

    private bool IsTurretTab => _btnType == CurrentBtnType.Battery;

    public void InitData()
    {
        var count = _btnType switch
        {
            CurrentBtnType.Power => PlayerMgr.Instance.Powers.Count,
            CurrentBtnType.Battery => BallMgr.Instance.GetAllBallTypeCount(),
            _ => 0,
        };
        // With 6 rows in the layout and 4 entries, the view count drops to 4.
        if (count <= _viewCount) _scrollViewEx.viewCount = count;
        _scrollViewEx.UpdateContne(count);
    }

    protected override void OnCreated()
    {
        // Has to be read before InitData, which overwrites the list's own view count.
        _viewCount = _scrollViewEx.viewCount;
        _selectGo = Transform.Find("Image")!.Owner;
        Require<MyButton>().Clicked += OnSelfBtnClick;
        this.Listen<CurrentBtnType>(EnumEventType.Event_MainPage_DownBtnClick, OnDownBtnClick);
        // An unlocked turret only marks the list as stale, to be refilled at the next tab event;
        // the other tabs refill at once.
        if (IsTurretTab) this.Listen(EnumEventType.Event_MainPage_UnlockBattery, () => _isInitData = false);
        else this.Listen(EnumEventType.Event_Player_PurgeDataEnd, InitData);
    }

    private void OnSelfBtnClick()
    {
        // The open tab ignores further clicks.
        if (!_panelGo.ActiveSelf) Events.Raise(EnumEventType.Event_MainPage_DownBtnClick, _btnType);
    }

    private void OnDownBtnClick(CurrentBtnType type)
    {
        var isSelected = type == _btnType;
        _panelGo.SetActive(isSelected);
        _selectGo.SetActive(isSelected);
        Require<Image>().Sprite = isSelected ? _selectImg : _notSelectImg;
        if (!_isInitData) InitData();
        _isInitData = true;

        if (IsTurretTab && BallMgr.Instance.IsHaveUnlockBattery())
        {
            Events.Raise(EnumEventType.Event_MainPage_OnCanUnlockBattery);
        }
    }
}
