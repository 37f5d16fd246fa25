/*
 * Turns the array of skill plans into two matching tables, one of skills and one of their attacks.
 * Both walk the same flattened list of levels and build their ids from the skill's type and level,
 * so the attack id in a skill row finds its attack row. The stage table asks the other way round,
 * which skill a stage grants, and reads the same plans for it.
 */
namespace Quellmarch.Workbench;

/// <summary>The twelve skills. Every third stage grants a level, and two endless turns a skill each.</summary>
internal static class SkillTable
{
    /// <summary>An unscaled level is made for a stage this far past the one that grants it.</summary>
    private const int StagesAhead = 10;

    private const double GainPerLevel = 0.25;

    /// <summary>
    /// A stage's place in its list is the level it grants: 33 stands third for ClusterMissile, so
    /// it grants level 3. Keep the lists ascending, and note that inserting a stage renumbers the
    /// levels after it.
    /// </summary>
    private static readonly SkillPlan[] Plans =
    [
        new(SkillType.ClusterMissile, [0, 9, 33, 69], 25, new(Shells: 1, Radius: 2.6f, Force: 12, Speed: 45, 0.15f))
            { Count = 10, CountPerLevel = 5, Beat = 0.4f },
        new(SkillType.Meteorite, [3, 15, 42, 75], 35, new(Shells: 2.5, Radius: 4.2f, Force: 2, Speed: 38, 0.5f))
            { Count = 3, CountPerLevel = 1, Beat = 0.5f, IsUnscaled = true },
        new(SkillType.Aircraft, [6, 24, 51, 81], 40, new(Shells: 2, Radius: 3.6f, Force: 15, Speed: 22, 0.25f))
            { Beat = 0.15f },
        new(SkillType.Laser, [12, 30, 60, 87], 45, new(Shells: 0.5, Radius: 1.6f, Force: 8, Speed: 5))
            { Stay = 5, Count = 2, Beat = 0.2f, IsUnscaled = true },
        new(SkillType.Tornado, [18, 39, 66, 93], 50, new(Shells: 0.6, Radius: 4, Force: 5, Speed: 60))
            { Stay = 7, CountPerLevel = 0.7, IsUnscaled = true },
        new(SkillType.LightningStorm, [21, 48, 78], 55, new(Shells: 1.2, Radius: 2.4f, Force: 11, Speed: 1, 0.2f))
            { Stay = 5, Beat = 0.6f },
        new(SkillType.DensityBombing, [27, 57, 84], 55, new(Shells: 1, Radius: 2.8f, Force: 12, Speed: 45, 0.15f))
            { Count = 16, CountPerLevel = 4 },
        new(SkillType.Nuclear, [36, 63, 90], 120, new(Shells: 4, Radius: 16, Force: 30, Speed: 22, 1.2f))
            { IsUnscaled = true },
        new(SkillType.PendulumBob, [45, 72, 96], 50, new(Shells: 8, Radius: 3, Force: 30, Speed: 30, 0.4f))
            { Beat = 0.05f, IsUnscaled = true },
        new(SkillType.Gatlin, [54, 99], 60, new(Shells: 0.3, Radius: 1.4f, Force: 6, Speed: 130, 0.05f))
            { Stay = 5, Beat = 0.14f },
        new(SkillType.UFO, [101], 60, new(Shells: 0.6, Radius: 4.5f, Force: 7, Speed: 5))
            { Stay = 7, IsUnscaled = true },
        new(SkillType.FlameEruption, [201], 55, new(Shells: 2, Radius: 3.8f, Force: 18, Speed: 1, 0.35f))
            { Count = 6, Beat = 0.5f, IsUnscaled = true },
    ];

    private static IEnumerable<(SkillPlan Plan, int Lv, int Stage)> Levels =>
        Plans.SelectMany(plan => plan.Stages.Select((stage, index) => (plan, index + 1, stage)));

    /// <summary>
    /// A stage may stand in one plan only, since SingleOrDefault throws on a second match. A stage
    /// in no list gives None.
    /// </summary>
    public static SkillType GrantedBy(int stage) =>
        Plans.SingleOrDefault(plan => plan.Stages.Contains(stage))?.Type ?? SkillType.None;

    public static IEnumerable<SkillConfig> Rows() => Levels.Select(level => Row(level.Plan, level.Lv, level.Stage));

    public static IEnumerable<AttackProperties> Attacks() =>
        Levels.Select(level => Attack(level.Plan, level.Lv, level.Stage));

    /// <summary>
    /// A Stay of 0 remains 0 at each level, while any other grows by one a level, so Laser has 7 at
    /// level 3. The cast drops fractions of a bullet: Tornado's 0.7 adds 0, 0, 1 and 2 over its
    /// four levels.
    /// </summary>
    private static SkillConfig Row(SkillPlan plan, int lv, int stage) => new()
    {
        id = TableIds.SkillAttack(plan.Type, lv),
        type = plan.Type,
        lv = lv,
        nameId = TextIds.Name(plan.Type),
        cd = plan.Cooldown,
        stayTime = plan.Stay == 0 ? 0 : plan.Stay + lv - 1,
        bulletCount = plan.Count + (int)(plan.CountPerLevel * (lv - 1)),
        attackCD = plan.Beat,
        attackRadiusAdd = Curves.Tidy(0.2 * (lv - 1)),
        fxScale = Curves.Tidy(1 + 0.1 * (lv - 1)),
        icon = plan.Type.ToString(),
        attackId = TableIds.SkillAttack(plan.Type, lv),
        stageId = stage,
        isTurn = stage > Campaign.StageCount,
    };

    private static AttackProperties Attack(SkillPlan plan, int lv, int stage)
    {
        // Nuclear at level 3 gets 4 * 1.5 = 6 shells. The copy leaves the plan's own blow
        // unchanged for the other levels.
        var blow = plan.Blow with { Shells = plan.Blow.Shells * (1 + GainPerLevel * (lv - 1)) };
        // Meteorite's first level comes at stage 3 and is made for stage 13. The cap matters for
        // the turn skills, whose stages lie past the campaign and so count as its last stage.
        var madeFor = plan.IsUnscaled ? Math.Min(stage + StagesAhead, Campaign.StageCount) : 1;
        return blow.ToRow(TableIds.SkillAttack(plan.Type, lv), madeFor);
    }
}
