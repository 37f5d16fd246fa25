namespace Quellmarch;

/// <summary>The game-wide tuning values. Times are in seconds.</summary>
public sealed class ConstantConfig : SettingsAsset
{
    public float autoBulletBaseCD;
    public float manualBulletBaseCD;
    public int autoBulletAttackPropertiesId;
    public int manualBulletAttackPropertiesId;

    /// <summary>The most taps that the tap shooter queues.</summary>
    public int saveClickPosCount;

    public SkillType defaultUnlockSkillType;
    public float cameraDownTime;
    public float cameraMoveSpeed;

    /// <summary>The time scale of the slow motion that ends a stage.</summary>
    public float passSlowTimeScale;

    public float passSlowTime;
    public float passLoadingDelay;
    public float flameDamageInterval;
    public float tankBulletLifetime;

    /// <summary>The multipliers under the result window's pointer, separated by commas.</summary>
    public string trunRewardTimes = "";

    public int minOfflineTime;
    public int maxOfflineTime;

    /// <summary>The time away that earns one unit of offline income.</summary>
    public int offlineIncomeDuration;

    /// <summary>The most rating prompts in all.</summary>
    public int showCommentTimes;

    public int todayShowCommentTimes;
    public float minCameraDistance;
    public float maxCameraDistance;
    public float bomberHeight;

    /// <summary>Revives in one stage.</summary>
    public int resurgenceTimes;

    /// <summary>The shortest and the longest wait between two bursts of an enemy.</summary>
    public Vector2 enemyDefenseWaitArea;

    public float uavAttackCD;
    public float uavBirthHeight;
    public float uavBirthRadius;
    public float rewardStageAttackRadius;
    public int attackDoubleInconeStayTime;

    /// <summary>Multiplies the hit reward while the double income runs.</summary>
    public int attackIncomeTimes;

    public int attackDoubleIncomeDelayTime;
    public int playerHealth;

    /// <summary>The number of passed stages at which the first rating prompt comes.</summary>
    public int commentShowUnlockStageCount;
}
