/*
 * Maps the name of each view to the script that draws it. A script gets a Studio, starts its own
 * run through it and saves its pictures there, so the entries share no run through this table.
 * Building the table runs no script; it stores delegates, to be called when a view is wanted.
 */
namespace Quellmarch.Workbench;

/// <summary>Every view that `shot` can draw.</summary>
internal static class Views
{
    /// <summary>
    /// The names are all different, and a new view needs its entry here to be listed. Scripts that
    /// take nothing but the studio are given as method groups; the four turret views share
    /// InAction, so lambdas fill in the turret, the path of the shell to wait for and the seconds
    /// of flight between the first two pictures. For the tank that is 0.25, so its second picture
    /// comes 0.31 seconds after its shell is seen.
    /// </summary>
    public static readonly (string Name, Action<Studio> Script)[] All =
    [
        ("town", TownViews.Blast),
        ("stages", StageViews.Each),
        ("playthrough", StageViews.Playthrough),
        ("boss-fight", BossViews.Fight),
        ("reward-stage", BossViews.Reward),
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
        ("turret-rocket", studio => TurretViews.InAction(studio, BallType.rocket, PrefabName.Meteorite_Deck, 0.9)),
        ("turret-tank", studio => TurretViews.InAction(studio, BallType.tank, PrefabName.TankBullet, 0.25)),
        ("turret-flame", studio => TurretViews.InAction(studio, BallType.flame, PrefabName.Laser_Deck, 0.6)),
        ("turret-particle", studio => TurretViews.InAction(studio, BallType.particle, PrefabName.ParticalBullet, 0.9)),
        ("turret-tab", TurretViews.Tab),
        ("turret-unlock", TurretViews.Unlock),
        ("turret-drones", TurretViews.Drones),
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
