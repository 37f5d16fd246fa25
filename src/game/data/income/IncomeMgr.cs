/*
 * Reads the income table and keeps its first row's reward as a Long2, which
 * PlayerMgr.ReceiveAttackReward multiplies by the number of hits.
 */
using Foundation;

namespace Quellmarch;

/// <summary>The coins that one hit pays.</summary>
public sealed class IncomeMgr : Singleton<IncomeMgr>
{
    public IncomeConfig? Config { get; private set; }

    public Long2 AttackTargetReward { get; private set; }

    public override void Init() => Table.TryRead<IncomeConfig>(Files.incomeConfig, rows =>
    {
        Config = rows[0];
        AttackTargetReward = new Long2(Config.attackTargetReward);
    });
}
