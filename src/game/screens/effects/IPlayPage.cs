namespace Quellmarch;

/// <summary>The page shown during play, the main or the tutorial one, as effects and the battle see it.</summary>
public interface IPlayPage
{
    /// <summary>The current page, if it is one of play.</summary>
    static IPlayPage? Current =>
        UIController.Instance.CurrentPage is { IsDestroyed: false } page ? page as IPlayPage : null;

    /// <summary>The coin counter's icon.</summary>
    Image MoneyTrans { get; }

    /// <summary>The diamond counter's icon.</summary>
    Image DiamondTrans { get; }

    /// <summary>Where the aim rests.</summary>
    RectTransform AimDefaulPosRect { get; }

    /// <summary>Whether a counter is lifted above the windows while coins fly to it. The tutorial's are not.</summary>
    bool RaisesCounters { get; }

    /// <param name="order">A negative one lowers the counter to its usual order.</param>
    void SetMoneyBgOrder(int order);

    /// <inheritdoc cref="SetMoneyBgOrder"/>
    void SetDiamondBgOrder(int order);
}
