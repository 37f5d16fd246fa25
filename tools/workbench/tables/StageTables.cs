/*
 * Derives the rows for stages, scenes, endless turns and reward waves from the campaign's list of
 * stages and from the income curve. A stage row and its scene row share the scene name, which ties
 * them together. The campaign's stage type decides the money factor, the time limit and whether a
 * stage gets waves, so these agree with each other.
 */
namespace Quellmarch.Workbench;

/// <summary>The stages, their attack geometry and the waves of the reward stages.</summary>
internal static class StageTables
{
    private const float RewardSeconds = 30;

    /// <summary>
    /// The sums of money are multiples of the stage's own income, so a change to that curve moves
    /// the rewards and shop prices together. Only reward stages carry a time; the others have 0.
    /// </summary>
    public static IEnumerable<StageSetting> Stages() => Campaign.Stages.Select(stage => new StageSetting
    {
        id = stage,
        sceneName = Campaign.SceneName(stage),
        skillType = SkillTable.GrantedBy(stage),
        moneyReward = Curves.Amount(Curves.Income(stage) * RewardFactor(Campaign.TypeOf(stage))),
        stageType = Campaign.TypeOf(stage),
        injuryCoe = 1,
        shopAdsMoney = Curves.Amount(2 * Curves.Income(stage)),
        shopOneMoney = Curves.Amount(4 * Curves.Income(stage)),
        shopTwoMoney = Curves.Amount(15 * Curves.Income(stage)),
        stageIcon = $"area{Campaign.AreaOf(stage)}",
        stageTime = Campaign.TypeOf(stage) == StageType.reward ? RewardSeconds : 0,
    });

    public static IEnumerable<SceneSetting> Scenes() => Campaign.Stages.Select(stage => new SceneSetting
    {
        sceneName = Campaign.SceneName(stage),
        attackSetting = new AttackRangeSetting
        {
            BirthCircleHeight = 35,
            BirthCircleRadius = 18,
            TargetCircleRadius = Constants.AimScatter,
            MinRadius = 5,
            MaxRadius = 10,
        },
    });

    /// <summary>None: the endless turns play every stage in its own scene.</summary>
    public static IEnumerable<TrunStageSetting> TurnScenes() => [];

    /// <summary>
    /// The coefficient grows by a quarter a turn, from 1.25 on the first to 2.25 on the fifth.
    /// </summary>
    public static IEnumerable<TrunDifficultyConfig> TurnDifficulties() => Enumerable.Range(1, 5)
        .Select(turn => new TrunDifficultyConfig { trunNum = turn, coefficient = 1 + 0.25f * turn });

    public static IEnumerable<RewardStageConfig> RewardWaves() =>
        Campaign.Stages.Where(stage => Campaign.TypeOf(stage) == StageType.reward).SelectMany(WavesOf);

    /// <summary>
    /// Reward stages fall under the default and pay the plain income, like ordinary ones.
    /// </summary>
    private static double RewardFactor(StageType type) => type switch
    {
        StageType.smallBoss => 1.5,
        StageType.boss => 2.5,
        _ => 1,
    };

    private static RewardStageConfig[] WavesOf(int stage)
    {
        // Whole-number division adds one soldier for every two areas: areas 2 and 3 both give
        // squads of 5.
        var squad = 4 + Campaign.AreaOf(stage) / 2;
        var soldier = TableIds.RewardSoldier(stage);
        return
        [
            Wave(soldier, startTime: 3, squad, interval: 0.7f, speed: 3.5f),
            Wave(TableIds.RewardTruck, startTime: 1, count: 2, interval: 2.5f, speed: 3.5f, pay: 0.5),
            Wave(TableIds.RewardJeep(stage), startTime: 7, count: 2, interval: 1.5f, speed: 4.5f, isDefense: true),
            Wave(soldier, startTime: 9, squad, interval: 0.5f, speed: 4, isDefense: true),
        ];

        // The enemy type follows from the template's name: what is not this stage's soldier counts
        // as traffic, so a second kind of soldier would need a change here. Pay is a share of the
        // stage's income, and only the truck has one, of a half.
        RewardStageConfig Wave(
            string template, float startTime, int count, float interval, float speed, double pay = 0,
            bool isDefense = false) => new()
            {
                stageId = stage,
                prefabName = template,
                enemyType = template == soldier ? RewardEnemyType.Role : RewardEnemyType.Traffic,
                startTime = startTime,
                count = count,
                interval = interval,
                speed = speed,
                isDefense = isDefense,
                reward = Curves.Amount(pay * Curves.Income(stage)),
            };
    }
}
