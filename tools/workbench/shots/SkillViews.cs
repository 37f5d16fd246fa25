namespace Quellmarch.Workbench;

/// <summary>The skills in action, the skill bar and the notice of a new turn.</summary>
internal static class SkillViews
{
    /// <summary>
    /// A run whose draws send the skills at targets in the middle of the view, where none of them is hidden by the
    /// buttons down its sides.
    /// </summary>
    private const int MiddleAims = 1;

    public static void ClusterMissile(Studio studio) => Release(studio, SkillType.ClusterMissile, 0.6, 0.95);

    public static void Meteorite(Studio studio) => Release(studio, SkillType.Meteorite, 1.25, 1.8);

    public static void Bomber(Studio studio) => Release(studio, SkillType.Aircraft, 0.7, 1.25);

    public static void Lightning(Studio studio) => Release(studio, SkillType.LightningStorm, 0.3, 1.5);

    public static void DensityBombing(Studio studio) => Release(studio, SkillType.DensityBombing, 1.2, 1.75);

    public static void Nuclear(Studio studio) => Release(studio, SkillType.Nuclear, 0.9, 1.7, 2.2, 2.9);

    public static void Laser(Studio studio) => Release(studio, SkillType.Laser, 1.5);

    public static void Tornado(Studio studio) => Release(studio, SkillType.Tornado, 2.5);

    public static void FlameEruption(Studio studio) => Release(studio, SkillType.FlameEruption, 0.9, 1.3);

    public static void PendulumBob(Studio studio) => Release(studio, SkillType.PendulumBob, 0.5, 0.75);

    public static void UFO(Studio studio) => Release(studio, SkillType.UFO, 1.5);

    public static void Gatling(Studio studio) => Release(studio, SkillType.Gatlin, 1.7);

    public static void Bar(Studio studio)
    {
        var game = Enter(studio, stage: 16);
        game.Click(SceneObject.FindFirst<UISkillPanelSkillItem>()!);
        game.Player.Skills[0].useTime -= TimeSpan.FromSeconds(12);
        game.StepSeconds(0.2);
        studio.Snap("1-recharging");
        game.Player.UnlockSkill(SkillType.UFO);
        game.StepSeconds(0.9);
        studio.Snap("2-unlock");
    }

    public static void NewTurn(Studio studio)
    {
        foreach (var stage in new[] { 101, 301 })
        {
            using var game = Enter(studio, stage);
            game.Player.OpenNewWeaponWindow();
            game.StepSeconds(1);
            studio.Snap($"{stage}");
        }
    }

    /// <summary>Releases a skill on the fourth stage, and takes a picture at each of the times after it.</summary>
    public static void Release(Studio studio, SkillType type, params double[] times)
    {
        var game = Enter(studio, stage: 4, MiddleAims);
        game.Player.Skills.Find(skill => skill.typeId == type)!.state = SkillUseState.None;
        game.Player.UpgradeSkill(type, 1);
        SkillTrigger.Instance.TriggerSkill(type);
        for (var i = 0; i < times.Length; i++)
        {
            game.StepSeconds(times[i] - (i == 0 ? 0 : times[i - 1]));
            studio.Snap($"{i + 1}");
        }
    }

    private static HeadlessGame Enter(Studio studio, int stage, int? seed = null)
    {
        var game = studio.StartGame(new PreparedPlayer { Stage = stage }, seed);
        ConstantMgr.Config.autoBulletBaseCD = 1000;
        game.StepUntil(() => GameCtrl.Instance.InGaming);
        game.StepSeconds(5);
        return game;
    }
}
