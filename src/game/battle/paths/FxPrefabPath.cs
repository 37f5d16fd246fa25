/*
 * Holds the paths by which effect templates are taken from the pool, either whole or as a folder
 * still to be completed. ModelCreater.CreateNamedParticle joins the folder constant with a bare
 * effect name, while the other constants are full paths, to be passed on unchanged. A path has to
 * match its template, because ModelCreater.CreateObject throws when the pool yields nothing for
 * it.
 */
namespace Quellmarch;

/// <summary>The resource paths of the effects.</summary>
public static class FxPrefabPath
{
    /// <summary>The folder, to be joined with an effect name from a table or a template.</summary>
    public const string fx_path = "Prefabs/Effect/";

    public const string fx_rewardEffect = "Prefabs/Effect/fx_rewardEffect";
    public const string fx_Coins = "Prefabs/Effect/FX_Coins";
    /// <summary>
    /// It lies under "Prefabs/Effects/", not in the folder of fx_path, so fx_path joined with
    /// "ExplosionFx" would give a different path.
    /// </summary>
    public const string fx_explosion = "Prefabs/Effects/ExplosionFx";
    public const string fx_UI_UnlockSkill = "Prefabs/Effect/Fx_UI_UnlockSkill";
    public const string fx_autoBulletHit = "Prefabs/Effect/Fx_AutoBulletHit";
    public const string fx_rigbone_upBattery_xia = "Prefabs/Effect/fx_rigbone_upBattery_xia";
    public const string fx_rigbone_bossCome = "Prefabs/Effect/fx_rigbone_bossCome";
    public const string fx_rigbone_settlement = "Prefabs/Effect/fx_rigbone_settlement";
    public const string fx_rigbone_plane = "Prefabs/Effect/fx_rigbone_plane";
    public const string fx_rigbone_planeBoom = "Prefabs/Effect/fx_rigbone_planeBoom";
    public const string ConfettiCannon = "Prefabs/Effects/ConfettiCannon";
    public const string fxUI_TouchAim = "Prefabs/Effect/FxUI_TouchAim";
    public const string fxUI_SingleTouchAim = "Prefabs/Effect/FxUI_SingleTouchAim";
    public const string fx_UI_RewardStage = "Prefabs/Effect/Fx_UI_RewardStage";
    public const string fx_UI_BeAttack = "Prefabs/Effect/Fx_UI_BeAttack";
    public const string fxUI_BallUnlock = "Prefabs/Effect/fx_UI_BallUnlock";
    public const string fx_nuclearExplosion = "Prefabs/Effect/Fx_NuclearExplosion";
    public const string fx_UI_ClickMap = "Prefabs/Effect/Fx_UI_ClickMap_Bg";
    public const string fx_levelUp = "Prefabs/Effect/Fx_LevelUp";
    public const string fx_roleDeath = "Prefabs/Effect/Fx_RoleDeath";
    public const string fx_dust = "Prefabs/Effect/Fx_Dust";
    public const string fx_shotHead = "Prefabs/Effect/Fx_ShotHead";
    public const string fx_flameEruption = "Prefabs/Effect/Fx_FlameEruption";
    public const string fx_fireFlash = "Prefabs/Effect/Fx_FireFlash";
    /// <summary>
    /// RewardCoins drops this burst for a wave's prize and the single one below for a kill; both
    /// templates need an FxAnimMoneyNode, which CreateModelAt requires.
    /// </summary>
    public const string fx_animMoney = "Prefabs/Effect/Fx_AnimMoney";
    public const string fx_animSingleMoney = "Prefabs/Effect/Fx_AnimMoney_Single";
}
