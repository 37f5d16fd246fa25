using Foundation;

namespace Quellmarch;

/// <summary>Everything that outlives a run. The names of the fields are the keys of the save.</summary>
public sealed class Player
{
    public string playerName = "";
    public int language = 3;
    public int country = 10;
    public Long2 money;
    public Long2 moneyA = MoneyShadow.Of(Long2.zero).A;
    public Long2 moneyB = MoneyShadow.Of(Long2.zero).B;
    public Long2 diamond;
    public DateTime firstLoginTime;

    /// <summary>From here the online seconds are counted.</summary>
    public DateTime loginTime;

    /// <summary>When the save was last written during play.</summary>
    public DateTime leaveTime;

    /// <summary>Of the last daily reset. Older saves lack it.</summary>
    public DateTime? lastResetTime;

    public int currentStage;

    /// <summary>Stages passed, until all are.</summary>
    public int unlockStageCount;

    /// <summary>The number of the endless stage now played, counted through all turns.</summary>
    public int stage_endless;

    public int attackDoubleInconRestTime;
    public int totalGameCount;
    public List<SkillUse> skills = [];
    public List<PowerUse> powers = [];
    public Dictionary<BallType, int> ballDecks = [];
    public List<BallType> allBallDecks = [];
    public float cameraDistance = 1;

    /// <summary>Holds something only in a save of the older version.</summary>
    public Dictionary<WeaponType, int> weaponDic = [];

    public bool vibrate;
    public bool volumePlay = true;
    public int watchAdsCount_diamond;
    public int watchAdsCount_money;
    public List<GuidePlayer> hadGuideIds = [];
    public List<DailyTaskData> dailyTaskList = [];
    public List<AchievementTaskData> achievementTaskList = [];
    public int login_daily;
    public int finishGame_daily;
    public int useProp_daily;
    public int onlineTime_daily;
    public int clickAutoBoom_daily;
    public int passBoss_daily;
    public int passLv_ach;
    public int upgradeBattery_ach;
    public int upgradeSkill_ach;
    public int loginDay_ach;
    public int winBoss_ach;
    public int onlineTime_ach;
    public bool pm_enableAutoBullet = true;
    public bool pm_showUI = true;
    public bool pm_closeBall;
    public float pm_cameraDistance = 1;
    public List<RankingRoleData> starRankingDatas = [];
    public RankingRoleData lastPlayerStar = new();
    public EnumRankingStatus starRankingStatus;
    public int lastPlayerStarIndex;
    public string playerZuRangkingNum = "100000000";

    /// <summary>Whether the player has confirmed the rating prompt.</summary>
    public bool isShowComment;

    public int showCommentTimes;

    /// <summary>Rating prompts shown today.</summary>
    public int todayUpgradeTimes;

    /// <summary>Set while a stage's result waits for its answer. Older saves lack it.</summary>
    public PendingResult? pendingResult;
}
