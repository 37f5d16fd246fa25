using System.Diagnostics;
using Foundation;

namespace Quellmarch.Workbench;

/// <summary>
/// Counts, for the <see cref="Audit"/>, the payments that flights of coins or diamonds make and the prices paid, so
/// that battle income, which lands without a flight, is told apart from what a control pays.
/// </summary>
internal sealed class PaymentWatch(HeadlessGame game)
{
    private readonly int _videos = game.Native.Videos.Count();
    private (Long2 Money, Long2 Diamond) _last = (game.Player.Money, game.Player.Diamond);
    private int _pricesPaid;

    /// <summary>Prices and videos: each may buy one more payment.</summary>
    public int Costs => _pricesPaid + game.Native.Videos.Count() - _videos;

    public int CoinPayments { get; private set; }

    public int DiamondPayments { get; private set; }

    /// <summary>Called on every change of a balance.</summary>
    public void Note()
    {
        var (money, diamond) = (game.Player.Money, game.Player.Diamond);
        if (Note(money, _last.Money)) CoinPayments++;
        if (Note(diamond, _last.Diamond)) DiamondPayments++;
        _last = (money, diamond);
    }

    /// <summary>Answers whether a flight paid.</summary>
    private bool Note(Long2 balance, Long2 before)
    {
        if (balance < before) _pricesPaid++;
        return balance > before && IsByFlight();
    }

    /// <summary>Whether a coin effect's arrival is on the stack: flights pay there, and only there.</summary>
    private static bool IsByFlight() => new StackTrace().GetFrames().Any(frame =>
        frame.GetMethod() is { DeclaringType: { } type } method
        && (type == typeof(UIFxCtrl) || type.DeclaringType == typeof(UIFxCtrl))
        && method.Name.Contains(nameof(UIFxCtrl.PlayAddCoinEffect), StringComparison.Ordinal));
}
