/*
 * Tests the reward stage, where waves of soldiers and vehicles cross a lane and pay coins when
 * killed. StartWaves rewrites the rows of the stage's table with the given waves and starts the
 * intro on the scene from Lanes; Await then steps the game until an enemy of the wanted type
 * lives. From there a test kills enemies, ends the stage or lets them walk off, and checks money
 * and pool. The table is edited in place, so Rows shows the waves of the test.
 */
using Foundation;
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class RewardStageTests : BattleTest
{
    private const int RewardStage = 7;
    /// <summary>
    /// Named as in the table, without the Prefabs/ prefix that a lookup in the pool needs.
    /// </summary>
    private const string Soldier = "Models/RewardSoldier1";
    private const string Jeep = "Models/RewardJeep1";
    /// <summary>Where the waves of <see cref="Lanes"/> begin.</summary>
    internal static readonly Vector3 LaneStart = new(-20, 0, 0);

    private static List<RewardStageConfig> Rows => StageMgr.Instance.GetRewardConfigsById(RewardStage);

    [Fact]
    public void TheFirstRowAlsoStartsAtOnceAndTheLastRestartsTheScheduleInRealTime()
    {
        StartWaves(
            Wave(Soldier, startTime: 0, count: 3, interval: 1),
            Wave(Jeep, startTime: 5, count: 2, interval: 2));
        // With game time stopped nobody walks off the lane, so the living are all those sent so
        // far, and the schedule is shown not to depend on the scale.
        Time.Scale = 0;

        // The enemies come one interval after their row starts. The soldiers' row runs twice side
        // by side, giving 2 by 1.5 seconds and 6 by 4.5. Jeeps follow at 5 + 2 = 7 and at 9, the
        // schedule begins again, and at 10 a single run sends the seventh soldier.
        var steps = new[] { (1.5, 2, 0), (3, 6, 0), (3, 6, 1), (2.2, 6, 2), (1.2, 7, 2) };
        foreach (var (seconds, soldiers, jeeps) in steps)
        {
            Game.StepSeconds(seconds);
            Assert.Equal((soldiers, jeeps), (Living<RewardRole>().Length, Living<RewardTraffic>().Length));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaveFiresOnlyWhenArmedAndLeavesUnpaidAtTheEnd(bool isDefense)
    {
        // The default start time of 1000 is never reached, so the one enemy is that of the first
        // row's extra start.
        StartWaves(Wave(Soldier, isDefense: isDefense));
        var soldier = Await<RewardRole>();
        var hasFired = false;

        Assert.Equal(0, RewardsOf(() => Game.StepUntil(() =>
        {
            // Looked at in every step, because a shell may be gone again by the time the soldier
            // leaves.
            hasFired |= Out(PrefabName.roleDefenseBullet).Length > 0;
            return !soldier.Alive;
        })));

        Assert.Equal(isDefense, hasFired);
        Assert.Empty(Out("Prefabs/" + Soldier));
    }

    [Theory]
    [InlineData(Soldier, false)]
    [InlineData(Jeep, true)]
    [InlineData(TableIds.RewardTruck, false)]
    [InlineData(TableIds.RewardTruck, true)]
    public void AKillPaysOnceWhenItsCoinsArrive(string template, bool isDoubled)
    {
        StartWaves(Wave(template));
        if (isDoubled) Player.StartAttackDounleIncome();
        var enemy = Await<ArmedEnemy>();

        Assert.Equal(0, RewardsOf(() => enemy.Hit(1e6f, true)));
        // Read after the kill, which pays nothing itself, so the difference is just what the coins
        // bring when they land.
        var before = Player.Money.x;
        Game.StepSeconds(4);

        // The truck pays the reward of its row, 1500 from Wave, while the others pay the general
        // reward for a target.
        var plain = template == TableIds.RewardTruck ? 1500 : IncomeMgr.Instance.AttackTargetReward.x;
        Assert.Equal(plain * (isDoubled ? Config.attackIncomeTimes : 1), Player.Money.x - before, 0.5);
        Assert.DoesNotContain(All<FxAnimMoneyNode>(), burst => burst.Alive);
    }

    [Fact]
    public void TheEndOfTheStageClearsTheLanesAndLosesTheCoinsInFlight()
    {
        StartWaves(Wave(TableIds.RewardTruck, count: 9), Wave(Soldier, startTime: 0, count: 9));
        Await<RewardRole>().Death(true);
        Await<RewardTraffic>().Death(true);
        // Long enough for the coins to be on their way, but not for them to arrive.
        Game.StepSeconds(0.5);

        Assert.Equal(0, RewardsOf(() =>
        {
            Stage.EndStage(true);
            Game.StepSeconds(3);
        }));
        Assert.DoesNotContain(
            TemplatePool.Taken(), taken => taken.Path.Contains("Models/Reward") || taken.Path.Contains("AnimMoney"));
    }

    [Theory]
    [InlineData(Soldier, PrefabName.roleDefenseBullet)]
    [InlineData(Jeep, PrefabName.trafficDefenseBullet)]
    public void AReusedEnemyComesBackWholeAndFiresAgain(string template, string shot)
    {
        StartWaves(Wave(template, isDefense: true));
        var enemy = Await<ArmedEnemy>();
        Game.StepUntil(() => Out(shot).Length > 0);
        enemy.Hit(1, true);
        enemy.Death(true);
        Game.StepSeconds(0.5);
        // Raising the end by hand sends the dead enemy back to the pool, so that the row started
        // next must take the same object again.
        Events.Raise(EnumEventType.Event_Game_End);

        The<RewardGameSceneMono>().StartCreateObj(Rows[0]);
        Assert.Same(enemy, Await<ArmedEnemy>());
        Assert.Equal((enemy.MaxHealth, false), (enemy.Health, enemy._healthBar.IsShown));
        Assert.Equal(LaneStart.X, enemy.Transform.Position.X, 0.5f);
        // The pieces left by a death, switched off or not. They must be hidden again when the
        // enemy returns.
        var remains = enemy.Transform.Parent!.GetAllInChildren<Body>(includeInactive: true);
        Assert.DoesNotContain(remains, body => body.Owner.IsActive);

        Game.StepUntil(() => Out(shot).Length > 0);
        enemy.Death(true);
        // The second death has to throw the pieces from where the enemy is now, not from where the
        // first left them.
        Assert.All(remains, body => AssertNear(enemy.Transform.Position, body.Transform.Position, 3));
    }

    [Fact]
    public void TheArmedWavesHitHarderInEachArea()
    {
        StartWaves();
        // Adds up the shell damage of the armed rows for each reward stage, in campaign order, so
        // that neighbours can be compared.
        var volleys = Campaign.Stages.Where(stage => Campaign.TypeOf(stage) == StageType.reward)
            .Select(stage => StageMgr.Instance.GetRewardConfigsById(stage).Where(row => row.isDefense).Sum(DamageOf))
            .ToList();

        Assert.All(volleys.Zip(volleys.Skip(1)), pair => Assert.True(pair.First < pair.Second));

        static float DamageOf(RewardStageConfig row)
        {
            // A row has no damage of its own: it names a template, whose enemy holds the id of the
            // defence row with the number.
            var enemy = Resources.Load<SceneObject>("Prefabs/" + row.prefabName)!.GetInChildren<ArmedEnemy>(true)!;
            return DefensePropertiesMgr.Instance.GetDefenseProperties(enemy._defenseId)!.damage;
        }
    }

    private static T[] Living<T>() where T : Enemy => [.. All<T>().Where(enemy => enemy.Alive)];

    /// <summary>By default one enemy comes at once, and no more.</summary>
    private static Action<RewardStageConfig> Wave(
        string template, float startTime = 1000, int count = 1, float interval = 0.2f, bool isDefense = false) => row =>
        {
            (row.prefabName, row.startTime, row.count, row.interval) = (template, startTime, count, interval);
            (row.isDefense, row.speed, row.reward) = (isDefense, 5, new Long2(1500));
            // Has to fit the template, as soldiers and vehicles are different enemy types;
            // whatever is not the soldier counts as traffic.
            row.enemyType = template == Soldier ? RewardEnemyType.Role : RewardEnemyType.Traffic;
        };

    /// <summary>A reward stage's lanes across the firing range.</summary>
    internal static void Lanes()
    {
        // The lane runs from -20 to 20 on the X axis. Enemies may fire from -18 on, and up to the
        // same object that ends the lane.
        var end = FiringRange.Marker(-LaneStart).Owner;
        new SceneObject("Lanes").Add(new RewardGameSceneMono
        {
            _startPos = FiringRange.Marker(LaneStart).Owner,
            _endPos = end,
            _startFightPos = FiringRange.Marker(LaneStart * 0.9f).Owner,
            _endFightPos = end,
            _createPar = FiringRange.Marker(Vector3.Zero),
        });
    }

    private T Await<T>() where T : Enemy
    {
        // Fails by the step limit if none appears, so the first element below exists.
        Game.StepUntil(() => Living<T>().Length > 0);
        return Living<T>()[0];
    }

    /// <summary>Starts the stage with these waves in place of the table's, and with harmless shells.</summary>
    private void StartWaves(params Action<RewardStageConfig>[] waves) => StartIntro(Lanes, RewardStage, () =>
    {
        // The game's own shooter runs as well, and its shells would otherwise kill enemies and
        // spoil the counts.
        ShellRow.damage = 0;
        foreach (var (index, row) in Rows.Index())
        {
            // Rows without a wave are moved out of the stage by their id. Waves beyond the number
            // of rows would be silently ignored.
            if (index < waves.Length) waves[index](row);
            else row.stageId = 0;
        }
    });
}
