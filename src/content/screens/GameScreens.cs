/*
 * Ties the path of a page, window or effect to the method that builds it, and lists the paths that
 * are worth building before play starts. Register hands each builder to Panels as a method, so a
 * path has no builder from here until Register has run. Preloaded is read by LoadingPageLayout,
 * which gives the list to a TemplatePreloader on its page. The two are separate lists keyed by the
 * same paths: adding a screen to one does not add it to the other.
 */
namespace Quellmarch.Content;

/// <summary>Every page and window of the game, and the effects that belong to them.</summary>
internal static class GameScreens
{
    /// <summary>What the loading page builds ahead: the main page and what opens from it or at a stage's end.</summary>
    public static List<string> Preloaded =>
    [
        UIPrefabPath.UI_MainPage, UIPrefabPath.UI_GameResultWindow_New, FxPrefabPath.fx_rigbone_settlement,
        FxPrefabPath.ConfettiCannon, UIPrefabPath.UI_NewWeaponWindow, UIPrefabPath.UI_SettingWindow,
        UIPrefabPath.UI_TaskWindow, UIPrefabPath.UI_RankingWindow, UIPrefabPath.UIMapWindow,
        UIPrefabPath.UI_ShopPopup, UIPrefabPath.UI_ResurgenceWindow, UIPrefabPath.UI_GameResultWindow,
        UIPrefabPath.UIGameResultWindow_Boss, UIPrefabPath.UIGameResultWindow_SmallBoss,
        UIPrefabPath.UIGameResultWindow_Endless, UIPrefabPath.UI_OfflineWindow, UIPrefabPath.UI_CommentWindow,
        UIPrefabPath.UI_LackMoneyWindow, UIPrefabPath.UI_LackDiamondWindow, FxPrefabPath.fx_rigbone_upBattery_xia,
        FxPrefabPath.fx_rigbone_bossCome, FxPrefabPath.fx_UI_BeAttack, FxPrefabPath.fxUI_SingleTouchAim,
        FxPrefabPath.fxUI_TouchAim,
    ];

    public static void Register()
    {
        // Absent from Preloaded, because this page carries the preloader that works through that
        // list.
        Panels.Register(UIPrefabPath.UI_LoadingPage, LoadingPageLayout.Build);
        Panels.Register(UIPrefabPath.UI_MainPage, MainPageLayout.Build);
        Panels.Register(UIPrefabPath.UI_ShopPopup, ShopLayout.Build);
        Panels.Register(UIPrefabPath.UI_LackMoneyWindow, LackWindowLayout.Coins);
        Panels.Register(UIPrefabPath.UI_LackDiamondWindow, LackWindowLayout.Diamonds);
        Panels.Register(UIPrefabPath.UI_TaskWindow, TaskWindowLayout.Build);
        // The tutorial, like Countries and MapWindowLayout below, registers through a method of
        // its own, so its paths are to be looked for there.
        TutorialScreens.Register();
        // The path ending in _New gets the full Build and the one without it gets Brief. They
        // differ by that suffix alone, so take care not to swap them.
        Panels.Register(UIPrefabPath.UI_GameResultWindow_New, ResultWindowLayout.Build);
        Panels.Register(UIPrefabPath.UI_GameResultWindow, ResultWindowLayout.Brief);
        Panels.Register(UIPrefabPath.UIGameResultWindow_Boss, ResultWindowLayout.Boss);
        Panels.Register(UIPrefabPath.UIGameResultWindow_SmallBoss, ResultWindowLayout.SmallBoss);
        Panels.Register(UIPrefabPath.UIGameResultWindow_Endless, ResultWindowLayout.Endless);
        Panels.Register(UIShopMoneyPopupTip.TemplatePath, ShopSidePopupLayout.FreeGoods);
        Panels.Register(UIGotoShopPopup.TemplatePath, ShopSidePopupLayout.GotoShop);
        // Not in Preloaded, so the loading page does not build it ahead.
        Panels.Register(UIPrefabPath.UI_PMWindow, DeveloperPanelLayout.Build);
        Panels.Register(UIPrefabPath.UI_ResurgenceWindow, ReviveWindowLayout.Build);
        Panels.Register(UIPrefabPath.UI_SettingWindow, SettingWindowLayout.Build);
        Panels.Register(UIPrefabPath.UI_RankingWindow, RankingWindowLayout.Build);
        Panels.Register(UIPrefabPath.UI_OfflineWindow, OfflineWindowLayout.Build);
        Countries.Register();
        Panels.Register(UIPrefabPath.UI_NewWeaponWindow, NewWeaponWindowLayout.Build);
        Panels.Register(UIPrefabPath.UI_CommentWindow, RatingWindowLayout.Build);
        MapWindowLayout.Register();
        Panels.Register(FxPrefabPath.fx_rigbone_settlement, Celebration.Title);
        Panels.Register(FxPrefabPath.ConfettiCannon, Celebration.Confetti);
        // Effects are registered just as windows are, since their builders also return a
        // Component. This one runs on real time and so plays even while time stands still.
        Panels.Register(FxPrefabPath.fx_rigbone_upBattery_xia, PageEffects.LevelUp);
        Panels.Register(FxPrefabPath.fx_rigbone_bossCome, PageEffects.BossWarning);
    }
}
