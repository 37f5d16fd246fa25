/*
 * Holds one table row: an Id, which RandomNameInfoMgr requires to be unique, and thirteen
 * spellings of a name, from which GetRandomName picks one by its CountryName value.
 */
namespace Quellmarch;

/// <summary>A rival's name for each country.</summary>
public sealed class RandomNameInfo
{
    public int Id;
    public string EnglishName = "";
    public string ChineseSimplifiedName = "";
    public string ChineseTraditionalName = "";
    public string RussianName = "";
    public string CanadaName = "";
    public string BrazilName = "";
    public string GermanName = "";
    public string NewZealandName = "";
    public string JapaneseName = "";
    public string FrenchName = "";
    public string AustralianName = "";
    public string IrelandName = "";
    public string KoreanName = "";
}
