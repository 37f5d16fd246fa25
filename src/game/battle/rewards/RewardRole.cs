namespace Quellmarch;

/// <summary>
/// A soldier of a reward stage's wave, on a child of a pooled root. His body lies until the stage ends.
/// </summary>
public sealed class RewardRole : RoleBase
{
    private readonly Schedule _walking;

    public RewardRole() => _walking = NewSchedule();

    public void InitRoleMove(
        Vector3 startPos, Vector3 endPos, Transform startFightPos, Transform endFightPos,
        RewardStageConfig rewardConfig)
    {
        Owner.SetActive(true);
        CrossLane(_walking, startPos, endPos, startFightPos, endFightPos, rewardConfig, Leave);
        Muster();
    }

    protected override void Retire()
    {
        base.Retire();
        _walking.Clear();
    }

    protected override void OnDeath(bool playAudio)
    {
        base.OnDeath(playAudio);
        RewardCoins.DropKillIncome(Transform.Position);
    }

    protected override void OnGameEnd() => Leave();

    private void Leave()
    {
        Retire();
        TemplatePool.Return(Transform.Parent);
    }
}
