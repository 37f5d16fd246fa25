/*
 * Indexes the health table by stage in Init; a stage without a row gives null.
 */
namespace Quellmarch;

/// <summary>The soldiers' health by stage.</summary>
public sealed class EnemyMgr : Singleton<EnemyMgr>
{
    private Dictionary<int, EnemyConfig> _configDic = [];

    /// <summary>
    /// Each stage may have one row, as ToDictionary rejects duplicates.
    /// </summary>
    public override void Init() => Table.TryRead<EnemyConfig>(
        Files.enemyConfig, rows => _configDic = rows.ToDictionary(row => row.stageId));

    public EnemyConfig? GetEnemyConfig(int stageId) => _configDic.GetValueOrDefault(stageId);
}
