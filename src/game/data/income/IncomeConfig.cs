namespace Quellmarch;

/// <summary>The coins paid for one thing hit.</summary>
public sealed class IncomeConfig
{
    public int attackTargetReward;
}
