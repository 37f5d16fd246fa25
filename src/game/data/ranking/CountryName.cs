namespace Quellmarch;

/// <summary>The columns of the name table, which also choose a rival's flag.</summary>
public enum CountryName
{
    EnglishName = 0,
    ChineseSimplifiedName = 1,
    ChineseTraditionalName = 2,
    RussianName = 3,
    CanadaName = 4,
    BrazilName = 5,
    GermanName = 6,
    NewZealandName = 7,
    JapaneseName = 8,
    FrenchName = 9,
    AustralianName = 10,
    IrelandName = 11,
    KoreanName = 12,
}
