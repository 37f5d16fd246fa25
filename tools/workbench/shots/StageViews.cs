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

    /// <summary>A whole stage in the bot's hands, from its intro to its result.</summary>
    public static void Playthrough(Studio studio)
    {
        const int TurnsBetweenPictures = 3;
        const int MostPictures = 40;

        var game = studio.StartGame(new PreparedPlayer { Stage = 2 });
        var bot = new Bot(game, [new BuyPowers(), new TapTargets()]);
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        for (var i = 0; i < MostPictures && Bot.OpenWindow<UIWindow>() is null; i++)
        {
            studio.Snap($"{i:00}");
            for (var turn = 0; turn < TurnsBetweenPictures; turn++) bot.TakeTurn();
        }

        game.StepSeconds(3);
        studio.Snap("result");
    }
}
