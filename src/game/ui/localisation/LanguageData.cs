/*
 * Holds the texts of one table row and picks the one for a given language; LanguageCtrl files the
 * rows by Id and calls In for each lookup.
 */
namespace Quellmarch;

/// <summary>A row of the language table: one text in every language that has a column.</summary>
public sealed class LanguageData
{
    public int Id { get; set; }

    public string? Chinese { get; set; }

    public string? ChineseSimplified { get; set; }

    public string? ChineseTraditional { get; set; }

    public string? English { get; set; }

    public string? Japanese { get; set; }

    public string? Korean { get; set; }

    public string? German { get; set; }

    public string? French { get; set; }

    /// <summary>
    /// Falls back by language, not by content: Thai has no column and reads English, while a Korean
    /// text that is null gives the empty text.
    /// </summary>
    public string In(Language language) => language switch
    {
        Language.Chinese => Chinese,
        Language.ChineseSimplified => ChineseSimplified,
        Language.ChineseTraditional => ChineseTraditional,
        Language.Japanese => Japanese,
        Language.Korean => Korean,
        Language.German => German,
        Language.French => French,
        _ => English,
    } ?? "";
}
