/*
 * Switches the page between the layouts of a usual and a reward stage, and shows the time left.
 * OnGameStart picks the layout by the stage's type. The countdown is subscribed once the reward
 * data is ready and dropped at the game's end.
 */
namespace Quellmarch;

/// <summary>The screen of play once the tutorial is over. There is no menu: it stays over every stage.</summary>
public sealed partial class UIMainPage : UIMainPageBase
{
    [Authored] internal SceneObject _personGo = null!;
    [Authored] internal SceneObject _buildingGo = null!;
    [Authored] internal SceneObject _remainTextGo = null!;
    [Authored] internal MyText _remainText = null!;

    public override bool RaisesCounters => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        WireRewards();
        WireRankButton();
        this.Listen(EnumEventType.Event_Game_InitRewardData, OnGameInitRewardDataEnd);
    }

    protected override void InitPage(object? args)
    {
        _remainTextGo.SetActive(false);
        base.InitPage(args);
        _doubleIncomeNode.Init();
    }

    protected override void OnGameStart()
    {
        // Without a stage setting the comparison is false, so the usual layout shows.
        var isReward = Profile.CurrentStageSetting?.stageType == StageType.reward;
        _personGo.SetActive(!isReward);
        _buildingGo.SetActive(!isReward);
        _remainTextGo.SetActive(isReward);
        if (isReward) UIFxCtrl.Instance.PlayRewardStageUIFx(FxPrefabPath.fx_UI_RewardStage);
        base.OnGameStart();
    }

    protected override void OnGameEnd()
    {
        base.OnGameEnd();
        Game.RemainTime.onValueChanged -= OnGameRemainTimeChanged;
    }

    private void OnGameInitRewardDataEnd()
    {
        Game.RemainTime.onValueChanged += OnGameRemainTimeChanged;
        // Draws the starting value, without waiting for the first change.
        OnGameRemainTimeChanged(Game.RemainTime.Value);
    }

    /// <summary>
    /// Rounds up, so that 0.2 seconds left still show as 1.
    /// </summary>
    private void OnGameRemainTimeChanged(float seconds) =>
        _remainText.Value = TimeUtils.secondsToString((int)MathF.Ceiling(seconds));
}
