namespace Quellmarch.Harness;

/// <summary>Takes a stage's plain reward, so that the coins measured owe nothing to the multiplier's luck.</summary>
internal sealed class TakeResult : IHabit
{
    public bool Act(Bot bot) => bot.Click(Bot.OpenWindow<UIGameResultWindow_New>()?._gainBtn);
}
