using System.Globalization;
using System.Text.RegularExpressions;

namespace Quellmarch;

// A match that takes too long ends in a RegexMatchTimeoutException.
public sealed partial class StringUtils
{
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(2);

    private static readonly string[] MarkupPatterns =
    [
        "<script[^>]*?>.*?</script>",
        """<(\/\s*)?!?((\w+:)?\w+)(\w+(\s*=?\s*((["'])(\\["'tbnr]|[^\7])*?\7|\w+)|.{0})|\s)*?(\/\s*)?>""",
        @"([\r\n])[\s]+",
        "&(quot|#34);",
        "&(amp|#38);",
        "&(lt|#60);",
        "&(gt|#62);",
        "&(nbsp|#160);",
        "&(iexcl|#161);",
        "&(cent|#162);",
        "&(pound|#163);",
        "&(copy|#169);",
        @"&#(\d+);",
        "-->",
        @"<!--.*\n",
    ];

    /// <summary>Splits by a regular expression; null for an empty text.</summary>
    public static string[]? SplitMulti(string? str, string splitstr) =>
        string.IsNullOrEmpty(str) ? null : Regex.Split(str, splitstr, RegexOptions.None, MatchTimeout);

    public static bool QuickValidate(string _express, string? _value) =>
        !string.IsNullOrEmpty(_value) && Regex.IsMatch(_value, _express, RegexOptions.None, MatchTimeout);

    public static bool IsNumberId(string? _value) => QuickValidate("^[1-9]*[0-9]*$", _value);

    /// <summary>0 for anything but a run of digits.</summary>
    public static int StrToId(string? _value) =>
        IsNumberId(_value) ? int.Parse(_value!, CultureInfo.InvariantCulture) : 0;

    /// <summary>Removes tags, scripts, comments, entities and line breaks.</summary>
    public static string HtmlToTxt(string strHtml)
    {
        const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;
        foreach (var pattern in MarkupPatterns) strHtml = Regex.Replace(strHtml, pattern, "", AnyCase, MatchTimeout);
        return strHtml.Replace("<", "").Replace(">", "").Replace("\r\n", "");
    }
}
