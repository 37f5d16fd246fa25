namespace Quellmarch.Workbench;

/// <summary>The bosses and the reward stage in action, and the windows that follow a stage.</summary>
internal static class BossViews
{
    private static readonly Rect Arena = new(V(140, 620), V(800, 860));

    /// <summary>The farmland's boss: its dome under fire, a shell shot down, and its fall part by part.</summary>
    public static void Fight(Studio studio)
    {
        var game = Enter(studio, stage: 10);
        game.StepSeconds(3.2);
        studio.Snap("1-dome");
        game.StepUntil(() => SceneObject.FindFirst<BossCounterBullet>() is not null);
        game.Step();
        studio.Snap("2-counter-gun");
        SceneObject.FindFirst<BossEnergyShield>()!.Death(true);
        SceneObject.FindFirst<BossEnergyTower>()!.Death(true);
        game.StepSeconds(0.3);
        studio.Snap("3-tower-falls");
        game.StepSeconds(2);
        studio.Snap("4-plates");
        SceneObject.FindFirst<BossCounterGun>()!.Death(true);
        SceneObject.FindAll<BossComBase>().First(part => part.GetType() == typeof(BossComBase)).Death(true);
        studio.Strip(Arena, 0.15, 0.5, 2.5);
    }

    /// <summary>Every boss and reward stage of the campaign, without the screens.</summary>
    public static void Gallery(Studio studio)
    {
        var game = studio.StartEmpty();
        GameLauncher.InitConfig();
        foreach (var stage in Campaign.Stages.Where(stage => Campaign.TypeOf(stage) != StageType.general))
        {
            Scenes.LoadNow(Campaign.SceneName(stage));
            game.Step(2);
            studio.Snap($"{stage:000}");
        }
    }

    public static void Reward(Studio studio)
    {
        var game = Enter(studio, stage: 7);
        game.StepSeconds(1.1);
        studio.Snap("1-banner");
        game.StepSeconds(9.5);
        studio.Snap("2-waves");
        SceneObject.FindAll<RewardTraffic>().First(vehicle => vehicle._isReward).Death(true);
        game.StepSeconds(0.8);
        studio.Snap("3-coins");
        game.StepSeconds(0.9);
        studio.Snap("4-flight");
    }

    private static HeadlessGame Enter(Studio studio, int stage)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = stage });
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        return game;
    }
}
