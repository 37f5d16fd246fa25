namespace Quellmarch;

// What the stage asks of the screens.
public sealed partial class GameCtrl
{
    private const int FirstStageWithInterstitial = 3;

    /// <summary>Replaces the loading page at the run's first stage. True when a window covers the new page.</summary>
    private static bool OpenFirstScreens()
    {
        var isInTutorial = !GameGuideCtrl.Instance.CheckComplete(GuideType.UnlockBattery_103);
        if (isInTutorial) UIController.Instance.OpenPage<UIMainPageGuide>(UIPrefabPath.UI_MainPageGuide);
        else UIController.Instance.OpenPage<UIMainPage>(UIPrefabPath.UI_MainPage);
        UIController.Instance.ClosePage<UILoadingPage>();
        var isCovered = !isInTutorial && PlayerMgr.Instance.ShouldShowOffline();

        // A turn that the stage begins is announced now, or once the income earned away has been taken.
        if (isCovered) UIController.Instance.OpenWindow<UIOfflineWindow>(UIPrefabPath.UI_OfflineWindow);
        else if (!isInTutorial) PlayerMgr.Instance.OpenNewWeaponWindow();

        // These screens last the run, as does most of what the launch made before them: moved out of the young
        // generations now, as the loading page goes, they spare the first stage a collection that would copy them all.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        return isCovered;
    }

    private static void ShowReviveOffer()
    {
        UIController.Instance.OpenWindow<UIResurgenceWindow>(UIPrefabPath.UI_ResurgenceWindow);
        UIMainPageItemAnimation.SendAway();
    }

    private static void ShowEndScreens()
    {
        var prompt = PlayerMgr.Instance.ShouldShowComment()
            ? UIController.Instance.OpenWindow<UICommentWindow>(UIPrefabPath.UI_CommentWindow)
            : null;
        if (prompt is null) ShowInter(OpenResultWindow);
        else prompt.InitCallback(() => ShowInter(OpenResultWindow));
    }

    private static void OpenResultWindow() =>
        UIController.Instance.OpenWindow<UIGameResultWindow_New>(UIPrefabPath.UI_GameResultWindow_New);

    /// <summary>Calls back after the interstitial, whatever became of it.</summary>
    private static void ShowInter(Action callback)
    {
        var player = PlayerMgr.Instance;
        if (player.IsUnlockAllStage() || player.CurrentStage >= FirstStageWithInterstitial)
        {
            IAAMgr.Instance.ShowInterVideo(_ => callback());
        }
        else
        {
            callback();
        }
    }
}
