namespace Quellmarch;

/// <summary>The device languages that the game tells apart. Those without a column of texts read English.</summary>
public enum Language
{
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    English,
    Japanese,
    German,
    Swedish,
    Korean,
    Danish,
    Thai,
    Arabic,
    Portuguese,
    French,
    Russian,
}
