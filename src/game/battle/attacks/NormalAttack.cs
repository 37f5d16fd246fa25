namespace Quellmarch;

/// <summary>Area damage: hits every target around a point and throws the scenery there.</summary>
public sealed class NormalAttack : IAttack
{
    private const int MostColliders = 50;

    private readonly Blast _blast = new(BlastRules.Area, MostColliders);
    private AttackData _attackData;
    private string _hitAudio = "";
    private string _hitFxName = "";
    private bool _applyImpulse;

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
        _blast.Rules = BlastRules.Area with { TargetsHear = playTargetHitAudio };
    }

    public void Attack(Transform hitTrans, Vector3 hitPosition, Vector3 hitDir)
    {
        var (radius, force) = (_attackData.radius, _attackData.force);
        var tally = _blast.InSphere(hitPosition, radius, _attackData.damage, new ThrowFrom(hitPosition, force, radius));
        Blast.Pay(_blast.Rules, tally.Paid, _attackData.doubleIncome);
        if (tally.Moved > 0) BattleSounds.PlayNamed(_hitAudio);
        ModelCreater.CreateNamedParticle(_hitFxName, hitPosition);
        if (_applyImpulse) ImpulseCtrl.Instance.GenerateImpulse(_attackData, hitPosition);
    }
}
