namespace Quellmarch.Workbench;

/// <summary>The stages of the real game.</summary>
internal static class StageViews
{
    /// <summary>Every stage as its intro ends, without the screens.</summary>
    public static void Each(Studio studio)
    {
        var game = studio.StartEmpty();
        GameLauncher.InitConfig();
        foreach (var name in Scenes.Names.Where(name => name != GameContent.FirstScene).Order())
        {
            Scenes.LoadNow(name);
            game.Step();
            studio.Snap(name);
        }
    }
}
