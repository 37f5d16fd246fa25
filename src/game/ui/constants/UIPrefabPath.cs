/*
 * Gathers the resource paths of the screens as compile-time constants. They come in two shapes: a
 * few are joined from the folder pieces and the object names in UIName, the rest are whole
 * literals under Prefabs/UI/. The pieces carry their own trailing slash, because joining adds no
 * separator.
 */
namespace Quellmarch;

/// <summary>The resource path of every screen.</summary>
public static class UIPrefabPath
{
    public const string UI_ROOT = "UI/";
    public const string UI_Common = "Common/";
    public const string UI_Top = "Top/";
    public const string UI_Riddle = "Riddle/";
    public const string UI_CANVAS = UI_ROOT + UIName.UICanvas;
    /// <summary>
    /// Comes to UI/Riddle/UIStagePage; changing the name in UIName changes this path with it, so
    /// the resource would have to move too.
    /// </summary>
    public const string UI_StagePage = UI_ROOT + UI_Riddle + UIName.UIStagePage;
    public const string UI_StageWinWindow = UI_ROOT + UI_Riddle + UIName.UIStageWinWindow;
    public const string UI_Idle = UI_ROOT + "Idle";
    /// <summary>
    /// UIName.UIBlocker holds UITopPage, so a path built from that constant would end differently
    /// from this one.
    /// </summary>
    public const string UI_Blocker = "Prefabs/UI/Blocker/UIBlocker";
    public const string UI_MainPage = "Prefabs/UI/UIMainPage/UIMainPage";
    /// <summary>
    /// Shares the folder of the main page and differs only by its suffix, as the variants of the
    /// result window do below.
    /// </summary>
    public const string UI_MainPageGuide = "Prefabs/UI/UIMainPage/UIMainPage_Guide";
    public const string UI_LoadingPage = "Prefabs/UI/LoadingPage/UILoadingPage";
    public const string UI_GameResultWindow = "Prefabs/UI/UIGameResultWindow/UIGameResultWindow";
    public const string UIGameResultWindow_Boss = "Prefabs/UI/UIGameResultWindow/UIGameResultWindow_Boss";
    public const string UIGameResultWindow_Endless = "Prefabs/UI/UIGameResultWindow/UIGameResultWindow_Endless";
    public const string UIGameResultWindow_SmallBoss = "Prefabs/UI/UIGameResultWindow/UIGameResultWindow_SmallBoss";
    public const string UI_GameResultWindow_New = "Prefabs/UI/UIGameResultWindow/UIGameResultWindow_New";
    public const string UI_SettingWindow = "Prefabs/UI/UISettingWindow/UISettingWindow";
    public const string UI_ShopPopup = "Prefabs/UI/UIShopPopup/UIShopPopup";
    public const string UIMapWindow = "Prefabs/UI/UIMapWindow/UIMapWindow";
    public const string UI_PMWindow = "Prefabs/UI/UIPMWindow/UIPMWindow";
    public const string UI_TaskWindow = "Prefabs/UI/UITaskWindow/UITaskWindow";
    public const string UI_GuideWindow = "Prefabs/UI/GuideWindow/UIGuideWindow";
    public const string UI_LackMoneyWindow = "Prefabs/UI/UILackMoneyWindow/UILackMoneyWindow";
    public const string UI_LackDiamondWindow = "Prefabs/UI/UILackDiamondWindow/UILackDiamondWindow";
    public const string UI_RankingWindow = "Prefabs/UI/UIRankingWindow/UIRankingWindow";
    public const string UI_OfflineWindow = "Prefabs/UI/UIOfflineWindow/UIOfflineWindow";
    /// <summary>
    /// The folder lacks the UI prefix that the last segment has, so neither can be derived from the
    /// other.
    /// </summary>
    public const string UI_NewWeaponWindow = "Prefabs/UI/NewWeaponWindow/UINewWeaponWindow";
    public const string UI_ResurgenceWindow = "Prefabs/UI/UIResurgenceWindow/UIResurgenceWindow";
    public const string UI_CommentWindow = "Prefabs/UI/CommentWindow/UICommentWindow";
}
