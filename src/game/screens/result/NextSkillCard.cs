/*
 * Draws the progress towards a skill from three stage ids given to Show, which fills in icon, name
 * and stars and starts a one-second tween through ShowProgress. ShowUpgrade switches the bar and
 * stars separately, so a caller uses it alongside Show.
 */
using System.Globalization;

namespace Quellmarch;

/// <summary>Shows how far the stage just won has brought the player towards the next skill.</summary>
public sealed class NextSkillCard : Component
{
    private const float ProgressSeconds = 1;

    [Authored] internal MyText _skillProgressText = null!;
    [Authored] internal Image _skillIcon = null!;
    [Authored] internal Image _skillIcon_Process = null!;
    [Authored] internal MyText _skillNameText = null!;
    [Authored] internal Slider _skillUpSlider = null!;
    [Authored] internal Transform _curStars = null!;
    [Authored] internal Transform _nextStars = null!;
    [Authored] internal SceneObject _starGo = null!;

    /// <summary>Without a skill the card hides.</summary>
    /// <param name="last">The stage that granted the skill before.</param>
    /// <param name="next">The stage that grants this one.</param>
    public void Show(SkillType skill, int last, int won, int next)
    {
        var config = skill == SkillType.None ? null : SkillMgr.Instance.GetSkillConfig(skill, 1);
        Owner.SetActive(config is not null);
        if (config is null) return;
        _skillIcon.Sprite = _skillIcon_Process.Sprite = AssetHelper.GetSkillIcon(config.icon);
        _skillNameText.Value = LanguageCtrl.Instance.Format(config.nameId);

        // A float, so the shares below keep their fractions; next must differ from last. With last
        // 5, won 7 and next 10 the bar runs from 0.2 to 0.4, written as 20.0% to 40.0%.
        float stages = next - last;
        PlaySkillProgressAnim((won - 1 - last) / stages, (won - last) / stages);
        // A level below 0 counts as 0, which leaves the current row empty and puts one star in the
        // next.
        var level = Math.Max(PlayerMgr.Instance.GetSkillLv(skill), 0);
        ShowStars(_curStars, level);
        ShowStars(_nextStars, level + 1);
    }

    /// <summary>The bar and the two rows of stars.</summary>
    public void ShowUpgrade(bool isShown)
    {
        _skillUpSlider.Owner.SetActive(isShown);
        _curStars.Parent?.Owner.SetActive(isShown);
    }

    private void PlaySkillProgressAnim(float startValue, float endValue)
    {
        // Draws the start at once, so the card does not show an older value until the tween's
        // first step.
        ShowProgress(startValue);
        Tweens.Between(startValue, endValue, ProgressSeconds, ShowProgress, this);
    }

    private void ShowProgress(float share)
    {
        _skillProgressText.Value = string.Create(CultureInfo.InvariantCulture, $"{share * 100:f1}%");
        // This picture shrinks as progress grows: at a share of 0.4 its fill is 0.6.
        _skillIcon_Process.FillAmount = 1 - share;
        _skillUpSlider.Value = share;
    }

    private void ShowStars(Transform row, int count)
    {
        // Clears the stars of an earlier call, which the new clones would otherwise join.
        foreach (var star in row.Children) star.Owner.Destroy();
        for (var i = 0; i < count; i++) _starGo.Clone(row).SetActive(true);
    }
}
