/*
 * Runs the player's long-term progress against the real game: daily tasks, achievement tiers, the
 * ranking, the tutorial and the loading of tables. Tests report progress through Player, then look
 * at the task lists, whose order is part of what is checked because finishing or claiming a task
 * sorts them again. Several replace a table before launch to get small known numbers, or restart
 * to show what survives in the save.
 */
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class ProgressTests : DataTest
{
    [Fact]
    public void ADailyTaskFinishesOnceAndWaitsForBothClaims()
    {
        Start();
        var finishes = Game.Record(EnumEventType.Event_Task_Finish);
        // Taken now, because the reports below reorder the list.
        var login = Player.DailyTaskList[0];
        Player.OnTaskDataChanged(QuestType.UseSkill, 10);
        Player.OnTaskDataChanged(QuestType.UseSkill, 10);
        // The finish event fires once over both reports, while the count runs on to 20.
        Assert.Equal((1, 20), (finishes.Count, Progress(QuestType.UseSkill)));

        // This marks only the first claim as taken. The second, isAgainReward, is still open, so
        // the daily check stays true; once login has both, it sinks to the end behind tasks with a
        // claim left.
        Player.DailyTaskList.ForEach(task => task.isReward = task.isFinish);
        Assert.Equal((false, true), (Player.IsHaveTaskReward(), Player.IsHaveDailyTaskReward()));
        login.isAgainReward = true;
        Player.OnTaskGainReward_Daily();
        Assert.Same(login, Player.DailyTaskList[^1]);
        Assert.True(Player.DailyTaskList[0].isReward);
    }

    [Fact]
    public void OneReportFinishesEveryTaskOfItsKindAlthoughEachSortsTheList()
    {
        // Both tasks of type 3 are met by a report of 2. Finishing one sorts the list in the
        // middle of the update, and a task skipped by that would be missing from the result.
        Start(beforeLaunch: () => ReplaceTable(Files.dailyQuestConfig, """
            [{"id": 401, "questType": 4, "questNum": 900},
             {"id": 302, "questType": 3, "questNum": 2}, {"id": 301, "questType": 3, "questNum": 1}]
            """));
        Player.OnTaskDataChanged(QuestType.UseSkill, 2);
        Assert.Equal([301, 302], Player.DailyTaskList.Where(task => task.isFinish).Select(task => task.taskConfigId));
    }

    [Fact]
    public void AnAchievementGoesOnWhenItsOpenTierLeavesTheTable()
    {
        // Ids equal the wins needed. Claiming tier 1 opens tier 2, which the second table lacks,
        // so after the restart tier 3 is open with the one win carried over and the claimed tier 1
        // comes last.
        Start(beforeLaunch: () => UseTiers(1, 2, 3));
        Player.OnTaskDataChanged(QuestType.WinBoss, 1);
        Player.AchievementTaskList[0].isReward = true;
        Player.OnTaskGainReward_Ach(Player.AchievementTaskList[0]);

        Restart(beforeLaunch: () => UseTiers(1, 3));
        Assert.Equal([(3, 1), (1, 1)], Player.AchievementTaskList.Select(task => (task.taskConfigId, task.curNum)));

        static void UseTiers(params int[] wins)
        {
            var rows = wins.Select(count => $$"""{"id": {{count}}, "questType": 12, "questNum": {{count}} }""");
            ReplaceTable(Files.achievementQuestConfig, $"[{string.Join(',', rows)}]");
        }
    }

    [Fact]
    public void ClaimingATierOpensTheNextOnceWithTheProgressCarriedOver()
    {
        Start();
        var before = Player.AchievementTaskList.Count;
        Player.OnTaskDataChanged(QuestType.PassLV, 12);
        var claimed = Player.AchievementTaskList[0];
        claimed.isReward = true;
        Player.OnTaskGainReward_Ach(claimed);
        // The repeated claim must add no further tier, hence before + 1 below. The next tier
        // starts with the 12 already counted and is finished at once.
        Player.OnTaskGainReward_Ach(claimed);
        Assert.Same(claimed, Player.AchievementTaskList[^1]);

        Restart();
        Assert.Equal(before + 1, Player.AchievementTaskList.Count);
        Assert.True(Player.AchievementTaskList[0] is { curNum: 12, isFinish: true, isReward: false });
    }

    /// <summary>
    /// The table makes 10 rivals at stages 20 to 30 and 9 at stages 2 to 9. At stage 15 the player
    /// is therefore 11th and is shown with ranks 10 and 12 after the podium, the fourth row being
    /// filler; at stage 1 the player is 20th and last, so the window ends there.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 1, 2, 3, 4, 5, 6, 7 }, false)]
    [InlineData(15, new[] { 1, 2, 3, 4, 10, 11, 12 }, true)]
    [InlineData(1, new[] { 1, 2, 3, 4, 18, 19, 20 }, true)]
    public void TheRankingWindowShowsThePodiumAndThePlayersNeighbours(int stage, int[] ranks, bool hasFiller)
    {
        Start(new PreparedPlayer { Stage = stage }, () => ReplaceTable(Files.rankingConfig, """
            [{"downSection": 20, "upSection": 30, "count": 10}, {"downSection": 2, "upSection": 9, "count": 9}]
            """));
        Player.SetRankingListName();
        Player.InitNewRankingDatas();
        Assert.Equal(ranks, Player.NewRankingDatas.Select(row => row.rank));
        Assert.Equal(hasFiller, Player.NewRankingDatas[3].isEmpty);
        Assert.Single(Player.NewRankingDatas, row => row.isPlayer);
    }

    /// <summary>
    /// Two rivals and the player make three rows, with no padding to seven. Asking for more
    /// distinct names than exist throws.
    /// </summary>
    [Fact]
    public void AShortRankingIsShownWholeAndTooManyNamesAreRefused()
    {
        Start(beforeLaunch: () =>
            ReplaceTable(Files.rankingConfig, """[{"downSection": 5, "upSection": 9, "count": 2}]"""));
        Player.InitNewRankingDatas();
        Assert.Equal([1, 2, 3], Player.NewRankingDatas.Select(row => row.rank));
        Assert.Throws<ArgumentOutOfRangeException>(
            () => RandomNameInfoMgr.Instance.GetRandomNamesId(int.MaxValue, isSameName: false));
    }

    [Fact]
    public void OvertakingARivalLightsTheRankBadgeAndRivalsRiseEachDay()
    {
        Start();
        Assert.False(new Rank_RedDot().ShowRedDot(null, null));
        Player.OnPlayerMaxLvChanged(30);
        Assert.Equal(EnumRankingStatus.Up, Player.StarRankingStatus);

        // Read before the restart, after which Player refers to the new game's data. The leader
        // gains 1 to 4 over one day away.
        var best = Player.GetRankingRoleDataFirst()!.num;
        Restart(TimeSpan.FromDays(1));
        Assert.InRange(Player.GetRankingRoleDataFirst()!.num - best, 1, 4);
        Assert.True(new Rank_RedDot().ShowRedDot(null, null));
    }

    [Fact]
    public void TheTutorialFollowsItsTableToTheEnd()
    {
        Start(new PreparedPlayer { GuideStep = GuideType.ClickMap_101 });
        var guide = GameGuideCtrl.Instance;
        // Ending a step that is not the current one records nothing.
        guide.OverGuide(GuideType.UpPower_205);
        Assert.Empty(Player.HadGuideIds);

        foreach (var step in GuideMgr.Instance.GuideConfigs.Select(row => (GuideType)row.id))
        {
            guide.PlayGuideByType(step);
            // A step becomes current when played but counts as complete only after OverGuide.
            Assert.Equal((step, false), (guide.GetCurGuideType(), guide.CheckComplete(step)));
            guide.OverGuide(step);
        }

        Assert.Equal(GuideType.None, guide.GetCurGuideType());
    }

    [Fact]
    public void ABrokenEnemyTableIsLoggedAndTheGameStartsAnyway()
    {
        Start(beforeLaunch: () =>
        {
            // A repeated stageId makes the enemy table fail as a whole, so its lookup gives null
            // and one error is logged. The traffic table accepts several rows per stage, and index
            // 0 picks the first, with health 1.
            ReplaceTable(Files.enemyConfig, """[{"stageId": 3}, {"stageId": 3}]""");
            ReplaceTable(Files.trafficConfig, """[{"stageId": 3, "health": 1}, {"stageId": 3, "health": 2}]""");
        });
        Assert.StartsWith("读取配置文件JsonData/EnemyConfig失败", Assert.Single(Game.Errors).Message);
        Assert.Null(EnemyMgr.Instance.GetEnemyConfig(3));
        Assert.Equal(1, TrafficMgr.Instance.GetTrafficConfig(3, 0)!.health);
        Assert.True(Player.IsLoaded);
    }
}
