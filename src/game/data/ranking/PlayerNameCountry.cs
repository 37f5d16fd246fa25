namespace Quellmarch;

/// <summary>A name drawn from the name table.</summary>
public sealed class PlayerNameCountry
{
    /// <summary>The position of its row.</summary>
    public int index;

    public CountryName countryName;
    public string playerName = "";
}
