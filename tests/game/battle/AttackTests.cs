/*
 * Strikes blocks, soldiers and props at known places in a running stage and checks what each
 * attack pays, loosens and hurts. A block has no Body until an attack loosens it, so the presence
 * of a Body tells a struck piece from a standing one. RewardsOf measures earnings in units of one
 * plain attack reward. Start comes first in each test, because it creates the game that the later
 * calls work in.
 */
using System.Runtime.CompilerServices;
using Quellmarch.Content;
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

public sealed class AttackTests : BattleTest
{
    [Fact]
    public void AnAreaAttackHurtsTargetsAndPaysOnceForEachBuildingPiece()
    {
        Start(() => Soldier(new Vector3(0, 0, 2)));
        SceneObject[] near = [Block(new(1, 0.5f, 0)), Block(new(-1, 0.5f, 0)), Block(new(0, 0.5f, -1), Layers.Prop)];
        var far = Block(new Vector3(9, 0.5f, 0));
        var attack = new NormalAttack();
        attack.Init(Attack(damage: 1), "", "", applyImpulse: true);

        // The two plain blocks pay, while the one on the prop layer is loosened unpaid. The far
        // block is the transform handed in, yet at distance 9 it is outside the radius of 3: the
        // area lies around the point. The second strike finds the pieces loose already and pays
        // nothing.
        Assert.Equal(2, RewardsOf(() => attack.Attack(far.Transform, Vector3.Zero, Vector3.Down)));
        Assert.Equal(0, RewardsOf(() => attack.Attack(far.Transform, Vector3.Zero, Vector3.Down)));

        Assert.All(near, piece => Assert.True(piece.Require<Body>().Velocity.Length() > 1));
        Assert.Null(far.Get<Body>());
        // The soldier, unlike the scenery, is hurt by both strikes.
        Assert.Equal(The<Role>().MaxHealth - 2, The<Role>().Health);
    }

    /// <summary>
    /// Burst pays for all three pieces, the others for the building alone. Area is the one that
    /// multiplies its pay, though burst, bomb and pass are given the same double-income data.
    /// Column gets the bare row, which carries no such flag.
    /// </summary>
    [Theory]
    [InlineData("area", 1, true, true, true)]
    [InlineData("burst", 3, false, true, true)]
    [InlineData("bomb", 1, false, false, false)]
    [InlineData("column", 1, false, false, false)]
    [InlineData("pass", 1, false, true, true)]
    public void EachAttackHitsTheSoldierAndPaysForTheSceneryThatItsRulesName(
        string kind, int paid, bool paysDouble, bool loosensProps, bool loosensBareTargets)
    {
        Start(() => Soldier(new Vector3(0, 0, 2)));
        var building = Block(new Vector3(1, 0.5f, 0));
        var prop = Block(new Vector3(-1, 0.5f, 0), Layers.Prop);
        var bareTarget = Block(new Vector3(0, 0.5f, -1), Layers.Target);
        var row = new AttackProperties { damage = 1, radius = 3, force = 10 };
        var data = new AttackData(row, doubleIncome: true);
        var (area, bomb, pass) = (new NormalAttack(), new BombAttack(), new PassAttack());
        area.Init(data, "", "", applyImpulse: false);
        bomb.Init(data);
        pass.Init(data, force: 3);
        Action strike = kind switch
        {
            "area" => () => area.Attack(building.Transform, Vector3.Zero, Vector3.Down),
            "burst" => () => new BurstAttack(50).Attack(data, Vector3.Zero, 3),
            "bomb" => () => bomb.Attack(building.Transform, Vector3.Zero, Vector3.Down),
            "column" => () => new ColumnAttack(50, _ => Vector3.Up).Attack(row, Vector3.Zero, 5),
            _ => PassEach,
        };

        // The frames are stepped inside the measured action because a bomb pays in a later frame
        // than the one it strikes in.
        var earned = RewardsOf(() =>
        {
            strike();
            Game.Step(2);
        });

        Assert.Equal(paid * (paysDouble ? Config.attackIncomeTimes : 1), earned);
        Assert.Equal(
            (true, loosensProps, loosensBareTargets),
            (building.Get<Body>() is not null, prop.Get<Body>() is not null, bareTarget.Get<Body>() is not null));
        Assert.Equal(The<Role>().MaxHealth - 1, The<Role>().Health);

        // A pass attack is handed one object at a time, so everything in the scene is struck in
        // turn, the soldier included.
        void PassEach()
        {
            foreach (var struck in new[] { building, prop, bareTarget, The<Role>().Owner })
            {
                pass.Attack(struck.Transform, default, Vector3.Up);
            }
        }
    }

    [Fact]
    public void APassAttackAndTheGunLoosenAPieceOnlyOnce()
    {
        Start(() => Soldier(FarAway));
        var piece = Block(new Vector3(0, 5, 0));
        var pass = new PassAttack();
        pass.Init(Attack(1), force: 3);
        Assert.Equal(1, RewardsOf(() => pass.Attack(piece.Transform, default, new Vector3(0, 9, 0))));
        Assert.Equal(0, RewardsOf(() => pass.Attack(piece.Transform, default, new Vector3(0, 9, 0))));
        // Checked after both strikes, so a second push would show in the speed. No frame passes in
        // between, so gravity does not change it.
        AssertNear(new Vector3(0, 6, 0), piece.Require<Body>().Velocity);

        Block(new Vector3(9, 5, 0));
        // Shoot returns true for the shot that loosens the piece and false once it is loose.
        Assert.True(GunCtrl.Instance.CurrentGun.Shoot(new Vector3(9, 20, 0), Vector3.Down));
        Assert.False(GunCtrl.Instance.CurrentGun.Shoot(new Vector3(9, 20, 0), Vector3.Down));
    }

