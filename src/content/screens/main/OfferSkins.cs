namespace Quellmarch.Content;

/// <summary>How the cards of both tabs show whether the player can pay.</summary>
internal static class OfferSkins
{
    public static Sprite AffordableCard => Skins.Card(Palette.Paper);

    public static Sprite UnaffordableCard => Skins.Card(Palette.Disabled.Lighter(0.62f));

    public static Sprite AffordableKey => Skins.Key(Palette.Green);

    public static Sprite UnaffordableKey => Skins.Key(Palette.Disabled);
}
