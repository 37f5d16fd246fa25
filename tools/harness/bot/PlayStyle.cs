namespace Quellmarch.Harness;

/// <summary>The two players that the bot can be.</summary>
internal enum PlayStyle
{
    /// <summary>Taps targets, and uses and buys what it can.</summary>
    Active,

    /// <summary>Only follows the tutorial and dismisses windows.</summary>
    Idle,
}
