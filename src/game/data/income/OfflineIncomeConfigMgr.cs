/*
 * Finds the table row for a level; PlayerMgr multiplies its amounts by the whole periods spent
 * away.
 */
namespace Quellmarch;

/// <summary>What time away earns, by level.</summary>
public sealed class OfflineIncomeConfigMgr : Singleton<OfflineIncomeConfigMgr>
{
    public const int PlayerLevel = -1;

    private List<OfflineIncomeConfig> _rows = [];

    public override void Init() => Table.TryRead<OfflineIncomeConfig>(Files.offlineIncomeConfig, rows => _rows = rows);

    /// <param name="lv">A level, or <see cref="PlayerLevel"/>.</param>
    public OfflineIncomeConfig? GetOfflineIncomeByLv(int lv)
    {
        if (lv == PlayerLevel) lv = PlayerMgr.Instance.ProgressStageId;
        // The last match wins, so rows must ascend by lv: with 0, 10 and 20, level 20 gets row 10.
        var found = _rows.FindLast(row => row.lv < lv);
        if (found is null) Log.Error($"没有当前等级{lv}的离线收益配置");
        return found;
    }
}
