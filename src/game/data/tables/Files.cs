/*
 * Gathers the resource paths that the managers pass to Table and AssetLoader, written without file
 * extensions. The tables read through Table lie under JsonData, while the two GameData entries are
 * loaded directly as typed settings assets. What a bad path causes depends on the reader:
 * Table.Read throws, whereas Table.TryRead logs the failure and the manager keeps its previous
 * rows.
 */
namespace Quellmarch;

/// <summary>The resource paths of the tables and the settings assets.</summary>
public static class Files
{
    public static readonly string jsonFolder = "JsonData";
    public static readonly string player = "Player";
    /// <summary>
    /// Computed once, when the class is initialized. Static fields are set in textual order, so
    /// player has to stay above this line or the hash would be taken of null.
    /// </summary>
    public static readonly string hashPlayer = StringEncryption.GetMD5_32(player, "utf-8");
    public static readonly string unitConvert = "JsonData/UnitConvert";
    public static readonly string stageSettings = "JsonData/StageSetting";
    public static readonly string trunStageSetting = "JsonData/TrunStageSetting";
    public static readonly string trunDifficultyConfig = "JsonData/TrunDifficultyConfig";
    public static readonly string rewardStageConfig = "JsonData/RewardStageConfig";
    public static readonly string sceneSettings = "GameData/SceneSettings";
    public static readonly string attackProperties = "JsonData/AttackProperties";
    public static readonly string powerInfo = "JsonData/PowerInfo";
    public static readonly string skillConfig = "JsonData/SkillConfig";
    /// <summary>
    /// ConstantMgr.Init throws when this asset is missing, so the constants cannot be silently
    /// absent.
    /// </summary>
    public static readonly string constantConfig = "GameData/ConstantConfig";
    public static readonly string trafficConfig = "JsonData/TrafficConfig";
    public static readonly string shopGoodsConfig = "JsonData/ShopGoodsConfig";
    public static readonly string incomeConfig = "JsonData/IncomeConfig";
    public static readonly string ballCount = "JsonData/Ball";
    public static readonly string guideConfig = "JsonData/GuideConfig";
    public static readonly string dailyQuestConfig = "JsonData/DailyQuestConfig";
    public static readonly string achievementQuestConfig = "JsonData/AchievementQuestConfig";
    public static readonly string bossDefenceConfig = "JsonData/BossDefenceConfig";
    public static readonly string randomNameInfo = "JsonData/RandomNameInfo";
    public static readonly string rankingConfig = "JsonData/RankingConfig";
    public static readonly string offlineIncomeConfig = "JsonData/OfflineIncomeConfig";
    public static readonly string notificationInfo = "JsonData/NotificationInfoData";
    public static readonly string defenseProperties = "JsonData/DefenseProperties";
    public static readonly string enemyConfig = "JsonData/EnemyConfig";
}
