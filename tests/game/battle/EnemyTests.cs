/*
 * Checks how soldiers and vehicles take hits, die, patrol and shoot back, in small scenes built
 * from FiringRange. A test places its targets in the callback of Start, or of StartIntro when the
 * stage must still be in its intro, and may pass a tune callback that edits the config. It then
 * hits the enemy or lets game time run, and reads the outcome from health, rewards and the pooled
 * objects that are still out.
 */
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

public sealed class EnemyTests : BattleTest
{
    [Fact]
    public void TheBarShowsAHitDrainsAndHidesAndADeathPaysOnce()
    {
        Start(() =>
        {
            Soldier(Vector3.Zero);
            // A stage is won when its last target dies, so this distant vehicle keeps it running
            // after the soldier's death.
            Vehicle(FarAway);
        });
        var soldier = The<Role>();
        var bar = soldier._healthBar;
        Assert.False(bar.IsShown || soldier._deathRole.Owner.IsActive);

        soldier.Hit(soldier.MaxHealth / 4, true);
        // A quarter of the health is gone, so the slider drops to 0.75 at once, while the white
        // trail still has the full 100 of the track that HealthBar builds.
        Assert.Equal((true, 0.75f, 100), (bar.IsShown, bar._bloodSlider.Value, bar._whiteBloodTrans.SizeDelta.X));
        Game.StepSeconds(1.5);
        // After 1.5 seconds the trail has caught up with the slider: 100 * 0.75 = 75. By 2.1
        // seconds the bar is hidden again.
        Assert.Equal((true, 75), (bar.IsShown, bar._whiteBloodTrans.SizeDelta.X));
        Game.StepSeconds(0.6);
        Assert.False(bar.IsShown);

        Assert.Equal(1, RewardsOf(() => soldier.Hit(soldier.Health, true)));
        // The soldier is already dead here, so a further hit must not pay a second time.
        Assert.Equal(0, RewardsOf(() => soldier.Hit(1, true)));
        Assert.True(soldier._deathRole._rigList[0].Velocity.Y > 5);

        Assert.Equal(1, RewardsOf(() => The<Traffic>().Hit(1e6f, true)));
        Assert.True(The<Traffic>()._brokenModel.Require<Body>().Velocity.Y > 0);
    }

    [Fact]
    public void AHeadShotKillsAtFullHealthAndItsEffectGoesBackToThePool()
    {
        Start(() =>
        {
            Soldier(Vector3.Zero);
            Vehicle(FarAway);
        });
        var hits = Game.Record(EnumEventType.Event_ManualBullet_HitTarget);

        // The shot falls straight down from 30 and meets the head at 2.5 before the body, which
        // ends at 2. Its damage is 0, so the kill can come only from the head and not from lost
        // health.
        Assert.Equal(1, RewardsOf(() => Shoot(new Vector3(0, 30, 0), Vector3.Zero, Attack(damage: 0, speed: 200))));

        Assert.False(The<Role>().Alive);
        Assert.Single(hits);
        Assert.Single(Out(FxPrefabPath.fx_shotHead));
        // The effect's clip lasts PuffSeconds, half a second, so one second is enough for it to
        // end and return.
        Game.StepSeconds(1);
        Assert.Empty(Out(FxPrefabPath.fx_shotHead));
    }

    [Fact]
    public void APatrolGoesThereAndBack()
    {
        Vector3[] nodes = [new(0, 0, 0), new(6, 0, 0), new(6, 0, 6)];
        StartIntro(() => Soldier(Vector3.Zero)._pathList = [.. nodes.Select(Marker)]);

        // The walk turns round at either end of the path: after node 2 comes 1 again, not 0. A leg
        // is 6 long and has 1.5 seconds.
        foreach (var index in new[] { 1, 2, 1, 0, 1 })
        {
            Game.StepUntil(() => Vector3.Distance(The<Role>().Transform.Position, nodes[index]) < 0.3f, 1.5);
        }
    }

