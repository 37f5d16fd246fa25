namespace Quellmarch.Harness;

/// <summary>Takes the plain offline income, once its button has appeared.</summary>
internal sealed class TakeOfflineIncome : IHabit
{
    public bool Act(Bot bot) => Bot.OpenWindow<UIOfflineWindow>() is { } window && bot.Click(window._gainBtn);
}
