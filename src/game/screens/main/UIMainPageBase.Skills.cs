using UIFramework;

namespace Quellmarch;

public abstract partial class UIMainPageBase
{
    [Authored] internal ScrollRectEx _skillScrollEx = null!;

    private void InitSkillScrollView() => UISkillPanelItem.Fill(_skillScrollEx);

    /// <summary>Redraws the bar and turns it to the new skill's row, so that its lock is seen to burst.</summary>
    private void OnUnlockSkill(SkillType type)
    {
        InitSkillScrollView();
        var row = Profile.Skills.FindIndex(skill => skill.typeId == type) / UISkillPanelItem.SkillsPerRow;
        _skillScrollEx._content.AnchoredPosition = -_skillScrollEx.GetPosition(row).XY;
    }
}
