/*
 * Checks how many drones a stage gets and where they stand, then follows one through the end of a
 * stage into the next. Drones and their shells are counted by what is out of the template pool.
 */
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class DroneTests : BattleTest
{
    /// <summary>
    /// Stage 101 has one drone and 301 has three, while 107 is a reward stage and has none.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(101, 1)]
    [InlineData(107, 0)]
    [InlineData(301, 3)]
    public void EachEndlessTurnAddsADroneToTheRingExceptOnRewardStages(int stage, int count)
    {
        StartIntro(() => FiringRange.Soldier(FarAway), stage);

        var drones = Out(PrefabName.uav);
        Assert.Equal(count, drones.Length);
        for (var i = 0; i < count; i++)
        {
            // SinCos gives the sine first, so drone 0 stands on the z axis and, of three, the
            // others at 120 and 240 degrees.
            var (x, z) = MathF.SinCos(MathF.Tau * i / count);
            var place = new Vector3(x * Config.uavBirthRadius, Config.uavBirthHeight, z * Config.uavBirthRadius);
            Assert.Contains(drones, drone => Vector3.Distance(drone.Transform.Position, place) < 0.01f);
        }
    }

    [Fact]
    public void ADroneDealsSkillDamageAndLeavesWithItsShellsOnlyWhenTheStageIsLeft()
    {
        Start(() => FiringRange.Vehicle(Vector3.Up), stage: 101);
        Player.CurrentSceneSetting!.attackSetting.TargetCircleRadius = 0;
        var target = The<Traffic>();

        Game.StepUntil(() => target.Health < target.MaxHealth);
        var row = AttackMgr.Instance.GetAttackProperties(TableIds.DroneAttack)!;
        Assert.Equal(Player.GetDamage_Skill(row.damage), target.MaxHealth - target.Health, 0.1f);

        Stage.EndStage(true);
        // A shell fired after the stage has ended shows that the drone stays until NextStage.
        Game.StepUntil(() => Out(PrefabName.uavBullet).Length > 0);
        Stage.NextStage();
        Assert.Empty(Out(PrefabName.uav));

        Game.StepUntil(() => Stage.InGaming);
        Assert.Single(Out(PrefabName.uav));
        Assert.Empty(Out(PrefabName.uavBullet));
    }
}
