/*
 * Binds a button to one of the player's skills and uses that skill on a click. `InitData` is the
 * single way in for a new skill, a changed level or a fresh use: it stops the old timer, picks the
 * configuration and draws. A click marks the entry as used at the current network time, from which
 * the drawing works out the recharge. Events replay the unlocking and raise the guide's highlight.
 */
using Foundation;
using VeskFramework;

namespace Quellmarch;

/// <summary>A skill's button: locked, ready, or recharging by the network clock.</summary>
public sealed partial class UISkillPanelSkillItem : Component
{
    private const float UnlockedIconScale = 1.8f;
    private const float UnlockedIconSeconds = 0.5f;

    [Authored] internal MyButton _selfBtn = null!;

    private readonly GuideHighlight _highlight = new();
    private SkillConfig _skillConfig = null!;

    /// <summary>The player's entry of the skill; null on a spare button.</summary>
    public SkillUse? SelfData { get; private set; }

    public void InitData(SkillUse? data)
    {
        // Comes before everything else, or the previous skill's timer would go on drawing over a
        // button that now shows another skill or none.
        StopRefresh();
        SelfData = data;
        if (data is null) return;
        // A skill at level 0 borrows the row of level 1, so a locked one still has an icon and an
        // unlock text.
        _skillConfig = SkillMgr.Instance.GetSkillConfig(data.typeId, Math.Max(1, data.lv))!;
        Draw(data);
    }

    protected override void OnCreated()
    {
        _selfBtn.Clicked += OnSelfBtnClick;
        _nameText.SetFontAction(() => InitData(SelfData));
        this.Listen<SkillType>(EnumEventType.Event_MainPage_UnlockSkillAnim, OnUnlockSkillAnim);
        this.Listen<SkillType>(EnumEventType.Event_Player_UpgradeSkill, OnUpgradeSkillLv);
        this.Listen<GuideType>(EnumEventType.Event_Guide_ClickSkill, OnStartGuide);
    }

    private void OnSelfBtnClick()
    {
        // Only state `None` counts as ready, so locked and recharging skills ignore the click, as
        // does a spare button.
        if (!GameCtrl.Instance.InGaming || SelfData is not { state: SkillUseState.None } skill) return;
        PlayerMgr.Instance.OnTaskDataChanged(QuestType.UseSkill, 1);
        SkillTrigger.Instance.TriggerSkill(skill.typeId);
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.UIClickSkill);
        // State and time must both be set before `InitData`, which starts the recharge timer only
        // for a skill in `Using`.
        skill.state = SkillUseState.Using;
        skill.useTime = NTPDate.Instance.Date;
        InitData(skill);
        Events.Raise(EnumEventType.Event_MainPage_UseSkill, skill.typeId);
        _highlight.Lower();
    }

    private void OnUpgradeSkillLv(SkillType type)
    {
        if (SelfData?.typeId == type) InitData(SelfData);
    }

    private void OnUnlockSkillAnim(SkillType type)
    {
        if (SelfData?.typeId != type) return;
        var icon = _icon.Transform;
        // The icon stays invisible until the effect calls back, then appears at 1.8 times its size
        // and settles to 1 in half a second.
        icon.LocalScale = Vector3.Zero;
        var effect = UIFxCtrl.Instance.PlayUnlockSkillFx(Transform, () =>
        {
            icon.LocalScale = new Vector3(UnlockedIconScale);
            icon.TweenScale(1, UnlockedIconSeconds).OnRealTime();
        });
        effect?.Transform.SiblingIndex = icon.SiblingIndex;
    }

    private void OnStartGuide(GuideType step)
    {
        // The guide points at the first of the player's skills, wherever its button is.
        var isFirstSkill = SelfData is not null && SelfData.typeId == PlayerMgr.Instance.Skills[0].typeId;
        if (isFirstSkill && step == GuideType.ClickKill_102) _highlight.Raise(this, step, Transform);
    }
}
