/*
 * Drives six area skills through whole releases and checks the damage they deal, what they pay and
 * when their units are gone. A test first calls Arm in the base class, which starts a stage with
 * one undying target and answers the skill's row. The test then edits that row or its attack
 * properties, so edits must come after Arm and before the release. What is in the scene is counted
 * by UnitsOut, which sums over the prefab paths that Units gives for the skill.
 */
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

/// <summary>The six skills that bombard the town, with their real templates.</summary>
public sealed class BombardmentTests : SkillTest
{
    /// <summary>
    /// Lists helper prefabs too, such as the bomber beside its bullets, because a path left out
    /// would let its leftovers go unseen. The order of the keys is the order of the expected list
    /// in the test of releases after the end.
    /// </summary>
    private static readonly Dictionary<SkillType, string[]> Units = new()
    {
        [SkillType.ClusterMissile] = [PrefabName.clusterMissileBullet],
        [SkillType.Meteorite] = [PrefabName.meteorite],
        [SkillType.Aircraft] = [PrefabName.bomberBullet, PrefabName.bomber],
        [SkillType.LightningStorm] = [PrefabName.lightning],
        [SkillType.DensityBombing] = [PrefabName.densityBombingBullet],
        [SkillType.Nuclear] = [PrefabName.nuclear, PrefabName.nuclearSignal],
    };

    public static TheoryData<SkillType> Skills => [.. Units.Keys];

