namespace Quellmarch;

/// <summary>A vehicle of a reward stage's wave, on a child of a pooled root. Its wreck is soon cleared away.</summary>
public sealed class RewardTraffic : TrafficBase
{
    private const float WreckSeconds = 3;

    /// <summary>Whether it pays its wave's reward in place of one kill's income.</summary>
    [Authored] internal bool _isReward;

    /// <summary>The drive, and after its death the wait of the wreck.</summary>
    private readonly Schedule _onLane;
    private RewardStageConfig _rewardStageConfig = null!;

    public RewardTraffic() => _onLane = NewSchedule();

    public void InitTrafficMove(
        Vector3 startPos, Vector3 endPos, Transform startFightPos, Transform endFightPos,
        RewardStageConfig rewardConfig)
    {
        Owner.SetActive(true);
        _rewardStageConfig = rewardConfig;
        CrossLane(_onLane, startPos, endPos, startFightPos, endFightPos, rewardConfig, Leave);
        Init();

        // An earlier life has left the gun aimed and the wreck wherever it was thrown.
        _gunRoot.LocalRotation = _gun.LocalRotation = Quaternion.Identity;
        _brokenModel.Transform.ResetLocalPose();
    }

    protected override void Retire()
    {
        base.Retire();
        _onLane.Clear();
    }

    protected override void OnDeath(bool playAudio)
    {
        if (_isReward) RewardCoins.DropPrize(Transform.Position, _rewardStageConfig);
        else RewardCoins.DropKillIncome(Transform.Position);
        base.OnDeath(playAudio);
        _onLane.After(WreckSeconds, Leave, realTime: true);
    }

    protected override void OnGameEnd() => Leave();

    private void Leave()
    {
        Retire();
        _brokenModel.SetActive(false);
        TemplatePool.Return(Transform.Parent);
    }
}
