using Foundation;

namespace Quellmarch;

public sealed partial class PlayerMgr
{
    private readonly Dictionary<PowerType, PowerInfo?> _currentPowers = [];

    /// <summary>Gives the player the powers he lacks, and fits the saved ones to the table.</summary>
    public void InitPowerList()
    {
        var table = PowerInfoMgr.Instance;
        Powers.RemoveAll(power => !table.AllPowerDict.ContainsKey(power.typeId));
        foreach (var type in table.AllPowerDict.Keys.Where(type => type != PowerType.none))
        {
            if (GetPowerUseByType(type) is not { } power) Powers.Add(new PowerUse { typeId = type, lv = 1 });
            else power.lv = Math.Max(1, Math.Min(power.lv, table.GetMaxPowerLv(type)));
        }
    }

    /// <summary>Looks up the row of each power's level.</summary>
    public void InitPowerData()
    {
        foreach (var power in Powers)
        {
            _currentPowers[power.typeId] = PowerInfoMgr.Instance.GetPowerByTypeLv(power.typeId, power.lv);
        }
    }

    public PowerInfo? GetCurrentPowerConfig(PowerType type) => _currentPowers.GetValueOrDefault(type);

    public PowerUse? GetPowerUseByType(PowerType type) => Powers.Find(power => power.typeId == type);

    public PowerUse? GetPowerUseByIndex(int index) => Powers.ElementAtOrDefault(index);

    /// <summary>Raises a power by one level. The caller has taken the price.</summary>
    public void UpdatePower(PowerType type)
    {
        if (GetPowerUseByType(type) is not { } power || PowerInfoMgr.Instance.IsMaxPowerLv(type, power.lv)) return;
        power.lv++;
        InitPowerData();
        Events.Raise(EnumEventType.Event_Player_PowerUpgrade, type);
    }

    /// <summary>Whether the player can pay for the next level of some power.</summary>
    public bool IsHaveUpPower() => _currentPowers.Values.Any(row => row is not null
        && !PowerInfoMgr.Instance.IsMaxPowerLv(row.type, row.lv)
        && IsEnoughCoin(row.coinType, row.price));
}
