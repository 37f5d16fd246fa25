namespace Quellmarch;

/// <summary>Area damage: hits every target around a point and throws the scenery there.</summary>
public sealed class NormalAttack : IAttack
{
    private const int MostColliders = 50;

    private readonly Collider[] _hitResults = new Collider[MostColliders];
    private AttackData _attackData;
    private string _hitAudio = "";
    private string _hitFxName = "";
    private bool _applyImpulse;
    private bool _playTargetHitAudio = true;

    /// <param name="hitAudio">Played when scenery is struck; may be empty.</param>
    /// <param name="hitFxName">Played at every attack; may be empty.</param>
    /// <param name="applyImpulse">Shakes the screen.</param>
    public void Init(
        AttackData attackData, string hitAudio, string hitFxName, bool applyImpulse, bool playTargetHitAudio = true)
    {
        _attackData = attackData;
        _hitAudio = hitAudio;
        _hitFxName = hitFxName;
        _applyImpulse = applyImpulse;
        _playTargetHitAudio = playTargetHitAudio;
    }

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        var count = Physics.OverlapSphere(hitPosition, _attackData.radius, _hitResults);
        var buildings = 0;
        var hasPushed = false;
        foreach (var collider in _hitResults.AsSpan(0, count))
        {
            if (collider.Get<IHit>() is { } target)
            {
                target.Hit(_attackData.damage, _playTargetHitAudio);
                continue;
            }

            var wasFixed = Scenery.Throw(collider.Owner, _attackData.force, hitPosition, _attackData.radius);
            if (wasFixed && Scenery.IsBuilding(collider.Owner)) buildings++;
            hasPushed = true;
        }

        _hitResults.AsSpan(0, count).Clear();

        if (buildings > 0) PlayerMgr.Instance.ReceiveAttackReward(buildings, _attackData.doubleIncome);
        if (hasPushed) BattleSounds.PlayNamed(_hitAudio);
        ModelCreater.CreateNamedParticle(_hitFxName, hitPosition);
        if (_applyImpulse) ImpulseCtrl.Instance.GenerateImpulse(_attackData, hitPosition);
    }
}
