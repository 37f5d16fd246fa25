/*
 * Follows a newly unlocked or upgraded turret from the player's call to its first shot. An unlock
 * is presented by a BallUnLockModel, one at a time, and the rocket's also stops time and borrows
 * the camera. The tests therefore wait for Shown, the turrets already visible, and check that time
 * scale, camera and presenter are given back, even when the scene goes in between.
 */
namespace Quellmarch.Tests;

public sealed class TurretUnlockTests : TurretTest
{
    /// <summary>
    /// Evaluated anew at each use, so it can serve as a condition to wait on.
    /// </summary>
    private static IEnumerable<BallType> Shown =>
        All<BallDeckModel>().Where(deck => deck.Owner.IsActive).Select(deck => deck.BallType);

    [Fact]
    public void TheRocketStopsTimeUntilTheCameraHasWatchedItLand()
    {
        StartWith();
        var camera = Camera.Main!.Transform;
        var home = camera.Position;
        var returns = Game.Record(EnumEventType.Event_Camera_MoveBackFromDeckEnd);

        Player.UnlockBattery(BallType.rocket, Vector3.Zero);
        Assert.Equal(0, Time.Scale);
        Assert.Empty(Shown);

        Game.StepUntil(() => Shown.Any());
        // One second into the camera's visit: time still stands, and the rocket's turret is still
        // above the ground.
        Game.StepSeconds(1);
        var deck = The<GeneralBallDeckModel>();
        Assert.Equal(0, Time.Scale);
        Assert.True(deck._ballGo.Transform.Position.Y > 1);
        AssertNear(deck._cameraPos.Position, camera.Position);

        Game.StepUntil(() => returns.Count > 0);
        Assert.Equal(1, Time.Scale);
        AssertNear(home, camera.Position);
        AssertNear(DeckPlace, deck._ballGo.Transform.Position);
        // The range sets cooldowns of 1000 s, so a shot this soon means that a new turret starts
        // ready to fire.
        Game.StepUntil(() => Out(PrefabName.Meteorite_Deck).Length > 0, withinSeconds: 1);
    }

    [Fact]
    public void TwoUnlocksArePresentedInTurnWhileTheGameGoesOn()
    {
        StartWith();
        Player.UnlockBattery(BallType.flame, Vector3.Zero);
        Player.UnlockBattery(BallType.tank, Vector3.Zero);
        Assert.Single(All<BallUnLockModel>());

        Game.StepUntil(() => Shown.Any());
        // Leaves time for a second turret to appear out of turn.
        Game.StepSeconds(1);
        Assert.Equal([BallType.flame], Shown);
        Assert.Equal(1, Time.Scale);

        Game.StepUntil(() => Shown.Count() == 2);
        Game.Step();
        Assert.Empty(All<BallUnLockModel>());
    }

    // The scene goes during the cinematic, and during the camera's visit.
    [Theory]
    [InlineData(0)]
    [InlineData(2.6)]
    public void AnUnlockThatOutlivesItsSceneEndsCleanly(double seconds)
    {
        StartWith();
        Player.UnlockBattery(BallType.rocket, Vector3.Zero);
        Game.StepSeconds(seconds);
        // The deck can be found before it is shown, which the case of 0 s relies on.
        var first = Deck(BallType.rocket);

        Stage.NextStage();
        Game.StepUntil(() => first.IsDestroyed);
        // Lets whatever is left of the presentation run out in the new scene, where the turret
        // must stand once and time must run.
        Game.StepSeconds(4);

        Assert.Equal(1, Time.Scale);
        Assert.Equal([BallType.rocket], Shown);
        Assert.Empty(All<BallUnLockModel>());
    }

    [Fact]
    public void AnUpgradeReachesItsOwnTurretAtOnce()
    {
        // Two turrets are owned, so an upgrade that went to the wrong one would leave the tank's
        // damage below that of the new row.
        StartWith(BallType.rocket, BallType.tank);

        var row = Player.UpgradeBattery(BallType.tank)!;
        Assert.Single(Out(FxPrefabPath.fx_levelUp));
        Launch(BallType.tank, PrefabName.TankBullet);
        Game.StepUntil(() => DamageTaken(Target) > 0);

        Assert.Equal(Player.GetDamage_Auto(row.damage), DamageTaken(Target), 0.01f);
    }
}
