/*
 * Draws a skill button in its locked, recharging and ready states. `Draw` sets the pictures and
 * the stars, then either shows what unlocks the skill or hands over to `Refresh`. While the skill
 * recharges, a timer repeats `Refresh`, which reads the remaining time from the network clock and,
 * once none is left, marks the skill ready and stops the timer.
 */
using Foundation;

namespace Quellmarch;

public sealed partial class UISkillPanelSkillItem
{
    private const int ReadyTextId = 40;
    private const string RefreshKey = "skillItem";
    private const float RefreshSeconds = 0.05f;

    [Authored] internal Image _selfImg = null!;
    [Authored] internal Sprite _lockImg = null!, _unlockImg = null!;

    /// <summary>Empty while locked, rising while recharging, full when ready.</summary>
    [Authored] internal Image _cdImg = null!;

    [Authored] internal Image _icon = null!;
    [Authored] internal Image _lock = null!;
    [Authored] internal MyText _nameText = null!;
    [Authored] internal Color _darkColor = Color.Black;

    /// <summary>The wings that a skill of the endless turns wears in place of stars.</summary>
    [Authored] internal SceneObject _chibangGo = null!;

    [Authored] internal SceneObject _starGo = null!;
    [Authored] internal List<Image> _stars = [];

    /// <summary>An unlit and a lit star.</summary>
    [Authored] internal Sprite _star_0 = null!, _star_1 = null!;

    /// <summary>
    /// Null when no recharge is being followed.
    /// </summary>
    private TimerEvent? _timerEvent;

    /// <summary>
    /// Expects `_skillConfig` to belong to this skill and any earlier timer to be stopped, both of
    /// which `InitData` sees to.
    /// </summary>
    private void Draw(SkillUse skill)
    {
        var isLocked = skill.state == SkillUseState.Lock;
        _selfImg.Sprite = isLocked ? _lockImg : _unlockImg;
        _icon.Sprite = AssetHelper.GetSkillIcon(_skillConfig.icon);
        _icon.Owner.SetActive(!isLocked);
        _lock.Owner.SetActive(isLocked);
        _starGo.SetActive(!isLocked && !_skillConfig.isTurn);
        _chibangGo.SetActive(!isLocked && _skillConfig.isTurn);
        // A skill of level 2 lights the stars at 0 and 1.
        for (var i = 0; i < _stars.Count; i++) _stars[i].Sprite = i < skill.lv ? _star_1 : _star_0;

        // A locked skill must leave before `Refresh`, which would set its state to `None` and so
        // make it usable.
        if (isLocked)
        {
            ShowCharge(0, UnlockText());
            return;
        }

        Refresh(skill);
        // The refresh above may have just ended the recharge, in which case no timer is needed.
        if (skill.state != SkillUseState.Using) return;
        _timerEvent = Timer.Instance.AddTimer(RefreshKey, RefreshSeconds, -1, true, _ => Refresh(skill)).AddTo(Owner);
    }

    private void Refresh(SkillUse skill)
    {
        var rest = skill.CooldownLeft(NTPDate.Instance.Date, _skillConfig.cd);
        if (skill.state == SkillUseState.Using && rest > 0)
        {
            // With a recharge of 20 seconds and 5 left, the fill is 1 - 5 / 20 = 0.75.
            ShowCharge(1 - (float)rest / _skillConfig.cd, TimeUtils.secondsToString((int)rest));
            return;
        }

        // Drawing changes the player's entry here: this is where a used skill becomes usable
        // again, so its button has to be refreshed for that to happen.
        skill.state = SkillUseState.None;
        StopRefresh();
        ShowCharge(1, LanguageCtrl.Instance.Format(ReadyTextId), isReady: true);
    }

    private void StopRefresh()
    {
        if (_timerEvent is not null) Timer.Instance.DestroyTimer(_timerEvent);
        _timerEvent = null;
    }

    private void ShowCharge(float share, string text, bool isReady = false)
    {
        _cdImg.FillAmount = share;
        _nameText.Value = text;
        (_nameText.Color, _nameText.OutlineColor) = isReady ? (Color.White, _darkColor) : (_darkColor, Color.White);
    }

    private string UnlockText()
    {
        // A text in the configuration goes before the computed one.
        if (!string.IsNullOrEmpty(_skillConfig.tempStageDesc)) return _skillConfig.tempStageDesc;
        var stage = SkillMgr.Instance.GetFirUnlockSkillStageLv(_skillConfig.type);
        // Stages count from 0 and are named from 1: stage 7 reads as 8. For a skill of the turns,
        // any stage below `StagesPerTurn` gives round 1.
        return _skillConfig.isTurn
            ? StageNames.Round(stage / PlayerMgr.StagesPerTurn + 1)
            : StageNames.Stage(stage + 1);
    }
}
