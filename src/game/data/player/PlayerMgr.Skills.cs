/*
 * Keeps the player's skill list in step with the skill tables and the player's highest stage
 * level. InitSkillList fills in missing entries as locked, runs the unlocks with their events,
 * then hands over to UpdateSkillToStage, which replaces the list with one built from the granted
 * levels. Lookups go through FindSkill, so a type without an entry counts as locked.
 */
namespace Quellmarch;

public sealed partial class PlayerMgr
{
    public bool IsSkillUnlock(SkillType type) => FindSkill(type) is { state: not SkillUseState.Lock };

    /// <summary>-1 for a skill that the player does not own.</summary>
    public int GetSkillLv(SkillType type) => FindSkill(type) is { state: not SkillUseState.Lock } skill ? skill.lv : -1;

    public void UnlockSkill(SkillType type) => UnlockSkillAt(type, 1);

    public void UpgradeSkill(SkillType type, int skillLv)
    {
        if (FindSkill(type) is not { } skill) return;
        skill.lv = skillLv;
        Events.Raise(EnumEventType.Event_Player_UpgradeSkill, type);
    }

    /// <summary>Announces the turn on the first stage of each endless one.</summary>
    public void OpenNewWeaponWindow()
    {
        if (IsFirstStageOfTurn) UIController.Instance.OpenWindow<UINewWeaponWindow>(UIPrefabPath.UI_NewWeaponWindow);
    }

    public void InitSkillList()
    {
        foreach (var type in SkillMgr.Instance.SkillConfigDict.Keys)
        {
            if (type == SkillType.None || FindSkill(type) is not null) continue;
            Skills.Add(new SkillUse { typeId = type, state = SkillUseState.Lock, useTime = Now });
        }

        // Must follow the loop above, since unlocking works only on an entry that is already
        // listed as locked.
        if (StageMgr.Instance.GetStageSettingById(CurrentStage - 1) is { } passed) UnlockSkill(passed.skillType);
        UnlockSkill(ConstantMgr.Config.defaultUnlockSkillType);
        UpdateSkillToStage();
    }

    /// <summary>Rebuilds the list from what the player's level grants. Cooldowns run on.</summary>
    public void UpdateSkillToStage()
    {
        var levels = SkillMgr.Instance.GetSkillDicByStageLv(GetMaxStageLv());
        foreach (var (type, lv) in SkillMgr.Instance.GetTrunSkillDicByStageLv(GetMaxStageLv()))
        {
            // The higher grant wins: 2 from one table and 3 from the other give 3, and a type
            // missing from the first counts as 0.
            levels[type] = Math.Max(lv, levels.GetValueOrDefault(type));
        }

        // The old list stays in place until the new one is complete, because GrantedSkill reads
        // the previous state and use time from it.
        Skills = [.. levels.Select(pair => GrantedSkill(pair.Key, pair.Value))];
    }

    private SkillUse GrantedSkill(SkillType type, int lv)
    {
        var old = FindSkill(type);
        // Only Using carries over; a locked skill whose level is now above 0 becomes None here,
        // without an unlock event.
        var stateIfOwned = old?.state == SkillUseState.Using ? SkillUseState.Using : SkillUseState.None;
        return new SkillUse
        {
            typeId = type,
            lv = lv,
            useTime = old?.useTime ?? Now,
            state = lv > 0 ? stateIfOwned : SkillUseState.Lock,
        };
    }

    private void UnlockSkillAt(SkillType type, int lv)
    {
        // A skill already unlocked keeps its level and raises no second event.
        if (FindSkill(type) is not { state: SkillUseState.Lock } skill) return;
        skill.state = SkillUseState.None;
        skill.lv = lv;
        Events.Raise(EnumEventType.Event_MainPage_UnlockSkill, type);
        // A missing stage row gives null, which also differs from 1, so the animation event is
        // still raised.
        if (StageMgr.Instance.GetStageSettingById(CurrentStage)?.id != 1)
        {
            Events.Raise(EnumEventType.Event_MainPage_UnlockSkillAnim, type);
        }
    }

    private SkillUse? FindSkill(SkillType type) => Skills.Find(skill => skill.typeId == type);
}
