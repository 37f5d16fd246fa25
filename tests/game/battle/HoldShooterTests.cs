/*
 * Tests the shooter that fires at a movable aim while a finger is held, and the fire loop that it
 * runs by itself. StartShooter starts a stage with one tough vehicle and puts a new Shooter beside
 * the game's own; the tests then feed touches or events and count shots. The expected counts rest
 * on a game step of a thirtieth of a second.
 */
using Quellmarch.Content;

namespace Quellmarch.Tests;

public sealed class HoldShooterTests : BattleTest
{
    private static readonly Vector2 Finger = new(300, 1100);

    [Fact]
    public void TheAimMovesByTheDragAndStaysWithinItsBounds()
    {
        var shooter = StartShooter();
        var rest = shooter.AimPoint;

        Game.Drag(Finger, Finger + new Vector2(120, -60));
        // The aim follows the movement of a finger, not its place, so a tap elsewhere must leave
        // it alone.
        Game.Tap(Finger + new Vector2(300, 0));
        Assert.Equal(rest + new Vector2(120, -60), shooter.AimPoint);

        // Each drag adds (-400, 200), eight together (-3200, 1600), and the aim has to stop at its
        // bounds.
        for (var i = 0; i < 8; i++) Game.Drag(Finger + new Vector2(400, 0), Finger + new Vector2(0, 200), frames: 2);
        Assert.Equal(new Vector2(-Screen.Width, Screen.Height), shooter.AimPoint);
    }

    [Fact]
    public void AHeldTouchFiresAtTheAimOnItsIntervalAndOnlyWhileTheShooterRuns()
    {
        var shooter = StartShooter(() => Config.manualBulletBaseCD = 0.5f);
        var shots = Game.Record(EnumEventType.Event_Guide_ShooterFire);
        var target = The<Traffic>();

        // A drag that ends where it began is a plain hold, here long enough for one shot.
        Game.Drag(Finger, Finger, frames: 3);
        Game.StepUntil(() => target.Health < target.MaxHealth);
        var row = AttackMgr.Instance.GetAttackProperties(TableIds.HeldShellAttack)!;
        Assert.Equal(Player.GetDamage_Initiative(row.damage), target.MaxHealth - target.Health, 0.01f);

        Game.StepSeconds(1);
        // Forty frames are 1.33 seconds, so an interval of 0.5 allows three shots: at the touch,
        // after 0.5 and after 1.
        Game.Drag(Finger, Finger, frames: 40);
        Assert.Equal(1 + 3, shots.Count);

        shooter.StopShoot();
        Game.Drag(Finger, Finger, frames: 20);
        Assert.Equal(1 + 3, shots.Count);
        Assert.Empty(Out(PrefabName.bullet));
    }

    [Fact]
    public void RestartsNeverLeaveASecondFireLoop()
    {
        var shooter = StartShooter(() =>
        {
            Config.autoBulletBaseCD = 1;
            // At this speed the shells stay in the air, so those out of the pool are the shots
            // fired so far.
            ShellRow.moveSpeed = 1;
        });

        shooter.StartShoot();
        Events.Raise(EnumEventType.Event_Player_PowerUpgrade, PowerType.power);
        // One loop with an interval of 1 fires twice in 2.5 seconds; a second loop would double
        // that.
        Game.StepSeconds(2.5);
        Assert.Equal(2, Out(PrefabName.curveBullet).Length);

        shooter.StopShoot();
        // An upgrade restarts a running loop, but must not wake one that was stopped.
        Events.Raise(EnumEventType.Event_Player_PowerUpgrade, PowerType.power);
        Game.StepSeconds(1.5);
        Assert.Empty(Out(PrefabName.curveBullet));
    }

    /// <summary>Beside the game's own shooter, whose beat is too slow to matter.</summary>
    private Shooter StartShooter(Action? tune = null)
    {
        // The vehicle stands in the centre of the view with 1000 health, so that it outlives the
        // hit whose damage is measured.
        Start(
            () => FiringRange.Vehicle(Vector3.Up),
            tune: () => TrafficMgr.Instance.GetTrafficConfig(1, 1)!.health = 1000);
        var rig = The<CameraFunc>();
        rig._autoBulletPosList = rig._manualBulletPosList = [FiringRange.Marker(FiringRange.CameraPlace / 2)];
        PlayerInputManager.Instance.Dispose();
        // Runs before the shooter's Init and StartShoot, so that its first interval already uses
        // the changed values.
        tune?.Invoke();
        var shooter = new Shooter();
        shooter.Init();
        shooter.StartShoot();
        return shooter;
    }
}
