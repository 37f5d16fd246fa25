namespace Quellmarch;

/// <summary>The moments of a player's progress that can be reported for attribution.</summary>
public enum AdjustContentType
{
    None,
    SecondDayLogin,
    PassLevel,
    FirstDayWatchAd,
    SecondDayWatchAd,
}
