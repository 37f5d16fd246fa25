/*
 * Checks what upgrades cost, when they stop and what they change, for powers, turrets, skills and
 * the timed double income. Most tests work on the tables of a started game. Those about skill
 * levels replace the skill table before the launch, so that the stage limits are known numbers.
 * Player holds the state that is changed, and the managers answer from the tables and that state.
 */
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class UpgradeTests : DataTest
{
    [Fact]
    public void ThePowerBadgeTestsThePriceThatThePurchaseCharges()
    {
        Start();
        var price = Player.GetCurrentPowerConfig(PowerType.power)!.price;
        // One coin short must fail and the exact price must pass, so the badge's limit is tested
        // from both sides.
        Player.AddMoney(price - Long2.one);
        Assert.False(Player.IsHaveUpPower());
        Player.AddMoney(Long2.one);
        Assert.True(Player.IsHaveUpPower());
    }

    [Fact]
    public void EachPowerFeedsItsOwnWeaponsAndIntervalStopsARowEarly()
    {
        Start();
        var upgrades = Game.Record(EnumEventType.Event_Player_PowerUpgrade);
        Player.UpdatePower(PowerType.power);
        Assert.True(Player.GetDamage_Skill(10) > 10);
        // The power upgrade reaches skill damage only: automatic damage, interval and radius come
        // back as given.
        Assert.Equal((10, 1, 5), (Player.GetDamage_Auto(10), Player.GetInterval(1), Player.GetTargetRadius(5)));

        var rows = PowerInfoMgr.Instance.AllPowerDict[PowerType.interval];
        // There are as many upgrades as rows, more than can succeed, to show that the rest do
        // nothing.
        rows.ForEach(_ => Player.UpdatePower(PowerType.interval));
        Assert.Same(rows[^2], Player.GetCurrentPowerConfig(PowerType.interval));
        // From the first row to the last but one takes rows.Count - 2 steps. The earlier power
        // upgrade makes it rows.Count - 1.
        Assert.Equal(rows.Count - 1, upgrades.Count);
        // A base interval of 0 shows the lower limit of 0.001.
        Assert.Equal((10 + rows[^2].damage, 0.001f), (Player.GetDamage_Auto(10), Player.GetInterval(0)));
    }

    [Fact]
    public void TurretsUnlockInOrderAndStopAtTheirTopLevel()
    {
        Start();
        var turrets = BallMgr.Instance;
        Assert.True(turrets.IsHaveUnlockBattery());
        // A turret that is still locked cannot be upgraded, and the call returns null.
        Assert.Null(Player.UpgradeBattery(BallType.rocket));

        Player.UnlockBattery(BallType.rocket, 1);
        Assert.Equal(BallType.tank, turrets.GetNextUnlockBall()!.type);
        Assert.False(turrets.IsHaveUnlockOrUpBattery());
        // The coins cover the rocket's second level but not the tank, so an upgrade is on offer
        // and an unlock is not.
        Player.AddMoney(turrets.GetBallByLv(BallType.rocket, 2)!.price);
        Assert.Equal((true, false), (turrets.IsHaveUnlockOrUpBattery(), turrets.IsHaveUnlockBattery()));

        Player.UnlockBattery(BallType.particle, turrets.GetBallMaxLv(BallType.particle));
        Assert.Same(turrets.AllBallDict[BallType.particle][^1], turrets.GetBall(BallType.particle));
        Assert.Null(Player.UpgradeBattery(BallType.particle));
        // Unlocked turrets come first and the locked ones follow.
        Assert.Equal([BallType.rocket, BallType.particle, BallType.tank, BallType.flame], Player.AllBallDecks);
    }

    /// <summary>
    /// The ordinary row at stage 5 counts from 6 on, while the isTurn row at 101 counts at 101
    /// itself. Before either applies the level is -1.
    /// </summary>
    [Theory]
    [InlineData(5, -1)]
    [InlineData(6, 1)]
    [InlineData(100, 1)]
    [InlineData(101, 2)]
    public void ASkillOnBothTracksHasOneEntryWithTheHigherLevel(int stage, int lv)
    {
        Start(new PreparedPlayer { Stage = stage }, () => ReplaceTable(Files.skillConfig, """
            [{"type": 4, "lv": 1, "stageId": 5}, {"type": 4, "lv": 2, "stageId": 101, "isTurn": true}]
            """));
        Assert.Single(Player.Skills);
        Assert.Equal(lv, Player.GetSkillLv(SkillType.Laser));
    }

    [Fact]
    public void ALevelRowCountsFromTheStageAfterItsOwnAndAnEndlessRowOnArrival()
    {
        Start(beforeLaunch: () => ReplaceTable(Files.skillConfig, """
            [{"type": 4, "lv": 1, "stageId": 5}, {"type": 5, "lv": 1, "stageId": 120, "isTurn": true},
             {"type": 4, "lv": 2, "stageId": 12}, {"type": 6, "lv": 1, "stageId": 150, "isTurn": true,
             "tempStageDesc": "soon"}]
            """));
        var skills = SkillMgr.Instance;

        Assert.Equal([0, 1, 1, 2], new[] { 5, 6, 12, 13 }.Select(lv => skills.GetSkillDicByStageLv(lv)[SkillType.Laser]));
        Assert.Equal([0, 1], new[] { 119, 120 }.Select(lv => skills.GetTrunSkillDicByStageLv(lv)[SkillType.Tornado]));
        Assert.False(skills.GetSkillDicByStageLv(200).ContainsKey(SkillType.Tornado));

        Assert.Equal((SkillType.Laser, 2), (skills.GetSkillTypeById(12, out var granted), granted));
        Assert.Equal((SkillType.None, -1), (skills.GetSkillTypeById(6, out var none), none));
        // The next stage lies strictly after the given one and stays at 12 past the end. The last
        // lies strictly before it, or is 0, so stage 12 gives 5.
        Assert.Equal([5, 12, 12, 12], new[] { 0, 5, 12, 99 }.Select(skills.GetNextSkillStageId));
        Assert.Equal([0, 0, 5, 12], new[] { 3, 5, 12, 99 }.Select(skills.GetLastSkillStageId));

        // The row at 150 has a tempStageDesc and does not raise the highest stage.
        Assert.Equal(120, skills.GetMaxStageLv());
        // The isTurn row at 120 counts on arrival, so the stage to pass for it is 119.
        Assert.Equal((5, 119), (skills.GetFirUnlockSkillStageLv(SkillType.Laser),
            skills.GetFirUnlockSkillStageLv(SkillType.Tornado)));
        Assert.Equal((2, 0), (skills.GetMaxLv(SkillType.Laser), skills.GetMaxLv(SkillType.UFO)));
        Assert.Equal((false, true), (skills.IsMaxLv(SkillType.Laser, 1), skills.IsMaxLv(SkillType.Laser, 2)));
        Assert.Equal(SkillType.Tornado, skills.GetTrunSkillConfigByStageId(120)?.type);
        Assert.Null(skills.GetTrunSkillConfigByStageId(121));
    }

    [Fact]
    public void TheDoubleIncomeRunsOnRealTimeAndEndsOnceAfterARestart()
    {
        Start();
        var ends = Game.Record(EnumEventType.Event_Player_AttackDoubleIncomeEnd);
        ConstantMgr.Config.attackDoubleInconeStayTime = 3;
        // Scaled time stands still, so only real time can end the effect.
        Time.Scale = 0;
        Player.StartAttackDounleIncome();
        Game.StepSeconds(2.5);
        // The second start renews the 3 seconds. Without it the effect would be over at 5 seconds,
        // and the 3 targets would pay 3 rewards instead of 6.
        Player.StartAttackDounleIncome();
        Game.StepSeconds(2.5);
        Player.ReceiveAttackReward(3, Player.InAttackDoubleIncome());
        Assert.Equal(6 * Value(IncomeMgr.Instance.AttackTargetReward), Value(Player.Money));

        Game.StepSeconds(1);
        Assert.Equal((1, false), (ends.Count, Player.InAttackDoubleIncome()));
        Player.StartAttackDounleIncome();
        Restart();
        Assert.False(Player.InAttackDoubleIncome());
    }
}
