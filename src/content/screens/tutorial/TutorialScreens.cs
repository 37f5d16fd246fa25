namespace Quellmarch.Content;

/// <summary>The tutorial page, and the windows in which it gives its hints.</summary>
internal static class TutorialScreens
{
    public static void Register()
    {
        Panels.Register(UIPrefabPath.UI_MainPageGuide, TutorialPageLayout.Build);
        Panels.Register(UIPrefabPath.UI_GuideWindow, GuideWindowLayout.Build);
        Panels.Register(FxPrefabPath.fx_UI_ClickMap, ClickHintLayout.Build);
    }
}
