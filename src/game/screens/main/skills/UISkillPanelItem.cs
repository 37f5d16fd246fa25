using UIFramework;

namespace Quellmarch;

/// <summary>A row of the skill bar.</summary>
public sealed class UISkillPanelItem : ScrollRectItem
{
    public const int SkillsPerRow = 6;

    [Authored] internal List<UISkillPanelSkillItem> _skillItems = [];

    public override int Index
    {
        get => base.Index;
        set
        {
            base.Index = value;
            InitData();
        }
    }

    /// <summary>Gives a list of these rows as many as the player's skills need.</summary>
    public static void Fill(ScrollRectEx list)
    {
        list.viewCount = (PlayerMgr.Instance.Skills.Count + SkillsPerRow - 1) / SkillsPerRow;
        list.MaxCount = list.viewCount;
    }

    private void InitData()
    {
        for (var i = 0; i < _skillItems.Count; i++)
        {
            var skill = PlayerMgr.Instance.Skills.ElementAtOrDefault(i + Index * _skillItems.Count);
            _skillItems[i].Owner.SetActive(skill is not null);
            _skillItems[i].InitData(skill);
        }
    }
}
