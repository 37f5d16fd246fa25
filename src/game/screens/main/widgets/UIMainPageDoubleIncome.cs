/*
 * Switches between two nodes, the offer and the running state. Init hides both and starts a delay,
 * after which the offer appears. A click leads to a rewarded video and, if it is watched, to
 * PlayerMgr; the nodes themselves change only when the player's start and end events arrive.
 */
using TessellFramework;

namespace Quellmarch;

/// <summary>Offers the double income and, while it runs, shows the time left.</summary>
public sealed class UIMainPageDoubleIncome : Component
{
    private const int SecondsPerMinute = 60;

    [Authored] internal MyButton _selfBtn = null!;
    [Authored] internal SceneObject _defaultStateGo = null!;
    [Authored] internal SceneObject _activeStateGo = null!;
    [Authored] internal Text _restTimeText = null!;
    [Authored] internal Text _defaultTimeText = null!;

    /// <summary>The node stays empty for a while, and then makes its offer.</summary>
    public void Init()
    {
        _defaultStateGo.SetActive(false);
        _activeStateGo.SetActive(false);
        // EndDoubleIncome is the callback because the state after a run is the same one that makes
        // the offer.
        this.StartTimer(ConstantMgr.Config.attackDoubleIncomeDelayTime, 1, null, EndDoubleIncome, true);
        UpdateDefaultTimeText();
    }

    protected override void OnCreated()
    {
        _selfBtn.Clicked += OnSelfBtnClick;
        this.Listen(EnumEventType.Event_Player_AttackDoubleIncomeStart, StartDoubleIncome);
        this.Listen(EnumEventType.Event_Player_AttackDoubleIncomeRestTimeChanged, UpdateRestTimeText);
        this.Listen(EnumEventType.Event_Player_AttackDoubleIncomeEnd, EndDoubleIncome);
    }

    private static void OnSelfBtnClick()
    {
        // With no video loaded, the click has no effect.
        if (!IAAMgr.Instance.IsRewardLoaded()) return;

        IAAMgr.Instance.ShowRewardedVideo("attackDoubleIncome", isWatched =>
        {
            if (isWatched) PlayerMgr.Instance.StartAttackDounleIncome();
        });
    }

    private void StartDoubleIncome()
    {
        ShowState(isRunning: true);
        // Written at once, or the old time would stand until the next change event.
        UpdateRestTimeText();
    }

    private void EndDoubleIncome() => ShowState(isRunning: false);

    /// <summary>
    /// A stay time of 600 seconds reads "10 min".
    /// </summary>
    private void UpdateDefaultTimeText() =>
        _defaultTimeText.Value = $"{ConstantMgr.Config.attackDoubleInconeStayTime / SecondsPerMinute} min";

    private void UpdateRestTimeText() =>
        _restTimeText.Value = TimeUtils.secondsToString(PlayerMgr.Instance.AttackDoubleIncomeRestTime);

    private void ShowState(bool isRunning)
    {
        // The nodes must not be touched by a call that comes after this component is destroyed.
        if (IsDestroyed) return;

        _defaultStateGo.SetActive(!isRunning);
        _activeStateGo.SetActive(isRunning);
    }
}
