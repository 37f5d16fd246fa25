/*
 * Tests how a stage starts, is won, lost or revived, and how the camera moves meanwhile. Start
 * returns once the battle runs, StartIntro while the intro still plays. Tests then kill targets,
 * hit the base or call EndStage, and compare the state of Stage with the recorded events. The
 * order matters: events are recorded before the action that raises them, and the slow motion after
 * an ending must pass before time runs normally.
 */
using static Quellmarch.Tests.FiringRange;

namespace Quellmarch.Tests;

public sealed class StageFlowTests : BattleTest
{
    private const int RewardStage = 7;
    private const int BossStage = 10;

    [Fact]
    public void TheLastKillWinsAndTheNextStageStartsAfresh()
    {
        Start(() =>
        {
            Soldier(Vector3.Zero);
            Vehicle(new Vector3(9, 0, 0));
        });
        Assert.Equal((1, 1, 2), (Stage.MaxRoleCount, Stage.MaxTrafficCount, Stage.MaxTargetCount));
        // The aim point is the head at 2.5, and the target position lies 1 above it.
        AssertNear(new Vector3(0, 3.5f, 0), Stage.GetFirstTarget());

        The<Role>().Death(false);
        Assert.True(Stage.InGaming);
        // Here the height is taken from the vehicle's own place, 0 + 1, and not from its turret at
        // 2.
        AssertNear(new Vector3(9, 1, 0), Stage.GetRandomTargetPos());

        The<Traffic>().Death(false);
        Assert.False(Stage.InGaming);
        Assert.Equal(Config.passSlowTimeScale, Time.Scale);
        Assert.Equal((GameCtrl.NoTarget, Vector3.Zero), (Stage.GetFirstTarget(), Stage.GetRandomTargetPos()));
        Game.StepSeconds(Config.passSlowTime + 0.1);
        Assert.Equal(1, Time.Scale);

        Stage.NextStage();
        Game.StepUntil(() => Stage.InGaming);
        // The next stage has both targets again, although both were killed in the last.
        Assert.Equal((2, 2, 2), (Player.CurrentStage, Stage.RestTargetCount, Stage.MaxTargetCount));
    }

    [Fact]
    public void ALostStageEndsOnceAndIsPlayedAgain()
    {
        // Without revivals a deadly hit ends the stage at once instead of making an offer.
        Start(() => Soldier(Vector3.Zero), tune: () => Config.resurgenceTimes = 0);
        var ends = Game.Record(EnumEventType.Event_Game_End);

        Stage.Player!.Hit(Config.playerHealth, default);
        // The stage is already lost, so neither the last kill, a win nor a revival may end it
        // again or bring the base back.
        The<Role>().Death(false);
        Stage.EndStage(true);
        Stage.PlayerReborn();
        Assert.Single(ends);
        Assert.False(Stage.Player.Alive);

        Game.StepSeconds(Config.passSlowTime + 0.1);
        var saved = File.ReadAllText(Game.SavePath);
        Stage.NextStage();
        // Going on after a loss saves the game too, even though the stage number stays at 1.
        Assert.NotEqual(saved, File.ReadAllText(Game.SavePath));
        Game.StepUntil(() => Stage.InGaming);
        Assert.Equal((1, true), (Player.CurrentStage, Stage.Player.Alive));
    }

    [Fact]
    public void HitsDuringTheReviveOfferNeitherUseARevivalNorEndTheStage()
    {
        Start(() => Soldier(Vector3.Zero), tune: () => Config.resurgenceTimes = 2);
        var home = Stage.Player!;
        home.Hit(home.MaxHealth * 0.3f, default);
        Assert.Equal(0.7f, home.HealthValue.Value, 3);

        // Four deadly hits are more than the two revivals, so if hits during the offer were
        // counted, none would be left. Health stays at 0 while the base still counts as alive.
        for (var i = 0; i < 4; i++) home.Hit(home.MaxHealth, default);
        Assert.True(Stage.InGaming && home.Alive && Stage.EnableResurgence());
        Assert.Equal(0, home.HealthValue.Value);

        Stage.PlayerReborn();
        Assert.Equal(1, home.HealthValue.Value);
    }

