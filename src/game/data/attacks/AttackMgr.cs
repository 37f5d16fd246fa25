/*
 * Loads the attack table into a dictionary once, for lookups by id.
 */
namespace Quellmarch;

/// <summary>The player's attacks by id.</summary>
public sealed class AttackMgr : Singleton<AttackMgr>
{
    private Dictionary<int, AttackProperties> _attackPropertiesDic = [];

    /// <summary>
    /// Ids must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    public override void Init() => Table.TryRead<AttackProperties>(
        Files.attackProperties, rows => _attackPropertiesDic = rows.ToDictionary(row => row.id));

    public AttackProperties? GetAttackProperties(int id) => _attackPropertiesDic.GetValueOrDefault(id);
}
