namespace Quellmarch;

/// <summary>One reward enemy's way along its lane, from the pool and back to it.</summary>
/// <param name="Root">The pooled object, which is what moves.</param>
internal sealed record LaneCrossing(
    Transform Root, Vector3 Start, Vector3 End, Transform StartFight, Transform EndFight, RewardStageConfig Wave)
{
    private readonly Patrol _patrol = new(Root, [Start, End]);
    private bool _hasShoot;

    public required Action OpenFire { get; init; }

    public required Action CeaseFire { get; init; }

    /// <summary>At the lane's end.</summary>
    public required Action Leave { get; init; }

    /// <summary>One frame of the way.</summary>
    public void Advance()
    {
        if (!StartFight.Exists || !EndFight.Exists) return;
        _patrol.Advance(Wave.speed * Time.Delta);
        if (_patrol.HasArrived)
        {
            Leave();
        }
        else if (!_patrol.IsAhead(StartFight.Position))
        {
            if (!_hasShoot && Wave.isDefense) OpenFire();
            _hasShoot = true;
        }
        else if (!_patrol.IsAhead(EndFight.Position))
        {
            CeaseFire();
        }
    }
}
