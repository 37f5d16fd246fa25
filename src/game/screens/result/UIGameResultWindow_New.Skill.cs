/*
 * Shows the progress towards a skill, measured from the player's highest stage. InitSkillData
 * finds the skill stages on either side, fills in icon and name, then starts the progress tween
 * and draws the stars for the current and the next level.
 */
using System.Globalization;

namespace Quellmarch;

public sealed partial class UIGameResultWindow_New
{
    private const float ProgressSeconds = 1;

    [Authored] internal Transform _skillGo = null!;
    [Authored] internal MyText _skillProgressText = null!;
    [Authored] internal Image _skillIcon = null!;
    [Authored] internal Image _skillIcon_Process = null!;
    [Authored] internal MyText _skillNameText = null!;
    [Authored] internal Slider _skillUpSlider = null!;
    [Authored] internal Transform _curStars = null!;
    [Authored] internal Transform _nextStars = null!;
    [Authored] internal SceneObject _starGo = null!;

    /// <summary>Shows how far the stage just won has brought the player towards the next skill.</summary>
    private void InitSkillData()
    {
        var skills = SkillMgr.Instance;
        var lv = PlayerMgr.Instance.GetMaxStageLv();
        // A stage that grants a skill itself counts as the end of its stretch, not as the start of
        // the next. With skills at 5 and 10, stage 10 gives last 5 and next 10, so the bar runs
        // from 80.0% to 100.0%; stage 7 gives 20.0% to 40.0%.
        var isGrantedNow = skills.GetSkillTypeById(lv, out _) != SkillType.None;
        var last = skills.GetLastSkillStageId(isGrantedNow ? lv - 1 : lv);
        var next = isGrantedNow ? lv : skills.GetNextSkillStageId(lv);
        // A next stage below lv means that no skill lies ahead, so there is nothing to show.
        var config = next < lv ? null : skills.GetSkillConfig(skills.GetSkillTypeById(next, out _), 1);

        // After a loss the card is hidden, though its contents are still filled in below.
        _skillGo.Owner.SetActive(IsWon && config is not null);
        if (config is null) return;
        _skillIcon.Sprite = _skillIcon_Process.Sprite = AssetHelper.GetSkillIcon(config.icon);
        _skillNameText.Value = LanguageCtrl.Instance.Format(config.nameId);

        // A float, so that the divisions below do not drop the fraction.
        float stages = next - last;
        PlaySkillProgressAnim((lv - 1 - last) / stages, (lv - last) / stages);
        InitSkillUpData(config.type);
    }

    private void PlaySkillProgressAnim(float startValue, float endValue)
    {
        // Puts the start value up before the tween takes its first step.
        ShowProgress(startValue);
        Tweens.Between(startValue, endValue, ProgressSeconds, ShowProgress, this);
    }

    private void ShowProgress(float share)
    {
        _skillProgressText.Value = string.Create(CultureInfo.InvariantCulture, $"{share * 100:f1}%");
        // The fill runs against the bar: it is 1 at no progress and 0 when the skill is reached.
        _skillIcon_Process.FillAmount = 1 - share;
        _skillUpSlider.Value = share;
    }

    private void InitSkillUpData(SkillType skillType)
    {
        // Levels below 0 count as 0, so the current row has no stars and the next has one.
        var level = Math.Max(PlayerMgr.Instance.GetSkillLv(skillType), 0);
        ShowStars(_curStars, level);
        ShowStars(_nextStars, level + 1);
    }

    private void ShowStars(Transform row, int count)
    {
        // Removes the stars of an earlier call before the new ones are cloned in.
        foreach (var star in row.Children) star.Owner.Destroy();
        for (var i = 0; i < count; i++) _starGo.Clone(row).SetActive(true);
    }
}
