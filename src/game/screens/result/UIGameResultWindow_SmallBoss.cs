using VeskFramework;

namespace Quellmarch;

/// <summary>Offers the reward for a beaten small boss straight away, and waits for the player.</summary>
public sealed class UIGameResultWindow_SmallBoss : OfferResultWindow
{
    protected override bool PaysByFlight => true;

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        AudioCtrl.Instance.PlaySingleSound2D(GameAudio.bigwin, false, 1);
        Offer.Open(seconds: null);
    }
}
