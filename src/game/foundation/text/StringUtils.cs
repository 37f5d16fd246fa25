using System.Globalization;
using System.Text;

namespace Quellmarch;

/// <summary>Splitting, joining, measuring and cleaning of texts.</summary>
public sealed partial class StringUtils
{
    private const char FullWidthSpace = '\u3000';
    private const int FullWidthShift = 0xFEE0;

    /// <summary>Empty pieces are dropped.</summary>
    public static List<string> GetString2List(string str, char speater, bool toLower) =>
        GetSubStringList(str, speater).ConvertAll(piece => toLower ? piece.ToLowerInvariant() : piece);

    public static List<string> GetSubStringList(string o_str, char sepeater) =>
        [.. o_str.Split(sepeater, StringSplitOptions.RemoveEmptyEntries)];

    public static string GetList2String(List<string> list, string speater = "") => string.Join(speater, list);

    /// <summary>Splits at every character of <paramref name="speater"/>, and keeps empty pieces.</summary>
    public static string[] GetString2Array(string str, string speater = ",") => str.Split(speater.ToCharArray());

    public static string GetArrayValueStr(Dictionary<int, int> list) =>
        string.Join(',', list.Values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The part before the last <paramref name="strchar"/>, which must occur.</summary>
    public static string DelLastChar(string str, string strchar) =>
        str[..str.LastIndexOf(strchar, StringComparison.Ordinal)];

    public static string DelLastComma(string str) => DelLastChar(str, ",");

    /// <summary>From half-width to full-width characters.</summary>
    public static string ToSBC(string input) => string.Concat(input.Select(letter => letter switch
    {
        ' ' => FullWidthSpace,
        <= '~' => (char)(letter + FullWidthShift),
        _ => letter,
    }));

    /// <summary>From full-width to half-width characters.</summary>
    public static string ToDBC(string input) => string.Concat(input.Select(letter => letter switch
    {
        FullWidthSpace => ' ',
        >= '\uFF01' and <= '\uFF5E' => (char)(letter - FullWidthShift),
        _ => letter,
    }));

    public static string GetCleanStyle(string? StrList, string SplitString) => StrList?.Replace(SplitString, "") ?? "";

    /// <summary>Puts separators into a text where a style such as "xxx-xxxx" has them.</summary>
    public static string GetNewStyle(string? StrList, string NewStyle, string SplitString, out string Error)
    {
        if (StrList is null || StrList.Length != GetCleanStyle(NewStyle, SplitString).Length)
        {
            Error = StrList is null ? "请输入需要划分格式的字符串" : "样式格式的长度与输入的字符长度不符，请重新输入";
            return "";
        }

        var styled = new StringBuilder(StrList);
        for (var i = 0; i < NewStyle.Length; i++)
        {
            if (NewStyle[i].ToString() == SplitString) styled.Insert(i, SplitString);
        }

        Error = "";
        return styled.ToString();
    }

    /// <summary>Writes quotes as markup entities, or removes them. It is no substitute for query parameters.</summary>
    public static string SqlSafeString(string String, bool IsDel) =>
        String.Replace("'", IsDel ? "" : "&#39;").Replace("\"", IsDel ? "" : "&#34;");

    /// <summary>The width, in which "?" and everything beyond ASCII count 2.</summary>
    public static int StrLength(string inputString) => inputString.Sum(WidthOf);

    /// <summary>Cuts after the character that passes the width. An odd width asks for "…" on a long text.</summary>
    public static string ClipString(string inputString, int len)
    {
        var isOdd = len % 2 == 1;
        var limit = isOdd ? len - 1 : len;
        var (kept, width) = (0, 0);
        while (kept < inputString.Length)
        {
            width += WidthOf(inputString[kept++]);
            if (width > limit) break;
        }

        return inputString[..kept] + (isOdd && Encoding.UTF8.GetByteCount(inputString) > limit ? "…" : "");
    }

    /// <summary>True for null, a blank text and the database's null.</summary>
    public static bool IsNullOrEmpty(object? data) =>
        data is null or DBNull || (data is string text && text.Trim() == "");

    /// <inheritdoc cref="IsNullOrEmpty(object?)"/>
    public static bool IsNullOrEmpty<T>(T data) => IsNullOrEmpty((object?)data);

    private static int WidthOf(char letter) => letter == '?' || !char.IsAscii(letter) ? 2 : 1;
}
