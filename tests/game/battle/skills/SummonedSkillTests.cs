/*
 * Checks six skills whose units work on the field for a while: their damage and pay, their
 * replacement by a second release, their stay time and their looping sound. Tests call Arm, edit
 * the skill's row or its attack properties through AttackOf, release, and step the game to moments
 * chosen between two expected events. Units finds what is out by component type, bullets included,
 * and LoopingSounds counts the loops being played, so that leftovers of either kind show.
 */
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

/// <summary>The laser, tornado, flame eruption, pendulum bob, UFO and gatling, with their real templates.</summary>
public sealed class SummonedSkillTests : SkillTest
{
    [Theory]
    [InlineData(SkillType.Tornado, 2)]
    [InlineData(SkillType.FlameEruption, 2)]
    [InlineData(SkillType.PendulumBob, 2)]
    [InlineData(SkillType.UFO, 2)]
    [InlineData(SkillType.Gatlin, 2)]
    [InlineData(SkillType.Laser, 0)]
    public void ASkillDealsItsDamageAndPaysOnceForEachPiece(SkillType type, int rewards)
    {
        var attack = AttackOf(Arm(type));
        attack.radius = 16;
        Player.GetPowerUseByType(PowerType.power)!.lv = 5;
        Player.InitPowerData();
        Player.StartAttackDounleIncome();
        Block(TargetPlace + new Vector3(2, 0.5f, 0));
        Block(TargetPlace + new Vector3(0, 0.5f, 2));

        // Double income is running, yet the two blocks pay 2. The laser loosens scenery without
        // pay, hence its 0.
        Assert.Equal(rewards, RewardsOf(() => ReleaseAndWait(type, 2)));

        var scaled = Player.GetDamage_Skill(attack.damage);
        Assert.NotEqual(attack.damage, scaled);
        // Of these six the gatling alone grows with the power level; the others must deal the bare
        // damage of their row. Distinct allows any number of blows but fails when there was none.
        Assert.Equal([type == SkillType.Gatlin ? scaled : attack.damage], Target.Blows.Distinct());
    }

    [Theory]
    [InlineData(SkillType.Laser, 2)]
    [InlineData(SkillType.Tornado, 1)]
    [InlineData(SkillType.FlameEruption, 0)]
    [InlineData(SkillType.PendulumBob, 1)]
    [InlineData(SkillType.UFO, 1)]
    [InlineData(SkillType.Gatlin, 1)]
    public void ASecondReleaseReplacesTheFirstAndEndsWithTheStage(SkillType type, int units)
    {
        Arm(type);
        ReleaseAndWait(type, 0.9);
        ReleaseAndWait(type, 0.9);
        // The number is that of one release, so the first release's units must be gone. Bullets
        // are left out because the count is about what a release summons, not about what is in
        // flight.
        Assert.Equal(units, Units().Count(unit => unit is not Bullet));

        Stage.EndStage(true);
        Stage.NextStage();
        // Taken once the next stage has begun; any growth over the sixty frames would betray a
        // unit that still strikes.
        var blows = Target.Blows.Count;
        for (var frame = 0; frame < 60; frame++)
        {
            Assert.Empty(Units());
            Assert.Equal(0, LoopingSounds());
            Game.Step();
        }

        Assert.Equal(blows, Target.Blows.Count);
    }

    [Theory]
    [InlineData(SkillType.Laser, 1)]
    [InlineData(SkillType.Tornado, 1)]
    [InlineData(SkillType.UFO, 1)]
    [InlineData(SkillType.Gatlin, 0)]
    public void TheUnitsAndTheirSoundLastForTheStayTime(SkillType type, int loops)
    {
        // The samples lie on both sides of the 2 s: at 1.9 s the units are there, at 2.15 s they
        // and any bullets must be gone.
        Arm(type).stayTime = 2;
        ReleaseAndWait(type, 1.9);
        Assert.NotEmpty(Units());
        Assert.Equal(loops, LoopingSounds());

        Game.StepSeconds(0.25);
        Assert.Empty(Units());
        Assert.Equal(0, LoopingSounds());
    }