    [Theory]
    [InlineData(false, false, true, new string[0])]
    [InlineData(false, true, true, new[] { GameAudio.enemyDie })]
    [InlineData(false, true, false, new string[0])]
    [InlineData(true, false, true, new[] { GameAudio.vehicleHit })]
    [InlineData(true, false, false, new string[0])]
    [InlineData(true, true, true, new[] { GameAudio.vehicleHit, GameAudio.vehicleExplode })]
    [InlineData(true, true, false, new[] { GameAudio.vehicleExplode })]
    public void ASoldierSoundsOnlyHisDeathAndAVehicleAlwaysItsExplosion(
        bool isVehicle, bool isKilling, bool playAudio, string[] sounds)
    {
        Start(() =>
        {
            Soldier(Vector3.Zero);
            Vehicle(FarAway);
        });
        Enemy target = isVehicle ? The<Traffic>() : The<Role>();

        // Half the health leaves the target alive, so only the full amount reaches the death
        // sounds.
        target.Hit(isKilling ? target.MaxHealth : target.MaxHealth / 2, playAudio);

        // PlayingTakes answers in the order of its arguments, so an expected list must name the
        // hit before the explosion.
        Assert.Equal(sounds, PlayingTakes(GameAudio.enemyDie, GameAudio.vehicleHit, GameAudio.vehicleExplode));
    }

    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 0)]
    public void ABurstHurtsTheBaseUnlessItMissesOrABuildingShields(float accuracy, bool isShielded, int hits)
    {
        // A burst is three shells of damage 1, so the base loses 3 health when they all arrive.
        Start(() => Soldier(Vector3.Zero, Rifle), tune: () => ArmRifle(accuracy, interval: 4));
        if (isShielded) Block(CameraPlace / 2, size: 6);

        Game.StepUntil(() => Time.Now >= RifleRow.attackInterval);
        // These 3.6 seconds give the shells time to fly but are shorter than the interval of 4, so
        // no second burst adds to the count.
        Game.StepSeconds(3.6);

        Assert.Equal(Config.playerHealth - hits, Stage.Player!.CurrentHealth);
    }

    [Fact]
    public void ASoldierStoppedInMidBurstRecallsHisShotsAndCanFireAgain()
    {
        Start(() => Soldier(Vector3.Zero, Rifle), tune: () => ArmRifle(1, interval: 1));
        // Two of the three shells are out, so the burst is stopped before its last one.
        Game.StepUntil(() => Out(PrefabName.roleDefenseBullet).Length == 2);

        Stage.Player!.Alive = false;
        Game.StepSeconds(1);
        Assert.Empty(Out(PrefabName.roleDefenseBullet));

        Stage.Player.Alive = true;
        Events.Raise(EnumEventType.Event_Game_FirstShoot);
        // Three shells out together mean a whole new burst, not the remaining shell of the old
        // one.
        Game.StepUntil(() => Out(PrefabName.roleDefenseBullet).Length == 3, withinSeconds: 2);
    }

    [Fact]
    public void AVehicleTurnsItsGunToTheCameraAndItsShellBurstsOnTheWay()
    {
        Start(() => Vehicle(Vector3.Zero, Rifle), tune: () => ArmRifle(1, interval: 1));
        // The block stands halfway between gun and base, in the Prop layer instead of the Building
        // layer that the shielding test uses.
        Block(CameraPlace / 2, Layers.Prop, size: 6);

        Game.StepSeconds(6);

        var vehicle = The<Traffic>();
        // The turret only turns about the vertical, so it faces level towards the camera's side.
        // The gun adds the tilt: from (0, 2, 0) it looks along (0, 38, -40).
        AssertNear(Vector3.Back, vehicle._gunRoot.Forward);
        AssertNear((CameraPlace - vehicle._gun.Position).Normalized, vehicle._gun.Forward);
        Assert.Equal(1, Stage.Player!.HealthValue.Value);
    }

    [Fact]
    public void AShotOnTheBasesPivotArrivesAndTheOneThatEndsTheStageIsPooledOnce()
    {
        Start(() => Soldier(FarAway), tune: () => (Config.resurgenceTimes, RifleRow.accuracy) = (0, 1));
        // One arriving shot takes the whole health, and with no revivals left that ends the stage
        // at once.
        RifleRow.damage = Config.playerHealth;
        var gun = new RoleDefense();
        // The gun gets the transform of the base that it also fires at, so a shot has no distance
        // to fly.
        gun.Init(RifleRow, Stage.Player!.GetTransform());
        // The first shot's arrival raises the end of the stage, so the gun is disposed while that
        // shot is still being handled and the second is out. Both must go back, with a single puff
        // between them.
        EventDispatcher.Instance.AddListener(EnumEventType.Event_Game_End, _ => gun.Dispose(false));

        gun.Defense(Stage.Player);
        gun.Defense(Stage.Player);
        Game.Step();

        Assert.False(Stage.Player.Alive);
        Assert.Empty(Out(PrefabName.roleDefenseBullet));
        Assert.Single(Out(FxPrefabPath.fx_path + Puff));
    }

    /// <summary>Those of the sounds of which a numbered take plays now, in the order asked.</summary>
    private static string[] PlayingTakes(params string[] sounds)
    {
        // A playing clip is matched against the takes 1 to 4 of a sound, loaded by its name plus
        // the number, so a fifth take would go unnoticed.
        var playing = All<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip).ToHashSet();
        return [.. sounds.Where(sound =>
            Enumerable.Range(1, 4).Any(take => playing.Contains(Resources.Load<SoundClip>(sound + take))))];
    }

    private static void ArmRifle(float accuracy, float interval)
    {
        // Has to run as the tune callback, where Start applies it to the scene. With damage 1 the
        // health lost equals the number of hits, and the zero wait area leaves attackInterval as
        // the time the tests reckon with.
        Config.enemyDefenseWaitArea = Vector2.Zero;
        (RifleRow.damage, RifleRow.bulletCount) = (1, 3);
        (RifleRow.accuracy, RifleRow.attackInterval) = (accuracy, interval);
    }
}
