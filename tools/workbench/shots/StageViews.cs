namespace Quellmarch.Workbench;

/// <summary>The stages of the real game.</summary>
internal static class StageViews
{
    /// <summary>One tap on a house, from the shot to the rubble.</summary>
    public static void Tap(Studio studio)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = 4 });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(2.3);
        var house = Camera.Main!.WorldToScreen(V(4, 4, 8.5f)).XY;
        game.Tap(house);
        game.StepUntil(() => SceneObject.FindFirst<Bullet>() is not null);
        studio.Strip(new Rect(house - V(330, 300), V(560, 620)), 0.5, 0.75, 0.85, 1, 1.3, 1.8, 3.4);
    }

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
