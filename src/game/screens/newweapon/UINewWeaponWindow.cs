/*
 * Looks up the skill for the player's highest stage and shows either that skill or a plain notice
 * of the turn. The window ends by its button, a click on the background or a timer, and all three
 * go through OnConfirmBtnClick. That is where the skill is unlocked, not at the opening.
 */
using Foundation;

namespace Quellmarch;

/// <summary>Announces an endless turn for a moment, and hands over the skill that it brings, if any.</summary>
public sealed class UINewWeaponWindow : UIWindow
{
    private const float StayTime = 2;
    private const int TurnTitleId = 99;
    private const int TurnTipsId = 100;
    private const int SkillTitleId = 101;
    private const int SkillTipsId = 102;

    [Authored] internal RectTransform _bgAll = null!;
    [Authored] internal RectTransform _bgRect = null!;
    [Authored] internal MyButton _confirmBtn = null!;
    [Authored] internal SceneObject _skillGo = null!;
    [Authored] internal Image _skillIcon = null!;
    [Authored] internal MyText _skillName = null!;
    [Authored] internal MyText _titleText = null!;
    [Authored] internal MyText _tipsText = null!;

    /// <summary>
    /// Also tells whether the window still waits for its end: null means that it is confirmed.
    /// </summary>
    private TimerEvent? _timer;

    /// <summary>The skill of this turn; null when it brings none.</summary>
    private SkillConfig? _skillConfig;

    protected override void OnCreated()
    {
        OpenAnimation.Add(new ScaleInOutAnimation(_bgRect, 0, 1, Ease.OutElastic));
        _confirmBtn.Clicked += OnConfirmBtnClick;
        EventTriggerListener.Get(_bgAll.Owner).SetClick(OnConfirmBtnClick);
    }

    protected override void InitWindow(object? arg)
    {
        // A timer left from an earlier opening would close this one too soon.
        DestroyTimer();
        _timer = Timer.Instance.Register(StayTime, _ => OnConfirmBtnClick()).AddTo(Owner);

        var row = SkillMgr.Instance.GetTrunSkillConfigByStageId(PlayerMgr.Instance.GetMaxStageLv());
        // A row whose tempStageDesc holds text counts as no skill, just like a missing row.
        _skillConfig = string.IsNullOrEmpty(row?.tempStageDesc) ? row : null;
        _skillGo.SetActive(_skillConfig is not null);
        _titleText.SetText(_skillConfig is null ? TurnTitleId : SkillTitleId);
        _tipsText.SetText(_skillConfig is null ? TurnTipsId : SkillTipsId);
        // The icon and name may keep old content, as their node is hidden.
        if (_skillConfig is null) return;
        _skillIcon.Sprite = AssetHelper.GetSkillIcon(_skillConfig.icon);
        _skillName.Value = LanguageCtrl.Instance.Format(_skillConfig.nameId);
    }

    private void OnConfirmBtnClick()
    {
        // Only the first of the three ways gets past this, so the skill is unlocked once per
        // opening.
        if (_timer is null) return;
        DestroyTimer();
        if (_skillConfig is not null) PlayerMgr.Instance.UnlockSkill(_skillConfig.type);
        UIController.Instance.CloseWindowByType<UINewWeaponWindow>();
    }

    private void DestroyTimer()
    {
        Timer.Instance.DestroyTimer(_timer);
        _timer = null;
    }
}