    [Fact]
    public void AStageWonDuringItsIntroStartsNoShooter()
    {
        StartIntro(() => Soldier(Vector3.Zero));
        var starts = Game.Record(EnumEventType.Event_Game_FirstShoot);
        var introEnds = Game.Record(EnumEventType.Event_Camera_AnimEnd);

        The<Role>().Death(false);
        // The intro plays to its end after the win, and that end is what would normally let the
        // shooter begin.
        Game.StepUntil(() => introEnds.Count > 0);

        Assert.Empty(starts);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyAWonBossStageCountsAsAWin(bool success, int wins)
    {
        Start(() => Soldier(Vector3.Zero), BossStage);

        Stage.EndStage(success);

        var tasks = QuestConfigTaskMgr.Instance;
        // The daily task counts a boss stage that was played, so it is 1 in both cases; only the
        // achievement below depends on winning.
        Assert.Equal(1, Player.DailyTaskList.First(
            task => tasks.GetDailyConfigById(task.taskConfigId)!.questType == (int)QuestType.PassBoss).curNum);
        Assert.Equal(wins, Player.AchievementTaskList.First(
            task => tasks.GetAchConfigById(task.taskConfigId)!.questType == (int)QuestType.WinBoss).curNum);
    }

    [Fact]
    public void ATargetWithoutAnAimPointIsAimedAtItself()
    {
        Start(() => Marker(new Vector3(4, 0, 2)).Owner.Add<TargetTest>());

        // Its own position is used in place of an aim point, with the same 1 added to the height.
        AssertNear(new Vector3(4, 1, 2), Stage.GetFirstTarget());
    }

    [Fact]
    public void ARewardStageEndsByItsCountdownAloneWhichHoldsForARevive()
    {
        StartIntro(() => Soldier(new Vector3(5, 0, 0)), RewardStage, () => Player.CurrentStageSetting!.stageTime = 3);
        // A reward stage gives no target position, even with a living soldier at (5, 0, 0).
        Assert.Equal(Vector3.Zero, Stage.GetRandomTargetPos());
        The<Role>().Death(false);

        Stage.Player!.Hit(Config.playerHealth, default);
        // Longer than the whole stage time of 3, so a countdown running during the offer would
        // have ended the stage.
        Game.StepSeconds(4);
        Assert.Equal((true, 3), (Stage.InGaming, Stage.RemainTime.Value));

        Stage.PlayerReborn();
        // After the revival the full 3 seconds still have to pass, and the end leaves the base
        // alive.
        Game.StepUntil(() => !Stage.InGaming, withinSeconds: 3.5);
        Assert.Equal((true, 0), (Stage.Player.Alive, Stage.RemainTime.Value));
    }

    [Fact]
    public void TheCameraKeepsTheZoomThroughItsIntroOrbitAndFlights()
    {
        const float Zoom = 1.2f;
        StartIntro(() => Soldier(Vector3.Zero), tune: () =>
        {
            Config.cameraMoveSpeed = 90;
            Player.SetCameraDistance(Zoom);
        });
        var camera = Camera.Main!.Transform;
        var introEnds = Game.Record(EnumEventType.Event_Camera_AnimEnd);
        Game.StepSeconds(0.9);
        // The clip sets the plain place of the camera, so the zoom has to be applied on top of it:
        // 40 / 1.2 is about 33.3.
        AssertNear(CameraPlace / Zoom, camera.Position, 1.5f);
        Game.StepUntil(() => introEnds.Count > 0);
        // With the step that ended the intro these are 30 steps, one second, in which 90 degrees a
        // second make a quarter turn. One step more or less would be 3 degrees, about 1.7 units,
        // far outside the tolerance.
        Game.Step(29);
        var place = camera.Position;
        AssertNear(new Vector3(-40, 40, 0) / Zoom, place, 0.1f);

        var arrivals = Game.Record(EnumEventType.Event_Camera_MoveToDeckEnd);
        Events.Raise(EnumEventType.Event_Camera_MoveToDeck, Marker(Vector3.One));
        Game.StepUntil(() => arrivals.Count > 0);
        // Time stands still at the deck, so the flights cannot depend on scaled time.
        Assert.Equal(0, Time.Scale);
        AssertNear(Vector3.One, camera.Position);

        Events.Raise(EnumEventType.Event_Camera_MoveBackFromDeck);
        // Time runs again only when the camera is back, so its place can be compared before the
        // orbit carries it on.
        Game.StepUntil(() => Time.Scale == 1);
        AssertNear(place, camera.Position);
    }
}