    [Fact]
    public void LaserBeamsAlternateSidesAndLoosenSceneryWithoutPay()
    {
        Arm(SkillType.Laser).bulletCount = 3;
        // Stands a tenth of the way from the target to the camera, so the beams meet it first and
        // the target takes no blow.
        var wall = Block(Vector3.Lerp(TargetPlace + Vector3.Up, CameraPlace, 0.1f), size: 3);

        Assert.Equal(0, RewardsOf(() => ReleaseAndWait(SkillType.Laser, 0.3)));

        // Sorted, so this shows two beams at -1 and one at 1 but not the order in which they came.
        Assert.Equal([-1, -1, 1], Units().Select(beam => beam.Transform.LocalPosition.X).Order());
        Assert.NotNull(wall.Get<Body>());
        Assert.Empty(Target.Blows);
    }

    [Fact]
    public void TornadoesShareOneCircleAndDragPiecesTowardsThemselves()
    {
        var row = Arm(SkillType.Tornado);
        row.bulletCount = 2;
        ReleaseAndWait(SkillType.Tornado, 0.1);
        var (first, second) = (Units()[0].Transform, Units()[1].Transform);
        var start = first.Position;
        Game.StepSeconds(1);
        // The speed is in degrees a second around the world's origin, so after one second the
        // first column stands where its start lands when turned by that angle. Equal distances
        // from the origin then put both columns on one circle.
        AssertNear(Quaternion.Euler(0, AttackOf(row).moveSpeed, 0) * start, first.Position, tolerance: 0.4f);
        Assert.Equal(first.Position.Length(), second.Position.Length(), tolerance: 0.01f);

        (row.bulletCount, AttackOf(row).moveSpeed) = (1, 0);
        ReleaseAndWait(SkillType.Tornado, 0.1);
        // Offset along X alone, so the whole sideways pull shows in the X of the velocity. It is
        // negative because the column stands on the lower side.
        var piece = Block(Units().Single().Transform.Position + new Vector3(3, 10, 0));
        // A piece has a Body once it is loosened, so this stops at the first pull, before further
        // ones can change the speed.
        Game.StepUntil(() => piece.Get<Body>() is not null);
        Assert.Equal(-AttackOf(row).force, piece.Require<Body>().Velocity.X, tolerance: 0.1f);
    }

    [Fact]
    public void EruptionsComeABeatApartAndOutlastTheStayTime()
    {
        var row = Arm(SkillType.FlameEruption);
        (row.bulletCount, row.attackCD, row.stayTime) = (3, 0.99f, 1);
        ReleaseAndWait(SkillType.FlameEruption, 0.5);
        // Sampled at 0.5, 1.5, 2.5, 3.5 and 4.5 s. The third blast falls after 2.5 s although the
        // stay time is 1, and the repeated 3 shows that no fourth follows.
        foreach (var blasts in new[] { 0, 1, 2, 3, 3 })
        {
            Assert.Equal(blasts, Target.Blows.Count);
            Game.StepSeconds(1);
        }
    }

    [Fact]
    public void ThePendulumHitsOneTargetInEachWaitAndLeavesAfterItsSwing()
    {
        var row = Arm(SkillType.PendulumBob);
        (row.attackCD, row.stayTime) = (5, 1);
        // A wait of 5 s outlasts the bob, so there is one hit to give and this second target must
        // go without.
        var neighbour = Block(TargetPlace + new Vector3(3, 1, 0), Layers.Target).Add<Dummy>();
        ReleaseAndWait(SkillType.PendulumBob, 1.25);
        // Still there at 1.25 s although the stay time is 1, and gone at 1.4: the swing is
        // finished first.
        Assert.Single(Units());

        Game.StepSeconds(0.15);
        Assert.Empty(Units());
        Assert.Single(Target.Blows);
        Assert.Empty(neighbour.Blows);
    }

