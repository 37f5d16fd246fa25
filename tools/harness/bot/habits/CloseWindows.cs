namespace Quellmarch.Harness;

/// <summary>Dismisses, by its close button, a popup or a window that no earlier habit has business with.</summary>
internal sealed class CloseWindows : IHabit
{
    public bool Act(Bot bot) =>
        UIController.Instance.CurrentPage is { } page
        && (page.WindowRoot.GetAllInChildren<UIPopup>().Exists(popup => Close(bot, popup))
            || (page.CurrentWindow is { } window && Close(bot, window)));

    private static bool Close(Bot bot, UIWindow window) =>
        window.GetAllInChildren<MyButton>().Exists(button => button.Name == "Close" && bot.Click(button));
}
