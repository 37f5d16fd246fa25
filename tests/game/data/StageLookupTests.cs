/*
 * Checks how stage numbers are turned into rows, granted skills and turn difficulties. The
 * constructor builds both tables from Grants before the launch, so a test's expected numbers
 * follow from that array and the two difficulty rows alone. Stage ids are one more than the
 * array's index.
 */
namespace Quellmarch.Tests;

/// <summary>The stage table's lookups, on six stages of which the second, fourth and last grant a skill.</summary>
public sealed class StageLookupTests : DataTest
{
    private static readonly SkillType[] Grants =
        [SkillType.None, SkillType.Meteorite, SkillType.None, SkillType.Aircraft, SkillType.None, SkillType.Meteorite];

    public StageLookupTests() => Start(beforeLaunch: () =>
    {
        var rows = Grants.Select((skill, i) => $$"""
            {"id": {{i + 1}}, "sceneName": "Stage00{{i + 1}}", "skillType": {{(int)skill}}, "stageType": 1}
            """);
        ReplaceTable(Files.stageSettings, $"[{string.Join(',', rows)}]");
        ReplaceTable(Files.trunDifficultyConfig, """
            [{"trunNum": 1, "coefficient": 1.2}, {"trunNum": 5, "coefficient": 1.5}]
            """);
    });

    private static StageMgr Stages => StageMgr.Instance;

    [Fact]
    public void RowsAreFoundByPositionWithinTheTable()
    {
        Assert.Equal((6, 6), (Stages.GetMaxId(), Stages.EndStageSetting!.id));
        Assert.Equal(1, Stages.GetStageSettingById(1)!.id);
        Assert.Null(Stages.GetStageSettingById(0));
        Assert.Null(Stages.GetStageSettingById(7));
        Assert.Null(Stages.GetSceneSetting(7));
        // Stages 2 and 6 both grant this skill, and the first of them is returned.
        Assert.Equal(2, Stages.GetMapBySkillType(SkillType.Meteorite)!.id);
        Assert.Null(Stages.GetMapBySkillType(SkillType.Laser));
    }

    /// <summary>
    /// The last granting stage is the highest one at or below the given stage, or 0 if there is
    /// none. The next is the lowest at or above it, so stage 2 gives 2 both times, and past the end
    /// it stays at 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 2, 4)]
    [InlineData(5, 4, 6)]
    [InlineData(6, 6, 6)]
    [InlineData(50, 6, 6)]
    public void TheGrantingStagesAroundAStage(int stage, int last, int next) =>
        Assert.Equal((last, next), (Stages.GetLastSkillStageId(stage), Stages.GetNextSkillStageId(stage)));

    [Fact]
    public void SkillsCountTheirGrantingStagesReached()
    {
        // Skills not yet reached are listed with 0 instead of being left out.
        Assert.Equal([(SkillType.Meteorite, 0), (SkillType.Aircraft, 0)], Levels(0));
        Assert.Equal([(SkillType.Meteorite, 1), (SkillType.Aircraft, 0)], Levels(3));
        Assert.Equal([(SkillType.Meteorite, 1), (SkillType.Aircraft, 1)], Levels(5));
        Assert.Equal([(SkillType.Meteorite, 2), (SkillType.Aircraft, 1)], Levels(600));

        static (SkillType, int)[] Levels(int lv) =>
            [.. Stages.GetSkillDicByStageLv(lv).Select(pair => (pair.Key, pair.Value))];
    }

    [Fact]
    public void AnEndlessTurnTakesTheDifficultyOfTheLastRowItHasReached()
    {
        // Turn 0 is before the first row and gets 1. Turn 4 still uses the row of turn 1, and turn
        // 9 that of turn 5.
        float[] byTurn = [.. new[] { 0, 1, 4, 5, 9 }.Select(Stages.GetTrunDifficulty)];
        Assert.Equal([1, 1.2f, 1.2f, 1.5f, 1.5f], byTurn);
        Assert.Null(Stages.GetTrunStageSceneName(106));
    }
}
