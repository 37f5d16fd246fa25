/*
 * Builds single boss parts on the boss stage and checks their rules on pay, cover, movement and
 * defence. Damage and waiting times are worked out from the part's own table row, so the tests
 * follow the tables when these are tuned. Shells are either flown at a part or left hovering as
 * targets.
 */
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class BossTests : BattleTest
{
    private const int BossStage = 10;

    private static BossDefenceConfig RowOf(BossPartKind kind) =>
        BossDefenceMgr.Instance.GetBossDefenceConfig(BossStage, (int)kind)!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APartPaysForEveryHitWhileItLivesAndCountsOnlyAsATarget(bool isTarget)
    {
        Start(() => BossParts.Tower(new Vector3(5, 0, 0), Color.White)._isTarget = isTarget, BossStage);
        var tower = The<BossEnergyTower>();
        Assert.Equal(isTarget ? 1 : 0, Stage.AliveTrafficCount.Value);

        // Two blows take 0.8 of the health and the third breaks the part, so five blows pay three
        // times.
        var blow = RowOf(BossPartKind.Armour).health / 2.5f;
        Assert.Equal(3, RewardsOf(() => Enumerable.Range(0, 5).ToList().ForEach(_ => tower.Hit(blow, true))));

        Assert.True(tower._brokenModel.IsActive && !tower.Owner.IsActive);
        // Breaking the only target ends the stage; breaking a part that is no target lets it go
        // on.
        Assert.Equal(!isTarget, Stage.InGaming);
    }

    [Fact]
    public void TheDomeCoversTheCoreUnpaidUntilItIsBroken()
    {
        Start(() => BossParts.Dome(BossParts.Core(CoreLook.Bunker, 0), Color.White), BossStage);
        var (core, dome) = (The<BossComBase>(), The<BossEnergyShield>());
        // One shell takes 0.6 of the dome's health, so the second breaks it and the third is the
        // first to reach the core.
        var shell = Attack(RowOf(BossPartKind.EnergyShield).health * 0.6f, ShellRow.radius);
        void Fire() => Shoot(FiringRange.CameraPlace, core.Require<Collider>().WorldCenter, shell);

        Assert.Equal(0, RewardsOf(Fire) + RewardsOf(Fire));
        Assert.False(dome.Owner.IsActive);
        // One target is left, the core: the dome was never counted.
        Assert.Equal((core.MaxHealth, 1), (core.Health, Stage.RestTargetCount));

        Fire();
        Assert.Equal(core.MaxHealth - shell.damage, core.Health, 0.01f);
    }

    [Fact]
    public void PlatesCircleInGameTimeAndStopAnyShell()
    {
        Start(() => BossParts.Plates(BossParts.Core(CoreLook.Bunker, 0), 1), BossStage);
        var (core, ring, plate) = (The<BossComBase>(), The<BossShield>(), The<BossChildShield>().Transform);
        // The plate turns about the vertical axis by _moveSpeed degrees a second, so one second
        // later it stands at its present place turned by that angle.
        var expected = Quaternion.Euler(0, ring._moveSpeed, 0) * plate.Position;
        Game.StepSeconds(1);
        AssertNear(expected, plate.Position, 0.05f);

        // Starts at twice the plate's distance from the axis and at its height, so the shell meets
        // the plate from outside.
        Shoot(plate.Position * new Vector3(2, 1, 2), plate.Position, Attack(1e6f, radius: 1));
        Assert.True(plate.Owner.IsActive);
        Assert.Equal(core.MaxHealth, core.Health);
    }

    [Fact]
    public void ACounterGunDownsTheNearestHighShellOnceInEachCooldownUntilItDies()
    {
        Start(
            () =>
            {
                BossParts.CounterGun(Vector3.Zero);
                FiringRange.Soldier(FarAway);
            },
            BossStage);
        var (gun, cooldown) = (The<BossCounterGun>(), RowOf(BossPartKind.CounterGun).attackCD);
        Game.StepSeconds(cooldown);
        // Speed 0 keeps the shells in place. From the gun they are 10, about 8.2, about 4.1 and 11
        // away. The third is nearest but hangs at height 1, too low to be shot at.
        var (far, near, low, last) = (Hover(0, 10, 0), Hover(0, 8, 2), Hover(0, 1, 4), Hover(0, 11, 0));
        Game.Step(2);
        Assert.Equal((false, true), (near.Alive, far.Alive));
        Assert.Single(Out(PrefabName.bossCounterBullet));

        Game.StepSeconds(cooldown - 0.3);
        Assert.True(far.Alive);
        Assert.Empty(Out(PrefabName.bossCounterBullet));
        // Now 0.2 seconds past the cooldown, where the check before was 0.3 short of it.
        Game.StepSeconds(0.5);
        Assert.False(far.Alive);

        gun.Death(true);
        Game.StepSeconds(cooldown * 2);
        // The last shell hangs high enough to be the next target, so its survival shows that the
        // gun has stopped.
        Assert.True(low.Alive && last.Alive);

        static Bullet Hover(float x, float y, float z) =>
            ModelCreater.CreateBullet(Attack(1, speed: 0), new Vector3(x, y, z), FarAway, null);
    }
}
