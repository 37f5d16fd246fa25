namespace Quellmarch.Harness;

/// <summary>Accepts or refuses the revive offer.</summary>
internal sealed class AnswerRevive(bool accepts) : IHabit
{
    public bool Act(Bot bot)
    {
        if (Bot.OpenWindow<UIResurgenceWindow>() is not { } offer) return false;
        bot.Click(accepts ? offer._confirmBtn : offer._closeBtn);

        // Also while the button is still out of reach, or a later habit might close the offer.
        return true;
    }
}
