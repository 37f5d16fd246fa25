namespace Quellmarch.Workbench;

/// <summary>Every view that `shot` can draw.</summary>
internal static class Views
{
    public static readonly (string Name, Action<Studio> Script)[] All =
    [
        ("town", TownViews.Blast),
        ("stages", StageViews.Each),
        ("playthrough", StageViews.Playthrough),
        ("tap", StageViews.Tap),
        ("window-settings", ProfileWindowViews.Settings),
        ("window-ranking", ProfileWindowViews.Ranking),
        ("window-offline", ProfileWindowViews.Offline),
        ("explosion", TownViews.Explosion),
        ("skill-cluster-missile", SkillViews.ClusterMissile),
        ("skill-meteorite", SkillViews.Meteorite),
        ("skill-bomber", SkillViews.Bomber),
        ("skill-lightning", SkillViews.Lightning),
        ("skill-density-bombing", SkillViews.DensityBombing),
        ("skill-nuclear", SkillViews.Nuclear),
        ("skill-bar", SkillViews.Bar),
        ("skill-new-turn", SkillViews.NewTurn),
        ("ui-coins", CanvasEffectViews.Coins),
        ("ui-aim", CanvasEffectViews.Aim),
        ("ui-hit-flash", CanvasEffectViews.HitFlash),
        ("ui-notices", CanvasEffectViews.Notices),
        ("ui-skill-unlock", CanvasEffectViews.SkillUnlock),
        ("ui-frames", CanvasEffectViews.Frames),
        ("kit-controls", KitViews.Controls),
        ("kit-languages", KitViews.Languages),
        ("kit-full-screen", KitViews.FullScreen),
        ("screen-loading", PlayScreenViews.Loading),
        ("screen-main", PlayScreenViews.MainPage),
        ("screen-boss-warning", PlayScreenViews.BossWarning),
        ("screen-victory", PlayScreenViews.Victory),
        ("screen-defeat", PlayScreenViews.Defeat),
        ("screen-revive", PlayScreenViews.Revive),
    ];
}
