namespace Quellmarch;

/// <summary>Translates between the language codes of the save and the languages of the interface.</summary>
public static class PlayerLanguages
{
    private static readonly Language[] ByCode =
    [
        Language.Chinese, Language.ChineseSimplified, Language.ChineseTraditional, Language.English,
        Language.Japanese, Language.Korean, Language.German, Language.French,
    ];

    /// <summary>English for an unknown code.</summary>
    public static Language FromCode(int code) => code >= 0 && code < ByCode.Length ? ByCode[code] : Language.English;

    /// <summary>The code of English for a language that has none.</summary>
    public static int ToCode(Language language) =>
        Array.IndexOf(ByCode, ByCode.Contains(language) ? language : Language.English);
}
