using System.Globalization;

namespace Quellmarch;

/// <summary>Composes texts from rows of the language table.</summary>
internal static class ScreenTexts
{
    /// <summary>Fills a row's placeholders. A backslash followed by n becomes a line break.</summary>
    public static string Format(int id, params object[] args) => string
        .Format(CultureInfo.InvariantCulture, LanguageCtrl.Instance.GetLanguageById(id), args)
        .Replace("\\n", "\n", StringComparison.Ordinal);
}
