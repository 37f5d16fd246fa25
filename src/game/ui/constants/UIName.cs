namespace Quellmarch;

/// <summary>The names of objects that the screen stack looks for.</summary>
public static class UIName
{
    public const string MainCamera = "MainCamera";
    public const string UICanvas = "UICanvas";
    public const string UIContent = "UIContent";
    public const string UIBlocker = "UITopPage";
    public const string UIMainPage = "UIMainPage";
    public const string UIStagePage = "UIStagePage";
    public const string UIStageWinWindow = "UIStageWinWindow";
}
