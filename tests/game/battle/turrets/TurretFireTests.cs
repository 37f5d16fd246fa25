/*
 * Fires four kinds of turret at a row of vehicles and checks damage, pay, the rhythm of a salvo
 * and what the end of a stage recalls. StartWith in the base class builds the range and sets long
 * cooldowns, so a turret fires when Launch tells it to, unless a test shortens its cooldown.
 * VehiclePlaces must be filled before StartWith, which reads it, and rows must be edited after it,
 * since it overwrites the cooldowns.
 */
namespace Quellmarch.Tests;

public sealed class TurretFireTests : TurretTest
{
    /// <summary>
    /// Each turret must be paired with the prefab that it really fires, or Launch would wait for a
    /// shell that never comes.
    /// </summary>
    public static TheoryData<BallType, string> Shells => new()
    {
        { BallType.rocket, PrefabName.Meteorite_Deck },
        { BallType.tank, PrefabName.TankBullet },
        { BallType.flame, PrefabName.Laser_Deck },
        { BallType.particle, PrefabName.ParticalBullet },
    };

    private static bool IsBeamHumming => All<SoundSource>()
        .Any(source => source.IsPlaying && source.Clip == Resources.Load<SoundClip>(GameAudio.laserLoop));

    // A beam of 1.8 s strikes every 0.4 s. An orb hits once directly, and again in its burst.
    [Theory]
    [InlineData(BallType.rocket, PrefabName.Meteorite_Deck, 1)]
    [InlineData(BallType.tank, PrefabName.TankBullet, 1)]
    [InlineData(BallType.flame, PrefabName.Laser_Deck, 4)]
    [InlineData(BallType.particle, PrefabName.ParticalBullet, 2)]
    public void EveryShotDealsItsRowsDamageScaledAsAutomaticFire(BallType type, string shell, int hits)
    {
        StartWith(type);
        (Row(type).duration, Config.flameDamageInterval) = (1.8f, 0.4f);
        // Lifts automatic fire above the bare row, which the check below confirms; otherwise
        // unscaled damage would pass too.
        Player.GetCurrentPowerConfig(PowerType.interval)!.damage = 7;
        var damage = Player.GetDamage_Auto(Row(type).damage);
        Assert.True(damage > Row(type).damage);

        // The second shot is the first one's object, back from the pool.
        for (var shot = 1; shot <= 2; shot++)
        {
            Launch(type, shell);
            Game.StepUntil(() => Out(shell).Length == 0);
            // The target is not healed between shots, so the sum grows: after two orbs of two hits
            // it is 2 * 2 = 4 times the damage.
            Assert.Equal(shot * hits * damage, DamageTaken(Target), 0.05f);
        }
    }

    [Theory]
    [InlineData(BallType.rocket, PrefabName.Meteorite_Deck, 2.2f, 1)]
    [InlineData(BallType.tank, PrefabName.TankBullet, 10, 1)]
    [InlineData(BallType.flame, PrefabName.Laser_Deck, 10, 0)]
    [InlineData(BallType.particle, PrefabName.ParticalBullet, 10, 1)]
    public void ALoosenedBuildingPaysOnceAndNeverDouble(BallType type, string shell, float before, int rewards)
    {
        StartWith(type);
        Player.StartAttackDounleIncome();
        // Stands in the line from the deck at Z -20 to the target at the origin: halfway for three
        // of the shells, but close to the target for the rocket.
        var piece = FiringRange.Block(new Vector3(0, 1.5f, -before), size: 2);

        var paid = RewardsOf(() =>
        {
            Launch(type, shell);
            Game.StepUntil(() => Out(shell).Length == 0);
        });

        Assert.NotNull(piece.Get<Body>());
        Assert.Equal(rewards, paid);
    }

