namespace Quellmarch.Workbench;

/// <summary>One skill at its first level, and the stages that grant its levels. Times are in seconds.</summary>
internal sealed record SkillPlan(SkillType Type, int[] Stages, int Cooldown, Blow Blow)
{
    public int Stay { get; init; }

    public int Count { get; init; } = 1;

    public double CountPerLevel { get; init; }

    /// <summary>Between two waves, shots or hits.</summary>
    public float Beat { get; init; } = 0.3f;

    /// <summary>The powers do not raise this skill's damage, so each level must keep up by itself.</summary>
    public bool IsUnscaled { get; init; }
}
