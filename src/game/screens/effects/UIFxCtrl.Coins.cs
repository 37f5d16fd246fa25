using VeskFramework;

namespace Quellmarch;

public sealed partial class UIFxCtrl
{
    private const string CoinSprite = "Textures/coins/money";
    private const string DiamondSprite = "Textures/coins/diamond";
    private const float CoinQueuingSeconds = 0.1f;
    private const int UsualCounterOrder = UIController.CounterOrder;

    /// <summary>Flies coins or diamonds to a counter.</summary>
    /// <param name="callback">The payment. It runs exactly once: at the first arrival, or when none can come.</param>
    /// <param name="endVec">By default the current page's counter.</param>
    /// <param name="isOtherCamera">The start is local to the effect root, not a world position.</param>
    public void PlayAddCoinEffect(
        string key,
        Vector3 startPos,
        EnumCoinType coinType,
        Action? callback,
        RectTransform? endVec = null,
        bool isOtherCamera = false)
    {
        var isDiamond = coinType == EnumCoinType.Diamond;
        var page = IPlayPage.Current;
        endVec ??= RecallCounter(isDiamond ? page?.DiamondTrans : page?.MoneyTrans);
        if (!endVec.Exists || CreateUIFx(key)?.Get<CollectionEffectSystem>() is not { } flight)
        {
            Arrive();
            return;
        }

        SetCounterOrder(isDiamond, (int)UIDepthType.UIFx);
        flight.BaseSprite = AssetLoader.Load<Sprite>(isDiamond ? DiamondSprite : CoinSprite);
        flight.PlayOnAwake = false;
        flight.Destination = endVec;
        flight.MoveQueuingTime = CoinQueuingSeconds;
        flight.IsTargetResponse = flight.IsPlayGatherAudio = true;
        flight.GatherAudioName = GameAudio.gatherCoin;
        flight.Play(_fxRoot, startPos, Arrive, isOtherCamera);

        void Arrive()
        {
            Log.Guard(callback);
            SetCounterOrder(isDiamond, UsualCounterOrder);
            UIController.Instance.HideBlocker();
        }
    }

    /// <summary>Like <see cref="PlayAddCoinEffect"/>, from a screen point.</summary>
    public void PlayAddCoinEffectOnUICamera(
        string key, Vector3 startPos, EnumCoinType coinType, Action? callback, RectTransform? endVec = null) =>
        PlayAddCoinEffect(key, _fxRoot.ScreenToLocal(startPos.XY).WithZ(), coinType, callback, endVec, true);

    /// <summary>Pays for everything that is still in the air, so that a save at quit holds it.</summary>
    public void SettleFlights()
    {
        // Looked for afresh each time: one payment may start the flight of the next.
        while (_fxRoot?.GetAllInChildren<CollectionEffectSystem>().Find(f => f.OwesCompletion) is { } flight)
        {
            flight.Complete();
        }
    }

    /// <summary>Brings a counter that has slid away back at once, and answers the place to fly to.</summary>
    private static RectTransform? RecallCounter(Image? icon)
    {
        icon?.Transform.Parent?.Parent?.Get<UIMainPageItemAnimation>()?.DoBackNow();
        return icon?.RectTransform;
    }

    private static void SetCounterOrder(bool isDiamond, int order)
    {
        if (IPlayPage.Current is not { RaisesCounters: true } page) return;
        if (isDiamond) page.SetDiamondBgOrder(order);
        else page.SetMoneyBgOrder(order);
    }
}
