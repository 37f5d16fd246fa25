namespace Quellmarch.Content;

/// <summary>
/// A balance at the top of the screen. Every screen has it in the same place, because the main page's own is lifted
/// above all windows while coins fly.
/// </summary>
internal sealed record CurrencyCounter(Image Ground, Image Icon, MyText Amount)
{
    public static CurrencyCounter Coins(Component parent) => Build(parent, "coins/money", -120, 420, 44);

    public static CurrencyCounter Diamonds(Component parent) => Build(parent, "coins/diamond", 330, 330, 64);

    private static CurrencyCounter Build(Component parent, string icon, float x, float width, float rightMargin)
    {
        var pill = parent.Pill(0.82f).At(Anchor.Top, x, -82, width, 78);
        var amount = pill.Readout(52).Inset(76, 0, rightMargin, 4);
        return new CurrencyCounter(pill, pill.Icon(icon).At(Anchor.Left, 18, 0, 102, 102), amount);
    }
}
