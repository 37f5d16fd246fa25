/*
 * Checks that leaving a stage in full battle takes its weapons and looping sounds along. The test
 * gives the player the turret types at 1 each, makes both sides outlast the fight, sets off the
 * skills, and then leaves either by skipping or by winning. Weapons and Loops look at what is out
 * of the pool and what still sounds, before and after the change.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The whole arsenal at once, on a real stage of the endless turns.</summary>
public sealed class LeftoverTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoWeaponOfAStageReachesTheNext(bool isSkipped)
    {
        var turrets = Enum.GetValues<BallType>().Where(type => type != BallType.none)
            .ToDictionary(type => type, _ => 1);
        using var game = HeadlessGame.Start(new PreparedPlayer { Stage = 404, Turrets = turrets });
        // Neither side can die with these values, so the stage ends only when the test says so.
        EnemyMgr.Instance.GetEnemyConfig(4)!.health = 1e9f;
        ConstantMgr.Config.playerHealth = 1_000_000_000;

        // Slow shells and long lives: nothing ends by itself before the stage is left.
        foreach (var row in BallMgr.Instance.Balls) (row.cd, row.moveSpeed, row.duration) = (1, 1, 100);
        foreach (var row in SkillMgr.Instance.SkillConfigDict.Values.SelectMany(rows => rows)) row.stayTime = 100;
        game.StepUntil(() => Weapons().OfType<Bullet>().Any() && Weapons().OfType<Meteorite_Deck>().Any());
        foreach (var skill in game.Player.Skills) SkillTrigger.Instance.TriggerSkill(skill.typeId);
        game.StepSeconds(0.7);
        // Proves that there is something to clean up; without it the empty results below would
        // mean nothing.
        Assert.Contains(Weapons(), weapon => weapon is Gatlin);
        Assert.NotEmpty(Loops());

        // Has to be recorded before the stage is left, or the start of the next could be missed.
        var starts = game.Record(EnumEventType.Event_Stage_Start);
        if (isSkipped)
        {
            GameCtrl.Instance.NextStage_PM();
        }
        else
        {
            GameCtrl.Instance.EndStage(true);
            GameCtrl.Instance.NextStage();
        }

        game.StepUntil(() => starts.Count > 0);
        game.StepSeconds(0.6);

        Assert.All(Weapons(), weapon => Assert.IsType<UAVModel>(weapon));
        // The drones are the one kind allowed, and exactly as many as the player owns, so none of
        // the last stage is left among them.
        Assert.Equal(game.Player.GetTrunCount(), Weapons().Count());
        Assert.Empty(Loops());
        Assert.Empty(game.Errors);
    }

    private static IEnumerable<PooledModel> Weapons() => TemplatePool.Taken()
        .Select(taken => taken.Instance.Get<PooledModel>())
        .OfType<PooledModel>()
        .Where(model => model is not ParticleFx);

    private static IEnumerable<SoundSource> Loops() =>
        SceneObject.FindAll<SoundSource>().Where(source => source is { Loop: true, IsPlaying: true });
}