    [Theory]
    [InlineData(SkillType.ClusterMissile, true)]
    [InlineData(SkillType.Meteorite, false)]
    [InlineData(SkillType.Aircraft, true)]
    [InlineData(SkillType.LightningStorm, true)]
    [InlineData(SkillType.DensityBombing, true)]
    [InlineData(SkillType.Nuclear, false)]
    public void ASkillHitsItsTargetAndPaysSingleForEachPieceItLoosens(SkillType type, bool growsWithPower)
    {
        var row = Arm(type);
        var attack = AttackMgr.Instance.GetAttackProperties(row.attackId)!;
        // Both blocks stand 1.5 from the aim, so this radius takes them in whatever the row itself
        // says.
        attack.radius = 8;
        Player.GetPowerUseByType(PowerType.power)!.lv = 5;
        Player.InitPowerData();
        Player.StartAttackDounleIncome();
        Block(TargetPlace + new Vector3(1.5f, 0.5f, 0));
        Block(TargetPlace + new Vector3(0, 0.5f, 1.5f));

        // Double income is running, yet two loosened blocks must pay 2 and not 4.
        Assert.Equal(2, RewardsOf(() => ReleaseAndWait(type, 6)));

        // Guards the growsWithPower column: if level 5 left the damage as it was, both cases would
        // expect the same number.
        Assert.NotEqual(attack.damage, Player.GetDamage_Skill(attack.damage));
        var damage = growsWithPower ? Player.GetDamage_Skill(attack.damage) : attack.damage;
        Assert.Equal([damage], Target.Blows.Distinct());
        Assert.Equal(0, UnitsOut(type));
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void NothingOfEitherOfTwoReleasesReachesTheNextStage(SkillType type)
    {
        Arm(type);
        ReleaseAndWait(type, 0.6);
        ReleaseAndWait(type, 0.6);
        // Proves that there was something to clear away, or the zeros below would mean nothing.
        Assert.NotEqual(0, UnitsOut(type));

        Stage.EndStage(true);
        Stage.NextStage();
        for (var frame = 0; frame < 60; frame++)
        {
            // Checked before the step, so the very first frame of the new stage counts as well.
            Assert.Equal(0, UnitsOut(type));
            Game.Step();
        }
    }

    [Theory]
    [InlineData(SkillType.ClusterMissile, 12, new[] { 5, 10, 12, 12 })]
    [InlineData(SkillType.ClusterMissile, 5, new[] { 5, 5 })]
    [InlineData(SkillType.DensityBombing, 10, new[] { 4, 8, 10, 10 })]
    [InlineData(SkillType.Meteorite, 1, new[] { 1, 1 })]
    [InlineData(SkillType.Meteorite, 2, new[] { 0, 1, 2, 2 })]
    public void TheCountIsSharedOutBeatByBeat(SkillType type, int count, int[] inFlight)
    {
        // Samples fall at 0.25, 0.75, 1.25 and 1.75 s, and a beat of 0.49 s puts one beat between
        // two samples. Twelve missiles thus show as 5, 10, 12 and 12, where the repeated last
        // number proves that nothing more is released.
        var row = Arm(type);
        (row.bulletCount, row.attackCD) = (count, 0.49f);
        // Slow units are still in flight at the last sample, so the count out equals the count
        // released so far.
        AttackMgr.Instance.GetAttackProperties(row.attackId)!.moveSpeed = 1;
        ReleaseAndWait(type, 0.25);
        foreach (var expected in inFlight)
        {
            Assert.Equal(expected, UnitsOut(type));
            Game.StepSeconds(0.5);
        }
    }

    [Fact]
    public void AfterTheEndOnlyTheMissilesAndTheStormCanBeReleased()
    {
        Arm(SkillType.DensityBombing);
        SkillTrigger.Instance.TriggerSkill(SkillType.Nuclear);
        Assert.Equal(0, UnitsOut(SkillType.Nuclear));

        SkillTrigger.Instance.TriggerSkill(SkillType.DensityBombing);
        Stage.EndStage(true);
        // With all skills owned, a refusal below can come from the end of the stage alone.
        Player.PM_UnlockAllSkill();
        foreach (var type in Units.Keys) SkillTrigger.Instance.TriggerSkill(type);
        Game.StepSeconds(1.4);

        // Four is a single beat of this skill, as in the beat test: the salvo begun before the end
        // gets no second one.
        Assert.Equal(4, UnitsOut(SkillType.DensityBombing));
        Assert.Equal(
            [SkillType.ClusterMissile, SkillType.LightningStorm, SkillType.DensityBombing],
            Units.Keys.Where(type => UnitsOut(type) > 0));
    }

    [Fact]
    public void TheBomberDropsInRealTimeButNotWhileTheGameStandsStill()
    {
        Arm(SkillType.Aircraft).attackCD = 0.49f;
        Time.Scale = 0.01f;
        ReleaseAndWait(SkillType.Aircraft, 2.2);
        // Five drops 0.49 s apart span 1.96 s and fit into 2.2 real seconds, while a sixth would
        // need 2.45. Scaled time has moved by 0.022 s, so the dropped bullets are still out.
        Assert.Equal(5, Out(PrefabName.bomberBullet).Length);

        Time.Scale = 0;
        Game.StepSeconds(2);
        Assert.Equal(5, Out(PrefabName.bomberBullet).Length);
    }

    [Fact]
    public void TheNuclearBombHitsWhatItFallsThroughAndStillExplodes()
    {
        Arm(SkillType.Nuclear);
        var inTheWay = Block(new Vector3(0, 5, 0), Layers.Target).Add<Dummy>();
        ReleaseAndWait(SkillType.Nuclear, 2);
        // One blow comes from the fall through it and one from the explosion, which is the one
        // that the target takes.
        Assert.Equal(2, inTheWay.Blows.Count);
        Assert.Single(Target.Blows);
    }

    [Fact]
    public void NoMeteoriteThatLandsCutsShortTheWhistleOfOneStillFalling()
    {
        Arm(SkillType.Meteorite).bulletCount = 3;
        SkillTrigger.Instance.TriggerSkill(SkillType.Meteorite);
        Game.StepUntil(() => Target.Blows.Count == 1);
        Game.Step();
        Assert.NotEmpty(Out(PrefabName.meteorite));
        // A meteorite still falling must be heard, so the whistles may not be fewer than those
        // out. The one that landed may still sound, hence the upper bound of 3.
        Assert.InRange(Whistles(), Out(PrefabName.meteorite).Length, 3);

        Game.StepUntil(() => Out(PrefabName.meteorite).Length == 0);
        Assert.Equal(0, Whistles());

        static int Whistles() => All<SoundSource>().Count(source =>
            source.IsPlaying && source.Clip == Resources.Load<SoundClip>(GameAudio.meteoriteFly));
    }

    private static int UnitsOut(SkillType type) => Units[type].Sum(path => Out(path).Length);
}