    [Fact]
    public void TheUFOLiftsAPieceAndSwallowsIt()
    {
        Arm(SkillType.UFO);
        var piece = Block(TargetPlace + new Vector3(2, 0.5f, 0));
        ReleaseAndWait(SkillType.UFO, 4);
        // A swallowed piece is switched off, not destroyed, so its last height can still be read.
        // It started at 0.5.
        Assert.False(piece.IsActive);
        Assert.True(piece.Transform.Position.Y > 3);
    }

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.97f)]
    public void TheSaucerOverATargetAtTheViewsSideShowsInItsMiddleAndStillSwallowsWhatItLifts(float side)
    {
        Arm(SkillType.UFO);
        var camera = Camera.Main!;
        var (near, far) = (camera.ViewportToWorld(new(side, 0.5f, 1)), camera.ViewportToWorld(new(side, 0.5f, 2)));
        // Follows the view ray down to the ground. With near at height 9 and far at 8, the factor
        // is 9 / (9 - 8) = 9, and nine such steps from near end at height 0.
        var edge = near + (far - near) * (near.Y / (near.Y - far.Y));
        // Arm registered this marker as the place to aim at, so moving it moves the aim to the
        // side of the view.
        SceneObject.Find("Marker")!.Transform.Position = edge;
        var piece = Block(edge + new Vector3(0, 0.5f, 0));

        ReleaseAndWait(SkillType.UFO, 4);
        var ufo = Units().OfType<UFO>().Single().Transform;
        var saucer = ufo.Children.Single(child => child.Name == "Saucer");
        // The unit itself must stay over the target, outside 0.05 to 0.95 of the view's width; the
        // saucer alone is shown further in. Without this check a unit moved to the middle would
        // pass too.
        Assert.True(MathF.Abs(camera.WorldToViewport(ufo.Position).X - 0.5f) > 0.45f);
        Assert.InRange(camera.WorldToViewport(saucer.Position).X, 0.29f, 0.71f);
        Assert.False(piece.IsActive);
        Assert.True(piece.Transform.Position.Y > 3);
    }

    [Fact]
    public void TheGatlingSlidesInBeforeItFiresFromEachMuzzleInTurn()
    {
        var row = Arm(SkillType.Gatlin);
        (row.attackCD, AttackOf(row).moveSpeed) = (0.19f, 0);
        // Nothing may be fired for 0.6 s, though that is three times the cooldown: the gatling is
        // still sliding in.
        ReleaseAndWait(SkillType.Gatlin, 0.6);
        Assert.Empty(Out(PrefabName.gatlinBullet));

        var muzzles = Units().OfType<Gatlin>().Single()._bulletPosList;
        // Going back to 0 after 1 shows that the turn wraps around after two muzzles.
        foreach (var muzzle in new[] { 0, 1, 0 })
        {
            var earlier = Out(PrefabName.gatlinBullet);
            Game.StepUntil(() => Out(PrefabName.gatlinBullet).Length > earlier.Length);
            // A bullet speed of 0 keeps the new bullet by its muzzle, so its place tells which one
            // fired. Single also fails if both fire in one frame.
            var bullet = Out(PrefabName.gatlinBullet).Except(earlier).Single();
            AssertNear(muzzles[muzzle].Position, bullet.Transform.Position, tolerance: 0.5f);
        }
    }

    /// <summary>
    /// Tests set fields on the answer to change what the skill does, so it has to be the table's
    /// own object and not a copy.
    /// </summary>
    private static AttackProperties AttackOf(SkillConfig row) => AttackMgr.Instance.GetAttackProperties(row.attackId)!;

    [Theory]
    [InlineData(SkillType.Tornado)]
    [InlineData(SkillType.UFO)]
    public void ColumnsOfOneKindSoundOneLoopForAsLongAsAnyOfThemLives(SkillType type)
    {
        Arm(type).bulletCount = 3;
        ReleaseAndWait(type, 0.9);
        Assert.Equal(1, LoopingSounds());

        // The second release's columns begin before the first's end.
        ReleaseAndWait(type, 0.9);
        Assert.Equal(1, LoopingSounds());

        Game.StepUntil(() => Units().Length == 0);
        // Gives the sound one more frame to stop after the last column has gone.
        Game.Step();
        Assert.Equal(0, LoopingSounds());
    }

    /// <summary>
    /// A unit of a type not named here goes uncounted, so a new summoned skill needs its type
    /// added.
    /// </summary>
    private static PooledModel[] Units() =>
    [
        .. SceneObject.FindAll<PooledModel>()
            .Where(model => model is Laser or Tornado or PendulumBob or UFO or Gatlin or Bullet),
    ];

    private static int LoopingSounds() => All<SoundSource>().Count(source => source is { Loop: true, IsPlaying: true });
}
