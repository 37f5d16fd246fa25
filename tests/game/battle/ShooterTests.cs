/*
 * Tests the game's own shooter and its shells: aiming by taps and held touches, the single fire
 * loop, and the return of shells to the pool. Some tests call CreateAutoBullet to get one shot at
 * a known moment, others set the interval and let the loop run. The last ones create shells
 * directly through ModelCreater and follow their flight. Shells out of the pool tell what was
 * fired, and puffs tell where it landed.
 */
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

public sealed class ShooterTests : BattleTest
{
    [Fact]
    public void TheTwoNewestTapsAreFiredInOrderAndThenItFiresByItself()
    {
        // The distant soldier keeps the stage running and stays out of the shells' way.
        Start(() => Soldier(FarAway));
        Vector3[] taps = [new(-8, 0, 0), new(0, 0, 0), new(8, 0, 0)];
        foreach (var tap in taps) TapAt(tap);

        // The first of the three taps has been pushed out by the later ones, so the shots go to
        // (0, 0, 0) and then (8, 0, 0).
        foreach (var tap in taps[1..])
        {
            Stage.CreateAutoBullet();
            Game.StepUntil(() => Out(PrefabName.bullet).Length == 0);
            AssertNear(tap, Out(FxPrefabPath.fx_path + Puff).Single().Transform.Position, 0.5f);
            // Lets the puff, which lasts half a second, go back, so that Single finds only the
            // next one.
            Game.StepSeconds(1);
        }

        Stage.CreateAutoBullet();
        Assert.Empty(Out(PrefabName.bullet));
        // With no taps left the shell is of the arcing kind, which the shooter uses when it picks
        // its own aim.
        Assert.Single(Out(PrefabName.curveBullet));
    }

    [Fact]
    public void AHeldTouchSteersEveryBeat()
    {
        Start(() => Soldier(FarAway), tune: () => Config.autoBulletBaseCD = 0.5f);
        Input.Feed.Press(Screen.Size / 2);
        Game.StepSeconds(0.7);
        var shots = Game.Record(EnumEventType.Event_Guide_ShooterFire);

        Input.Feed.Move(Screen.Size / 2 + Vector2.One);
        Game.StepSeconds(1.6);

        // In 1.6 seconds an interval of 0.5 gives three beats, and one pixel of movement is enough
        // for all of them to follow the finger.
        Assert.Equal(3, shots.Count);
    }

    [Fact]
    public void ATouchThatBeginsOnTheInterfaceFiresNothing()
    {
        Start(() => Soldier(FarAway));
        var cover = SceneObject.Create<RectTransform>("Cover", UIController.Instance.GameRoot);
        cover.SizeDelta = new Vector2(100);
        cover.Owner.Add(new Image { TakesHits = true });

        // The finger goes down on the cover and ends outside it; where the touch began decides.
        Game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200));
        Stage.CreateAutoBullet();

        Assert.Empty(Out(PrefabName.bullet));
    }

    [Fact]
    public void AnIntervalUpgradeDuringTheIntroLeavesOneFireLoop()
    {
        // The shells hardly move, so none lands and those out can be counted as shots.
        Start(() => Soldier(FarAway), tune: () => (Config.autoBulletBaseCD, ShellRow.moveSpeed) = (1, 0.1f));
        Stage.NextStage_PM();
        Game.StepUntil(() => Stage.InGaming);

        Player.UpdatePower(PowerType.interval);
        // One second for the rest of the intro, then two and a half of the upgraded intervals: two
        // shots from one loop, more from two.
        Game.StepSeconds(1 + Player.GetInterval(1) * 2.5);

        Assert.Equal(2, Out(PrefabName.curveBullet).Length);
        Stage.EndStage(true);
        Game.StepSeconds(5);
        Assert.Empty(Out(PrefabName.curveBullet));
    }

    [Fact]
    public void TheShellOfTheLastKillIsPooledOnceAndFliesAtItsOwnSpeedAgain()
    {
        Start(() => Vehicle(Vector3.Zero), tune: () => ShellRow.damage = 1e6f);
        TapAt(Vector3.Zero);
        Stage.CreateAutoBullet();
        var killer = Out(PrefabName.bullet).Single();
        Game.StepUntil(() => !Stage.InGaming);
        // Winning slows time down, which would shorten the flight measured below.
        Time.Scale = 1;

        var start = new Vector3(0, 100, 0);
        var first = ModelCreater.CreateBullet(Attack(1, speed: 30), start, start * 2, null);
        var second = ModelCreater.CreateBullet(Attack(1, speed: 30), start, start * 2, null);
        Game.Step(10);

        // The shell that ended the stage is the first to be taken again. Had it been returned
        // twice, the second call would get the same object.
        Assert.Same(killer, first.Owner);
        Assert.NotSame(first, second);
        // Speed 30 over ten steps of a thirtieth of a second is 10 units, from 100 up to 110.
        AssertNear(new Vector3(0, 110, 0), first.Transform.Position);
    }

    [Fact]
    public void AShellRecalledAndTakenAgainWithinAFrameHasOneFlightAndOneOwner()
    {
        Start(() => Soldier(FarAway));
        var start = new Vector3(0, 100, 0);
        var told = new List<string>();
        // Recalled in the frame of its launch, the shell must not tell its first owner anything.
        ModelCreater.CreateBullet(Attack(1), start, start * 2, _ => told.Add("old")).DestroyModel();

        var shell = ModelCreater.CreateBullet(Attack(1, speed: 30), start, start * 2, _ => told.Add("new"));
        Game.Step(10);
        // A flight left over from the first launch would move the shell further than these 10
        // units.
        AssertNear(new Vector3(0, 110, 0), shell.Transform.Position);

        shell.DestroyBullet();
        shell.DestroyBullet();
        Assert.Equal(["new"], told);
        Assert.Empty(Out(FxPrefabPath.fx_path + Puff));
    }

    [Fact]
    public void AnArcingShellLeavesItsLineAndLandsNearItsAim()
    {
        Start(() => Soldier(FarAway));
        var shell = ModelCreater.CreateCurveBullet(ShellRow, CameraPlace, Vector3.Zero, null);
        var widest = 0f;

        Game.StepUntil(() =>
        {
            // The line of fire passes through the origin, so the length of the cross product with
            // its unit direction is the shell's distance from that line.
            widest = MathF.Max(widest, Vector3.Cross(shell.Transform.Position, CameraPlace.Normalized).Length());
            return !shell.Alive;
        });

        Assert.True(widest > 3);
        AssertNear(Vector3.Zero, Out(FxPrefabPath.fx_path + Puff).Single().Transform.Position, 3);
    }
}
