/*
 * Forwards properties to the fields of the player's record, so that a value set here is part of
 * the next save. Lists and dictionaries are handed out themselves, not as copies: adding to one
 * changes the record without using the setter. The properties without a setter are changed by
 * other methods of the class, such as AddMoney and CutMoney, which also look after the shadow and
 * the events.
 */
using Foundation;

namespace Quellmarch;

// The fields of the record that are read and written as they are, with no check and no event.
public sealed partial class PlayerMgr
{
    /// <summary>
    /// Once this reaches the highest stage id, IsUnlockAllStage turns true and endless play begins.
    /// </summary>
    public int UnlockStageCount => _player.unlockStageCount;

    /// <summary>
    /// Goes up by one with each stage passed in endless play and does not restart with a turn: 101
    /// is stage 1 of turn 2.
    /// </summary>
    public int Stage_endless => _player.stage_endless;

    public Long2 Money => _player.money;

    public Long2 Diamond => _player.diamond;

    public float CameraDistance => _player.cameraDistance;

    /// <summary>
    /// Seconds left of the double income, lowered once a second by its timer; 0 when none is
    /// running.
    /// </summary>
    public int AttackDoubleIncomeRestTime => _player.attackDoubleInconRestTime;

    public List<RankingRoleData> StarRankingDatas => _player.starRankingDatas;

    /// <summary>Setting it also notes the real time, which bounds the online seconds counted from it.</summary>
    public DateTime LoginTime
    {
        get => _player.loginTime;
        // Writing _player.loginTime directly would leave _loginUptime at an older moment.
        set => (_player.loginTime, _loginUptime) = (value, Time.RealSinceStartup);
    }

    public string PlayerName
    {
        get => _player.playerName;
        set => _player.playerName = value;
    }

    public int Country
    {
        get => _player.country;
        set => _player.country = value;
    }

    /// <summary>
    /// A code for PlayerLanguages, not a Language value: 3, the default, is English. Setting it
    /// only stores the code.
    /// </summary>
    public int Language
    {
        get => _player.language;
        set => _player.language = value;
    }

    public bool IsVolumePlay
    {
        get => _player.volumePlay;
        set => _player.volumePlay = value;
    }

    public bool IsVibrate
    {
        get => _player.vibrate;
        set => _player.vibrate = value;
    }

    public int TodayUpgradeTimes
    {
        get => _player.todayUpgradeTimes;
        set => _player.todayUpgradeTimes = value;
    }

    public int ShowCommentTimes
    {
        get => _player.showCommentTimes;
        set => _player.showCommentTimes = value;
    }

    public bool IsShowComment
    {
        get => _player.isShowComment;
        set => _player.isShowComment = value;
    }

    public int TotalGameCount
    {
        get => _player.totalGameCount;
        set => _player.totalGameCount = value;
    }

    public int WatchAdsCount_diamond
    {
        get => _player.watchAdsCount_diamond;
        set => _player.watchAdsCount_diamond = value;
    }

    public int WatchAdsCount_money
    {
        get => _player.watchAdsCount_money;
        set => _player.watchAdsCount_money = value;
    }

    public int LastPlayerStarIndex
    {
        get => _player.lastPlayerStarIndex;
        set => _player.lastPlayerStarIndex = value;
    }

    public List<GuidePlayer> HadGuideIds
    {
        get => _player.hadGuideIds;
        set => _player.hadGuideIds = value;
    }

    public List<DailyTaskData> DailyTaskList
    {
        get => _player.dailyTaskList;
        set => _player.dailyTaskList = value;
    }

    public List<AchievementTaskData> AchievementTaskList
    {
        get => _player.achievementTaskList;
        set => _player.achievementTaskList = value;
    }

    /// <summary>
    /// After replacing the list or changing a level, call InitPowerData, since
    /// GetCurrentPowerConfig answers from rows looked up earlier.
    /// </summary>
    public List<PowerUse> Powers
    {
        get => _player.powers;
        set => _player.powers = value;
    }

    public List<SkillUse> Skills
    {
        get => _player.skills;
        set => _player.skills = value;
    }

    public Dictionary<BallType, int> BallDecks
    {
        get => _player.ballDecks;
        set => _player.ballDecks = value;
    }

    public List<BallType> AllBallDecks
    {
        get => _player.allBallDecks;
        set => _player.allBallDecks = value;
    }
}
