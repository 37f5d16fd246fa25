/*
 * Fills a ranking row whenever Index is set: the private InitData picks one of PlayerMgr's lists
 * by _isItem_All, takes the element at Index and hands it to the public InitData, which draws the
 * place and the role's details. A caller with data of its own can use the public one directly.
 * While _win.IsAnimEnd is false some rows hide their content, and rows with _isItem_All load again
 * on Event_RankWindow_AnimEnd, which brings it back.
 */
using System.Globalization;
using UIFramework;

namespace Quellmarch;

/// <summary>One row of the ranking: in the short list, in the long one, or floating above it.</summary>
public sealed class UIRankingWindowItem : ScrollRectItem
{
    private const int Medals = 3;

    /// <summary>The top three and the filler, which stay in view during the climb.</summary>
    private const int FixedRows = 4;

    [Authored] internal UIRankingWindow _win = null!;
    [Authored] internal SceneObject _itemGo = null!;
    [Authored] internal SceneObject _emptyGo = null!;
    [Authored] internal SceneObject _isPlayer = null!;
    [Authored] internal Image _minciImg = null!;
    [Authored] internal MyText _minciText = null!;
    [Authored] internal Image _countryImg = null!;
    [Authored] internal MyText _nameText = null!;
    [Authored] internal MyText _leveText = null!;
    [Authored] internal Color _selfColor;
    [Authored] internal MyButton _changeNameBtn = null!;

    /// <summary>True for a row of the short list.</summary>
    [Authored] internal bool _isItem_All;

    public override int Index
    {
        get => base.Index;
        set
        {
            base.Index = value;
            // Comes after base.Index is set, since InitData looks the row up by it.
            InitData();
        }
    }

    /// <param name="index">The place, from 0.</param>
    public void InitData(RankingRoleData data, int index)
    {
        _emptyGo.SetActive(data.isEmpty);
        _itemGo.SetActive(!data.isEmpty);
        // An empty row keeps its old texts and pictures, hidden along with _itemGo.
        if (data.isEmpty) return;
        SetMinCi(index);
        SetRoleData(data);
    }

    protected override void OnCreated()
    {
        _changeNameBtn.Clicked += OnChangeNameBtnClick;
        if (_isItem_All) this.Listen(EnumEventType.Event_RankWindow_AnimEnd, InitData);
    }

    private static void OnChangeNameBtnClick() =>
        UIController.Instance.OpenWindow<UISettingWindow>(UIPrefabPath.UI_SettingWindow);

    private void InitData()
    {
        var rows = _isItem_All ? PlayerMgr.Instance.NewRankingDatas : PlayerMgr.Instance.StarRankingDatas;
        // An Index past the end of the list leaves the row as it was last drawn.
        if (rows.ElementAtOrDefault(Index) is not { } data) return;
        // A short-list row takes its place from the data, not from its position: rank 120 at Index
        // 5 passes 119, and SetMinCi writes 120.
        InitData(data, _isItem_All ? data.rank - 1 : Index);

        // During the climb the long list stands for the neighbours, and the floating row for the player.
        if (!_win.IsAnimEnd && (_isItem_All ? Index >= FixedRows : data.isPlayer)) _itemGo.SetActive(false);
    }

    private void SetMinCi(int index)
    {
        // Indexes 0 to 2 show medal pictures 1 to 3; index 3 is the first written in figures, as
        // 4.
        _minciImg.Owner.SetActive(index < Medals);
        _minciText.Owner.SetActive(index >= Medals);
        if (index < Medals) _minciImg.Sprite = AssetHelper.GetMinCiMedalPic(index + 1);
        else _minciText.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void SetRoleData(RankingRoleData data)
    {
        var (name, country) = (PlayerMgr.Instance.PlayerName, PlayerMgr.Instance.Country);
        // The player's own name and country stand unless the row is someone else's, when the
        // lookup by nameId replaces both.
        if (!data.isPlayer) RandomNameInfoMgr.Instance.GetNameCountryById(data.nameId, out name, out country);

        _minciText.Color = _nameText.Color = _leveText.Color = data.isPlayer ? _selfColor : Color.White;
        _countryImg.Sprite = AssetHelper.GetCountry(country);
        _nameText.Value = ToolsUtil.GetSubString(name, UISettingWindow.NameWidth);
        _leveText.Value = string.Create(CultureInfo.InvariantCulture, $"Lv.{data.num}");
        _isPlayer.SetActive(data.isPlayer);
        _changeNameBtn.Owner.SetActive(data.isPlayer);
    }
}
