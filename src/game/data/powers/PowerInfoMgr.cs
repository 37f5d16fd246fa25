namespace Quellmarch;

/// <summary>The levels of the three powers.</summary>
public sealed class PowerInfoMgr : Singleton<PowerInfoMgr>
{
    public List<PowerInfo> AllPowers { get; private set; } = [];

    public Dictionary<PowerType, List<PowerInfo>> AllPowerDict { get; private set; } = [];

    public override void Init()
    {
        AllPowers = Table.Read<PowerInfo>(Files.powerInfo);
        AllPowerDict = Table.Group(AllPowers, row => row.type);
    }

    public PowerInfo? GetPowerByTypeLv(PowerType type, int lv) =>
        AllPowerDict.GetValueOrDefault(type)?.Find(row => row.lv == lv);

    /// <summary>The interval power stops one level short of its last row.</summary>
    public int GetMaxPowerLv(PowerType type) =>
        (AllPowerDict.GetValueOrDefault(type)?.Count ?? 0) - (type == PowerType.interval ? 1 : 0);

    public bool IsMaxPowerLv(PowerType type, int lv) => lv >= GetMaxPowerLv(type);
}
