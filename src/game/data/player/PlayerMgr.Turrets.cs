using Foundation;

namespace Quellmarch;

public sealed partial class PlayerMgr
{
    public bool IsUnlockBallDeck(BallType ballType) => BallDecks.ContainsKey(ballType);

    /// <summary>Like <see cref="IsUnlockBallDeck"/>, but a locked turret is logged as an error.</summary>
    public bool GetBallIsUnLock(BallType type)
    {
        if (IsUnlockBallDeck(type)) return true;
        LogUtility.LogError($"未解锁{type}炮台");
        return false;
    }

    /// <summary>Unlocks a turret that has been paid for; its cinematic starts from the position.</summary>
    public void UnlockBattery(BallType type, Vector3 pos)
    {
        if (IsUnlockBallDeck(type)) return;
        UnlockBattery(type, 1);
        Events.Raise(EnumEventType.Event_MainPage_UnlockBattery, type, pos);
    }

    /// <summary>Unlocks a turret at a level, with no event.</summary>
    public void UnlockBattery(BallType type, int lv)
    {
        if (!BallDecks.TryAdd(type, lv)) return;
        BallMgr.Instance.BallUpgrade(type, lv);
        BallMgr.Instance.InitPlayerAllBall();
    }

    public void UnlockAllBattery(int lv)
    {
        foreach (var type in BallMgr.Instance.AllBallDict.Keys) UnlockBattery(type, lv);
    }

    public void UnlockAllBatteryMaxLv()
    {
        foreach (var type in BallMgr.Instance.AllBallDict.Keys)
        {
            UnlockBattery(type, BallMgr.Instance.GetBallMaxLv(type));
        }
    }

    /// <summary>The row of the new level; null for a locked turret and for one at its top level.</summary>
    public Ball? UpgradeBattery(BallType type)
    {
        if (!BallDecks.TryGetValue(type, out var lv) || BallMgr.Instance.BallUpgrade(type, lv + 1) is not { } ball)
        {
            return null;
        }

        BallDecks[type] = ball.lv;
        Events.Raise(EnumEventType.Event_MainPage_UpgradeBattery, type);
        return ball;
    }
}
