/*
 * Opens the map on the page of the player's highest stage, with the hourly income beside it.
 * InitWindow sets up the plain view on each opening; PlayAnim, called after it, turns the same
 * window into the flight that follows a boss. Both share _isAnim, the page index and the strip of
 * pages.
 */
using Foundation;

namespace Quellmarch;

/// <summary>The world map: a page of ten areas for each turn, and what progress earns by the hour.</summary>
public sealed partial class UIMapWindow : DismissibleWindow, IStageFlowWindow
{
    private const int StageTextId = 18;
    private const int PerHourTextId = 93;
    private const int SecondsPerHour = 3600;

    [Authored] internal MyText _lvText = null!;
    [Authored] internal MyText _areaText = null!;

    /// <summary>The income before and after a boss, and the income now. One of the two is shown.</summary>
    [Authored] internal SceneObject _changeGo = null!, _nowGo = null!;

    [Authored] internal MyText _moneyText_old = null!, _diamondText_old = null!;
    [Authored] internal MyText _moneyText_new = null!, _diamondText_new = null!;
    [Authored] internal MyText _moneyText_cur = null!, _diamondText_cur = null!;

    /// <summary>
    /// True from PlayAnim until the flight finishes. Meanwhile the window can't be dismissed and
    /// holds the stage flow.
    /// </summary>
    private bool _isAnim;

    public bool HoldsStageFlow => _isAnim;

    protected override bool MayBeDismissed => !_isAnim;

    private static PlayerMgr Profile => PlayerMgr.Instance;

    private static int Level => Profile.GetMaxStageLv();

    /// <summary>
    /// The turn count starts at 0 and the caption at 1, so a count of 2 is named as round 3.
    /// </summary>
    private static string AreaCaption =>
        StageNames.Area(Profile.GetTrunCount() + 1, StagePlace.Of(Profile.CurrentStage).Area);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A copy, because _mapGos grows with each added page, and added pages must not become
        // patterns.
        _mapFirstGos = [.. _mapGos];
        _leftBtn.Clicked += () => TurnPage(-1);
        _rightBtn.Clicked += () => TurnPage(1);
    }

    protected override void InitWindow(object? arg)
    {
        _isAnim = false;
        InitOfflineGo(isChange: false);
        ShowIncome(OfflineIncomeConfigMgr.PlayerLevel, _moneyText_cur, _diamondText_cur);

        var (area, place) = StagePlace.Of(Profile.CurrentStage);
        _areaText.Value = AreaCaption;
        _lvText.Value = $"{LanguageCtrl.Instance.Format(StageTextId)} {area}-{place}";

        // The order matters: InitMapGos adds pages until there is one beyond this index, and
        // SetContenPos then reads the page at it.
        _curMapIndex = PageOf(Level);
        InitMapGos(_curMapIndex);
        SetContenPos(_curMapIndex);
    }

    private static void ShowIncome(int level, MyText money, MyText diamonds)
    {
        // A level without a row shows the amounts of an empty config.
        var row = OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(level) ?? new OfflineIncomeConfig();
        var period = ConstantMgr.Config.offlineIncomeDuration;
        // A period of 600 seconds fits 6 times into an hour, so 50 per period is shown as 300. A
        // period of 0 shows zero instead of dividing by it.
        var periods = period == 0 ? 0 : SecondsPerHour / period;
        (money.Value, diamonds.Value) = (PerHour(row.money), PerHour(row.diamond));

        string PerHour(Long2 amount) =>
            LanguageCtrl.Instance.Format(
                PerHourTextId, UnitConvertMgr.Instance.GetIntValue(amount * periods));
    }

    private void InitOfflineGo(bool isChange)
    {
        _changeGo.SetActive(isChange);
        _nowGo.SetActive(!isChange);
    }
}
