namespace Quellmarch;

/// <summary>
/// The one blast of the player's attacks: what takes damage is hit, the rest is loosened and moved, and the pieces
/// newly loosened that the attack's <see cref="BlastRules"/> pay for are counted and paid. The buffer that it
/// gathers colliders in is emptied after each blast, so that it keeps no old stage alive.
/// </summary>
/// <param name="mostColliders">Any more than these are spared, the farthest first.</param>
public sealed class Blast(BlastRules rules, int mostColliders)
{
    private readonly Collider[] _struck = new Collider[mostColliders];

    public BlastRules Rules { get; set; } = rules;

    /// <summary>Strikes what lies within a sphere.</summary>
    public BlastTally InSphere<TBlow>(Vector3 center, float radius, float damage, in TBlow blow)
        where TBlow : IBlow =>
        StrikeGathered(Physics.OverlapSphere(center, radius, _struck, Rules.Struck), damage, blow);

    /// <summary>Strikes what lies within an upright box.</summary>
    public BlastTally InBox<TBlow>(Vector3 center, Vector3 halfSize, float damage, in TBlow blow)
        where TBlow : IBlow =>
        StrikeGathered(
            Physics.OverlapBox(center, halfSize, Quaternion.Identity, _struck, Rules.Struck), damage, blow);

    /// <summary>Pays for what these rules pay for, when there is any.</summary>
    /// <param name="doubleIncome">That the attack was made during a double income.</param>
    public static void Pay(in BlastRules rules, int paid, bool doubleIncome = false)
    {
        if (paid > 0) PlayerMgr.Instance.ReceiveAttackReward(paid, rules.PaysDouble && doubleIncome);
    }

    /// <summary>Hits one object, or loosens and moves it.</summary>
    public static BlastTally Strike<TBlow>(in BlastRules rules, SceneObject struck, float damage, in TBlow blow)
        where TBlow : IBlow
    {
        var target = struck.Get<IHit>();
        if (rules.TellsTargetsByLayer ? struck.Layer == LayerNumbers.Target : target is not null)
        {
            target?.Hit(damage, rules.TargetsHear);
            return default;
        }

        var wasFixed = blow.Move(struck);
        return new BlastTally(1, wasFixed && (rules.PaysForAnyPiece || Scenery.IsBuilding(struck)) ? 1 : 0);
    }

    private BlastTally StrikeGathered<TBlow>(int count, float damage, in TBlow blow) where TBlow : IBlow
    {
        var tally = default(BlastTally);
        foreach (var collider in _struck.AsSpan(0, count)) tally += Strike(Rules, collider.Owner, damage, blow);
        _struck.AsSpan(0, count).Clear();
        return tally;
    }
}
