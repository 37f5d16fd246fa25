namespace Quellmarch;

/// <summary>The events of the <see cref="EventDispatcher"/>. Those without a summary carry no value.</summary>
public enum EnumEventType
{
    None = 0,
    Event_Player_Money = 1,
    Event_Player_Diamond = 2,

    /// <summary>Carries the <c>PowerType</c>.</summary>
    Event_Player_PowerUpgrade = 3,

    /// <summary>Carries the <c>SkillType</c>.</summary>
    Event_Player_UpgradeSkill = 4,

    Event_Player_CameraDisChange = 5,
    Event_Player_PurgeDataEnd = 6,
    Event_Player_AttackDoubleIncomeRestTimeChanged = 7,
    Event_Player_AttackDoubleIncomeStart = 8,
    Event_Player_AttackDoubleIncomeEnd = 9,
    Event_Game_Start = 10,
    Event_Game_End = 11,
    Event_Stage_Start = 12,
    Event_Game_FirstShoot = 13,
    Event_Game_PlayerRegisterEnd = 14,
    Event_Game_InitRewardData = 15,

    /// <summary>Carries the soldier's transform.</summary>
    Event_Role_Register = 16,

    /// <summary>Carries the soldier's transform.</summary>
    Event_Role_Death = 17,

    /// <summary>Carries the vehicle's or boss part's transform.</summary>
    Event_Traffic_Register = 18,

    /// <summary>Carries the vehicle's or boss part's transform.</summary>
    Event_Traffic_Death = 19,

    /// <summary>Carries the <c>SkillType</c>.</summary>
    Event_MainPage_UnlockSkill = 20,

    Event_MainPage_UpgradeSkill = 21,
    Event_MainPage_UpgradeStage = 22,

    /// <summary>Carries the <c>PowerType</c>.</summary>
    Event_MainPage_UpgradePower = 23,

    /// <summary>Carries the <c>SkillType</c>.</summary>
    Event_MainPage_UnlockSkillAnim = 24,

    /// <summary>Carries two flags: come back rather than leave, and at once rather than animated.</summary>
    Event_MainPage_ItemAnimation = 25,

    /// <summary>Carries the <c>CurrentBtnType</c>.</summary>
    Event_MainPage_DownBtnClick = 26,

    /// <summary>Carries the <c>BallType</c> and a world position.</summary>
    Event_MainPage_UnlockBattery = 27,

    /// <summary>Carries the <c>BallType</c>.</summary>
    Event_MainPage_UpgradeBattery = 28,

    Event_MainPage_OnCanUnlockBattery = 29,
    Event_MainPage_WatchAdsGetConis = 30,
    Event_MainPage_InitLvImg = 31,
    Event_ManualBullet_Hit = 32,
    Event_ManualBullet_HitTarget = 33,
    Event_Camera_AnimEnd = 34,

    /// <summary>Carries the transform of the turret's camera anchor.</summary>
    Event_Camera_MoveToDeck = 35,

    Event_Camera_MoveToDeckEnd = 36,
    Event_Camera_MoveBackFromDeck = 37,
    Event_Camera_MoveBackFromDeckEnd = 38,
    Event_Task_Daily_GainReward = 43,
    Event_Task_Ach_GainReward = 44,
    Event_Task_Finish = 45,
    Event_Guide_ClickMap = 46,

    /// <summary>Carries the <c>GuideType</c>.</summary>
    Event_Guide_ClickSkill = 47,

    /// <summary>Carries the <c>GuideType</c>.</summary>
    Event_Guide_UpPower = 48,

    /// <summary>Carries the <c>GuideType</c>.</summary>
    Event_Guide_UpAutoPower = 49,

    Event_Guide_ClickMainPageBg = 50,

    /// <summary>Carries the <c>GuideType</c> and the transform to point at.</summary>
    Event_Guide_MainPageClickGuide = 51,

    /// <summary>Carries the <c>SkillType</c>.</summary>
    Event_MainPage_UseSkill = 52,

    /// <summary>Carries the <c>GuideType</c>.</summary>
    Event_Guide_UnLockBattery = 53,

    Event_Guide_ShooterFire = 54,
    Event_Guide_ShowSkillPanel = 55,
    Event_PM_SetUI = 56,
    Event_PM_SetCameraDis = 57,
    Event_PM_CloseBall = 58,
    Event_RankWindow_AnimEnd = 59,
    Event_RankWindow_Changed = 60,
    Event_Trun_ResetDataEnd = 61,
    EventTypeEnd = 62,
}
