/*
 * Gathers the rows of the table classes, turns them into JSON text and writes one file for each
 * resource path. Run checks the folder, then asks Generate for all the texts and saves them.
 * Generate itself touches no file, so its result can be used without writing anything.
 */
using System.Collections;

namespace Quellmarch.Workbench;

/// <summary>Writes the tables and settings assets, except the texts and the rivals' names.</summary>
internal static class TablesVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Option("out") ?? "resources";
        // The folder must exist beforehand; a mistyped path ends here rather than in a new folder.
        if (!Directory.Exists(folder)) throw new UsageException($"There is no folder \"{folder}\".");
        // The whole dictionary is built before the loop writes its first file, so a table that
        // throws while being built leaves the files as they were.
        foreach (var (path, text) in Generate()) SafeFile.Write(Path.Combine(folder, $"{path}.json"), text);
        return 0;
    }

    /// <summary>The text of each file by its resource path.</summary>
    public static Dictionary<string, string> Generate() => new()
    {
        [Files.constantConfig] = Json.Write(Constants.Make(), indented: true) + "\n",
        [Files.sceneSettings] = $"{{\"allSceneSettings\": {Rows(StageTables.Scenes()).TrimEnd()}}}\n",
        [Files.stageSettings] = Rows(StageTables.Stages()),
        [Files.trunStageSetting] = Rows(StageTables.TurnScenes()),
        [Files.trunDifficultyConfig] = Rows(StageTables.TurnDifficulties()),
        [Files.rewardStageConfig] = Rows(StageTables.RewardWaves()),
        [Files.enemyConfig] = Rows(EnemyTables.Soldiers()),
        [Files.trafficConfig] = Rows(EnemyTables.Vehicles()),
        [Files.bossDefenceConfig] = Rows(EnemyTables.BossParts()),
        [Files.defenseProperties] = Rows(EnemyTables.ReturnFire()),
        [Files.attackProperties] = Rows(AttackTable.Rows()),
        [Files.skillConfig] = Rows(SkillTable.Rows()),
        [Files.ballCount] = Rows(TurretTable.Rows()),
        [Files.powerInfo] = Rows(PowerTable.Rows()),
        [Files.unitConvert] = Rows(EconomyTables.Units()),
        [Files.incomeConfig] = Rows(EconomyTables.HitReward()),
        [Files.offlineIncomeConfig] = Rows(EconomyTables.OfflineIncome()),
        [Files.shopGoodsConfig] = Rows(EconomyTables.Shop()),
        [Files.dailyQuestConfig] = Rows(TaskTables.Daily()),
        [Files.achievementQuestConfig] = Rows(TaskTables.Achievements()),
        [Files.rankingConfig] = Rows(SmallTables.Rivals()),
        [Files.guideConfig] = Rows(SmallTables.Guide()),
        [Files.notificationInfo] = Rows(SmallTables.Notifications()),
    };

    /// <summary>One row a line, so that a change of balance reads well as a diff.</summary>
    private static string Rows(IEnumerable rows) =>
        $"[{string.Join(',', rows.Cast<object>().Select(row => $"\n  {Json.Write(row)}"))}\n]\n";
}
