/*
 * Reads the return-fire table into a dictionary by id, so lookups need Init first.
 */
namespace Quellmarch;

/// <summary>The enemies' return fire by id.</summary>
public sealed class DefensePropertiesMgr : Singleton<DefensePropertiesMgr>
{
    private Dictionary<int, DefenseProperties> _attackPropertiesDic = [];

    public override void Init() => Table.TryRead<DefenseProperties>(
        Files.defenseProperties, rows => _attackPropertiesDic = rows.ToDictionary(row => row.id));

    /// <summary>
    /// An id without a row gives null, which callers must handle.
    /// </summary>
    public DefenseProperties? GetDefenseProperties(int id) => _attackPropertiesDic.GetValueOrDefault(id);
}
