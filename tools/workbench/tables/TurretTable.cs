/*
 * Expands each turret plan into twenty level rows. A level is first placed on a stage, often a
 * fractional one, and its damage and price are both read from the curves at that stage, so they
 * rise together.
 */
namespace Quellmarch.Workbench;

/// <summary>The four turrets, each with levels spread evenly from the stage that it is meant for to the last.</summary>
internal static class TurretTable
{
    private const int Levels = 20;
    /// <summary>
    /// Division drops the remainder, so levels 1 to 6 fire one shot, 7 to 13 two and 14 to 20
    /// three.
    /// </summary>
    private const int LevelsPerExtraShot = 7;
    private const double UnlockPrices = 3;
    private const double UpgradePrices = 1;

    /// <summary>
    /// The first plan is the free turret. The others must follow in the order of the enum's
    /// numbers, because each names the type one below its own as the turret to unlock first.
    /// </summary>
    private static readonly Plan[] Plans =
    [
        new(BallType.rocket, Stage: 2, Cooldown: 5, new(Shells: 0.8, Radius: 3, Force: 12, Speed: 32)),
        new(BallType.tank, Stage: 8, Cooldown: 5, new(Shells: 1, Radius: 1, Force: 9, Speed: 35)),
        new(BallType.flame, Stage: 20, Cooldown: 8, new(Shells: 0.2, Radius: 2, Force: 14, Speed: 10), Duration: 1.8f),
        new(BallType.particle, Stage: 38, Cooldown: 7, new(Shells: 1.2, Radius: 4, Force: 16, Speed: 36)),
    ];

    public static IEnumerable<Ball> Rows() =>
        Plans.SelectMany(plan => Enumerable.Range(1, Levels).Select(lv => Row(plan, lv)));

    private static Ball Row(Plan plan, int lv)
    {
        // Runs from exactly 0 at level 1 to 1 at level 20, so the rocket goes from stage 2 to the
        // last stage while its cooldown falls from 5 to 3.75.
        var progress = (lv - 1.0) / (Levels - 1);
        var stage = double.Lerp(plan.Stage, Campaign.StageCount, progress);
        var isFirst = plan == Plans[0];
        // Level 1 is the unlocking: free for the first turret, three times the stage's price for
        // the rest. Later levels cost that price once.
        var prices = lv > 1 ? UpgradePrices : isFirst ? 0 : UnlockPrices;
        var needsPrevious = lv == 1 && !isFirst;
        return new Ball
        {
            type = plan.Type,
            lv = lv,
            icon = plan.Type.ToString(),
            moveSpeed = plan.Blow.Speed,
            ballCount = 1 + lv / LevelsPerExtraShot,
            radius = (int)plan.Blow.Radius,
            damage = Curves.Damage(plan.Blow.Shells, stage),
            force = plan.Blow.Force,
            duration = plan.Duration,
            cd = Curves.Tidy(plan.Cooldown * (1 - 0.25 * progress), digits: 2),
            price = Curves.Amount(prices * Curves.Price(stage)),
            coinType = CoinType.money,
            nameId = TextIds.Name(plan.Type),
            fxScale = 1,
            upBallCondition = needsPrevious ? UpBallCondition.BallUnlock : UpBallCondition.None,
            conditionParam1 = needsPrevious ? (int)plan.Type - 1 : 0,
        };
    }

    private sealed record Plan(BallType Type, int Stage, float Cooldown, Blow Blow, float Duration = 0);
}
