using Foundation;
using TessellFramework;

namespace Quellmarch;

public sealed partial class PlayerMgr
{
    private TessellFramework.TimerEvent? _doubleIncomeTimer;

    /// <summary>Taken once, at load: every later write of the save moves the leave time.</summary>
    private double _secondsAway;

    /// <summary>Pays for that many targets or pieces hit.</summary>
    public void ReceiveAttackReward(int count, bool doubleIncome = false)
    {
        var times = doubleIncome ? ConstantMgr.Config.attackIncomeTimes : 1f;
        AddMoney(IncomeMgr.Instance.AttackTargetReward * count * times);
    }

    public bool InAttackDoubleIncome() => _player.attackDoubleInconRestTime > 0;

    /// <summary>Starts the double income, or starts it again. It runs on real time.</summary>
    public void StartAttackDounleIncome()
    {
        StopDoubleIncomeTimer();
        var seconds = _player.attackDoubleInconRestTime = ConstantMgr.Config.attackDoubleInconeStayTime;
        _doubleIncomeTimer = this.StartTimer(1, seconds, UpdateAttackDoubleIncome, EndAttackDoubleIncome, true);
        Events.Raise(EnumEventType.Event_Player_AttackDoubleIncomeStart);
    }

    public void InitAttackDoubleReward() => _player.attackDoubleInconRestTime = 0;

    public void StopDoubleIncomeTimer()
    {
        _doubleIncomeTimer?.ForceEnd();
        _doubleIncomeTimer = null;
    }

    /// <summary>The whole seconds away before this run, up to the cap; negative if the clock went back.</summary>
    public int GetOfflineTime() => (int)Math.Clamp(_secondsAway, int.MinValue, ConstantMgr.Config.maxOfflineTime);

    public bool ShouldShowOffline() => GetOfflineTime() >= ConstantMgr.Config.minOfflineTime;

    /// <summary>The coins earned while away. The offline window pays them.</summary>
    public Long2 GetOfflineIncome() => EarnedOffline(row => row.money);

    public Long2 GetOfflineDiamond() => EarnedOffline(row => row.diamond);

    private Long2 EarnedOffline(Func<OfflineIncomeConfig, Long2> perPeriod)
    {
        var row = OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(OfflineIncomeConfigMgr.PlayerLevel);
        var period = ConstantMgr.Config.offlineIncomeDuration;
        if (row is null || period == 0 || !ShouldShowOffline()) return Long2.zero;
        return perPeriod(row) * (GetOfflineTime() / period);
    }

    private void UpdateAttackDoubleIncome()
    {
        _player.attackDoubleInconRestTime--;
        Events.Raise(EnumEventType.Event_Player_AttackDoubleIncomeRestTimeChanged);
    }

    private void EndAttackDoubleIncome()
    {
        _doubleIncomeTimer = null;
        InitAttackDoubleReward();
        Events.Raise(EnumEventType.Event_Player_AttackDoubleIncomeEnd);
    }
}
