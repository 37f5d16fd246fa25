/*
 * Fills a new ConstantConfig on each call of Make, and shares two starting values with PowerTable,
 * which derives its bonuses from them.
 */
namespace Quellmarch.Workbench;

/// <summary>The game-wide tuning values.</summary>
internal static class Constants
{
    /// <summary>
    /// The interval power's bonus at progress 1 is 0.35 - 0.9 = -0.55, so changing this changes
    /// those rows too.
    /// </summary>
    public const float FireInterval = 0.9f;
    /// <summary>
    /// Make does not use this; PowerTable does, for an accuracy bonus that reaches 0.8 - 5 = -4.2.
    /// </summary>
    public const float AimScatter = 5;

    /// <summary>
    /// Both attack ids must match rows of AttackTable, which takes them from the same TableIds.
    /// </summary>
    public static ConstantConfig Make() => new()
    {
        autoBulletBaseCD = FireInterval,
        manualBulletBaseCD = 0.6f,
        autoBulletAttackPropertiesId = TableIds.ShellAttack,
        manualBulletAttackPropertiesId = TableIds.HeldShellAttack,
        saveClickPosCount = 2,
        defaultUnlockSkillType = SkillType.ClusterMissile,
        cameraDownTime = 1,
        cameraMoveSpeed = 8,
        passSlowTimeScale = 0.3f,
        passSlowTime = 1.8f,
        passLoadingDelay = 0.6f,
        flameDamageInterval = 0.4f,
        tankBulletLifetime = 1.5f,
        trunRewardTimes = "2,3,4,5,4,3,2",
        minOfflineTime = 600,
        maxOfflineTime = 7200,
        offlineIncomeDuration = 600,
        showCommentTimes = 2,
        todayShowCommentTimes = 1,
        minCameraDistance = 0.8f,
        maxCameraDistance = 1.25f,
        bomberHeight = 16,
        resurgenceTimes = 1,
        enemyDefenseWaitArea = new Vector2(1, 4),
        uavAttackCD = 1.5f,
        uavBirthHeight = 14,
        uavBirthRadius = 14,
        rewardStageAttackRadius = 8,
        attackDoubleInconeStayTime = 120,
        attackIncomeTimes = 2,
        attackDoubleIncomeDelayTime = 45,
        playerHealth = 150,
        commentShowUnlockStageCount = 12,
    };
}
