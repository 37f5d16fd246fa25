namespace Quellmarch.Workbench;

/// <summary>The three powers, each with a level every few stages.</summary>
internal static class PowerTable
{
    private const float FastestFire = 0.35f;
    private const float TightestScatter = 0.8f;
    private const float MostRadiusBonus = 0.8f;

    /// <summary>Automatic fire gains this share of what aimed fire gains, so that playing beats watching.</summary>
    private const double AutomaticShare = 0.4;

    public static IEnumerable<PowerInfo> Rows() =>
    [
        .. Track(PowerType.power, stagesPerLevel: 1, prices: 1, (stage, progress) => new PowerInfo
        {
            damage = DamageBonus(1, stage),
            radius = Curves.Tidy(MostRadiusBonus * progress, digits: 2),
        }),
        .. Track(PowerType.interval, stagesPerLevel: 2, prices: 1.3, (stage, progress) => new PowerInfo
        {
            damage = DamageBonus(AutomaticShare, stage),
            interval = Curves.Tidy((FastestFire - Constants.FireInterval) * Early(progress)),
        }),
        .. Track(PowerType.accuracy, stagesPerLevel: 5, prices: 2, (_, progress) => new PowerInfo
        {
            accuracy = Curves.Tidy((TightestScatter - Constants.AimScatter) * Early(progress)),
        }),
    ];

    private static float DamageBonus(double share, int stage) =>
        Curves.Tidy(share * Curves.ShellDamage * (Curves.Strength(stage) - 1));

    /// <summary>Rises fastest at the start, where the player must feel each purchase.</summary>
    private static double Early(double progress) => Math.Pow(progress, 0.7);

    /// <summary>The bonuses are made from the stage that a level is meant for and from its progress, 0 to 1.</summary>
    private static IEnumerable<PowerInfo> Track(
        PowerType type, int stagesPerLevel, double prices, Func<int, double, PowerInfo> bonuses)
    {
        var levels = Campaign.StageCount / stagesPerLevel;

        // The interval power never reaches its last row.
        var rows = type == PowerType.interval ? levels + 1 : levels;
        for (var lv = 1; lv <= rows; lv++)
        {
            var stage = 1 + (lv - 1) * stagesPerLevel;
            var row = bonuses(stage, (lv - 1.0) / (levels - 1));
            row.type = type;
            row.lv = lv;
            row.price = Curves.Amount(prices * Curves.Price(stage));
            row.nameId = TextIds.Name(type);
            yield return row;
        }
    }
}
