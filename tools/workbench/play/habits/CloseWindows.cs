namespace Quellmarch.Workbench;

/// <summary>Dismisses, by its close button, a window that no earlier habit has business with.</summary>
internal sealed class CloseWindows : IHabit
{
    public bool Act(Bot bot) => Bot.OpenWindow<UIWindow>() is { } window
        && window.GetAllInChildren<MyButton>().Exists(button => button.Name == "Close" && bot.Click(button));
}
