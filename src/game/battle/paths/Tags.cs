namespace Quellmarch;

/// <summary>The tags that scene objects are found by.</summary>
public static class Tags
{
    /// <summary>The object whose children mark the four turret places.</summary>
    public const string Deck = "Deck";
}