    [Fact]
    public void ABombThrowsAHundredPiecesAFrameAndPaysAfterTheLast()
    {
        Start(() => Soldier(FarAway));
        // Rows of 16, two units apart: piece 17 stands at (2, 9, 2). The farthest, number 239 at
        // (30, 9, 28), is about 42 from the origin and so within the radius of 50.
        var pieces = Enumerable.Range(0, 250).Select(i => Block(new Vector3(i % 16 * 2, 9, i / 16 * 2))).ToList();
        var otherLayer = Block(Vector3.Up, Layers.Prop);
        var bomb = new BombAttack();
        bomb.Init(Attack(1, radius: 50));

        // The strike itself throws the first 100 and pays nothing. The next two frames throw 100
        // and 50, and only then are all 250 paid.
        Assert.Equal(0, RewardsOf(() => bomb.Attack(otherLayer.Transform, Vector3.Zero, Vector3.Up)));
        Assert.Equal(100, pieces.Count(piece => piece.Get<Body>() is not null));
        Assert.Equal(250, RewardsOf(() => Game.Step(2)));
        Assert.Null(otherLayer.Get<Body>());
    }

    [Theory]
    [InlineData("area")]
    [InlineData("burst")]
    [InlineData("bomb")]
    [InlineData("column")]
    [InlineData("physics gun")]
    public void AnAttackKeepsNothingThatItStruckAlive(string kind)
    {
        Start(() => Soldier(FarAway));
        var (area, bomb, aim) = (new NormalAttack(), new BombAttack(), new SceneObject("Aim").Transform);
        var (burst, column) = (new BurstAttack(50), new ColumnAttack(50, _ => Vector3.Up));
        area.Init(Attack(1), "", "", applyImpulse: false);
        bomb.Init(Attack(1));
        Action<Vector3> strike = kind switch
        {
            "area" => point => area.Attack(aim, point, Vector3.Down),
            "burst" => point => burst.Attack(Attack(1), point, 3),
            "bomb" => point => bomb.Attack(aim, point, Vector3.Down),
            "column" => point => column.Attack(ShellRow, point, 5),
            _ => point => GunCtrl.Instance.CurrentGun.ShootAt(point + new Vector3(1, 1, 0), Vector3.Down, 3, 5),
        };

        var struck = StrikeAndDestroy(strike);
        // Gives a bomb the frames it needs to work through its pieces, so that nothing still
        // waiting holds the struck one.
        Game.Step(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers of the first let go.
        GC.Collect();

        Assert.False(struck.IsAlive, $"The {kind} attack keeps a destroyed piece alive.");
        // Keeps the attack reachable up to here. Otherwise it could be collected together with the
        // piece, and the test would pass even if the attack held on to it.
        GC.KeepAlive(strike);
    }

    [Fact]
    public void PropsBurstAtAnyHitAndSetEachOtherOff()
    {
        Start(() =>
        {
            Barrel(new Vector3(0, 0.5f, 0), TableIds.PropAttack(1));
            Barrel(new Vector3(5, 0.5f, 0), TableIds.PropAttack(1));
            Soldier(new Vector3(9, 0, 0));
        });

        // One barrel is hit, with no damage at all. No frame is stepped before the checks, so the
        // whole chain, down to the soldier's death, runs within this call.
        All<Explosive>()[0].Hit(0, false);

        Assert.All(All<Explosive>(), prop => Assert.NotNull(prop.Transform.GetChild(0).Get<Body>()));
        Assert.False(The<Role>().Alive);
    }

    [Fact]
    public void AnEffectsGivenDurationDoesNotStickToItsNextPlay()
    {
        const string Path = FxPrefabPath.fx_path + Puff;
        Start(() => Soldier(FarAway));
        Time.Scale = 0;

        var effect = ModelCreater.CreateParticle(Path, Vector3.Zero, duration: 2);
        Game.StepSeconds(1.9);
        Assert.True(effect.Alive);
        Game.StepSeconds(0.2);

        // The pool hands the same instance out again, so a duration left over from the first play
        // would come with it. This play must end by the effect's own length.
        Assert.Same(effect, ModelCreater.CreateParticle(Path, Vector3.Zero));
        Game.StepSeconds(PuffSeconds + 0.1);
        Assert.Empty(Out(Path));
    }

    [Theory]
    [InlineData(PrefabName.roleDefenseBullet, 20)]
    [InlineData(PrefabName.trafficDefenseBullet, 0)]
    public void AShellBurstsOnASoldiersBulletButNotOnAVehicles(string obstacle, float burstHeight)
    {
        Start(() => Soldier(FarAway));
        // The obstacle hangs at height 20 in the path of a shell falling from 30 to 0. A burst at
        // 20 means that it stopped the shell, a burst at 0 that the shell flew on to the ground.
        ModelCreater.CreateModelAt<EnemyBullet>(obstacle, new Vector3(0, 20, 0));

        Shoot(new Vector3(0, 30, 0), Vector3.Zero, Attack(1));

        AssertNear(Vector3.Up * burstHeight, Out(FxPrefabPath.fx_path + Puff).Single().Transform.Position, 0.5f);
    }

    // Nothing of the piece may stay on this frame's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference StrikeAndDestroy(Action<Vector3> strike)
    {
        var piece = Block(new Vector3(1, 0.5f, 0));
        strike(Vector3.Zero);
        // Without a real hit, the attack would have had nothing to hold and the test would prove
        // nothing.
        Assert.NotNull(piece.Get<Body>());
        piece.Destroy();
        return new WeakReference(piece);
    }
}
