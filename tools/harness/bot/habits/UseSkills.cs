namespace Quellmarch.Harness;

/// <summary>Releases a skill as soon as it is ready, first turning the bar to it with the wheel if need be.</summary>
internal sealed class UseSkills : IHabit
{
    public bool Act(Bot bot)
    {
        if (!GameCtrl.Instance.InGaming || Bot.OpenPage<UIMainPageBase>() is not { } page) return false;
        var ready = page.GetAllInChildren<UISkillPanelSkillItem>()
            .FindAll(button => button is { Owner.IsActive: true, SelfData.state: SkillUseState.None });
        if (ready.Count == 0) return false;
        if (ready.Exists(bot.Click)) return true;

        var x = ready[0].RectTransform.ScreenRect.Center.X;
        return (x < 0 || x >= Screen.Width) && bot.TurnWheel(page._skillScrollEx, x < 0 ? 1 : -1);
    }
}