    [Fact]
    public void AnOrbThatMeetsNothingBurstsAtItsAimAndPaysForSceneryOfAnyKind()
    {
        StartWith(BallType.particle);
        // Far from the vehicle at the origin, so nothing stops the orb before its aim. The two
        // blocks stand 3 to either side of its path, where the burst alone can reach them.
        var aim = new Vector3(30, 1.5f, 0);
        FiringRange.Block(aim + new Vector3(0, -1, 3));
        FiringRange.Block(aim + new Vector3(0, -1, -3), Layers.Prop);
        var orb = The<ParticalBallDeckModel>().CreateParticalBullet(aim with { X = 20 }, aim);

        Assert.Equal(2, RewardsOf(() => Game.StepUntil(() => !orb.Alive)));
    }

    [Fact]
    public void ACannonShellPiercesEveryTargetInItsLineOnce()
    {
        VehiclePlaces.AddRange(new Vector3(0, 1, -8), new Vector3(0, 1, 8));
        StartWith(BallType.tank);

        Launch(BallType.tank, PrefabName.TankBullet);
        // Hits do not use up the shell, so it is gone only when its lifetime has run out.
        Game.StepSeconds(Config.tankBulletLifetime + 0.1);

        var damage = Player.GetDamage_Auto(Row(BallType.tank).damage);
        Assert.All(All<Traffic>(), vehicle => Assert.Equal(damage, DamageTaken(vehicle), 0.01f));
        Assert.Empty(Out(PrefabName.TankBullet));
    }

    [Fact]
    public void ASalvoFiresOnceASecondAndSwallowsTheCooldownsThatEndWithinIt()
    {
        StartWith(BallType.tank);
        var row = Row(BallType.tank);
        (row.cd, row.ballCount, Config.tankBulletLifetime) = (1.5f, 3, 0.1f);
        var shots = new List<float>();

        while (shots.Count < 5)
        {
            Game.StepUntil(() => Out(PrefabName.TankBullet).Length > 0);
            shots.Add(Time.Now);
            // Longer than the shell's life of 0.1 s, so that the same shell is not counted twice.
            Game.StepSeconds(0.3);
        }

        // Rounds to quarters of a second, which absorbs a few frames: 1.04 becomes 1, but a shot
        // at 1.5 would stay 1.5.
        Assert.Equal([0, 1, 2, 3, 4], shots.Select(time => MathF.Round((time - shots[0]) * 4) / 4));
    }

    [Theory]
    [MemberData(nameof(Shells))]
    public void TheEndOfAStageRecallsWhatIsInFlightAndEndsTheSalvo(BallType type, string shell)
    {
        StartWith(type);
        Row(type).ballCount = 3;
        Launch(type, shell);
        Game.StepSeconds(0.1);

        Stage.EndStage(true);

        // The recall has one frame to take effect. The frames after it would show later shots of
        // the salvo.
        Game.Step();
        for (var frame = 0; frame < 120; frame++, Game.Step()) Assert.Empty(Out(shell));
        Assert.Equal(0, DamageTaken(Target));
        Assert.False(IsBeamHumming);
    }

    [Fact]
    public void ARocketThatIsBeingRaisedAtTheEndIsNeverLaunched()
    {
        StartWith(BallType.rocket);
        var deck = The<GeneralBallDeckModel>();
        deck.Fire();
        // The rocket shown on the deck is active while it is being raised, before the flying shell
        // exists.
        Game.StepUntil(() => deck._bulletGo.IsActive);

        Stage.EndStage(true);

        for (var frame = 0; frame < 120; frame++, Game.Step()) Assert.Empty(Out(PrefabName.Meteorite_Deck));
        Assert.False(deck._bulletGo.IsActive);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    public void ABeamHumsOnlyWhileItBurns(float duration)
    {
        StartWith(BallType.flame);
        Row(BallType.flame).duration = duration;

        Launch(BallType.flame, PrefabName.Laser_Deck);
        // 0.7 s lies between the two durations, so one beam has gone silent and the other still
        // hums; at 1.4 s both must be over.
        Game.StepSeconds(0.7);
        Assert.Equal(duration > 0.7f, IsBeamHumming);

        Game.StepSeconds(0.7);
        Assert.False(IsBeamHumming);
    }
}
