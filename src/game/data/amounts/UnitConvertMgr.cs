using System.Globalization;
using Foundation;

namespace Quellmarch;

/// <summary>Turns amounts into text: whole, as the screens show them, or abbreviated by powers of a thousand.</summary>
public sealed class UnitConvertMgr : Singleton<UnitConvertMgr>
{
    /// <summary>From here on a double is written with an exponent.</summary>
    private const double PlainLimit = 1e15;

    private Dictionary<int, UnitConvert> _unitConvertDic = [];

    public override void Init() =>
        _unitConvertDic = Table.Read<UnitConvert>(Files.unitConvert).ToDictionary(row => row.x);

    /// <summary>The whole digits, and <paramref name="length"/> characters from the decimal point on.</summary>
    public string GetIntValue(Long2 lhs, int length = 0)
    {
        if (lhs.x == 0) return "0";
        var value = lhs.x * Math.Pow(10, lhs.y);
        if (Math.Abs(value) >= PlainLimit) return AllDigits(lhs);
        var text = value.ToString("0.###############", CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        return point < 0 ? text : text[..Math.Min(point + length, text.Length)];
    }

    /// <summary>The suffix of a power of a thousand; empty when it has none.</summary>
    public string GetUnit(int key) => _unitConvertDic.GetValueOrDefault(key)?.y ?? "";

    public string GetValue(Long2 lhs, bool integer) =>
        Abbreviate(lhs, value => Digits(integer ? Math.Round(value) : value));

    /// <summary>Keeps that many characters of the number, or one more rather than end with the point.</summary>
    public string GetValue(Long2 lhs, int length) => Abbreviate(lhs, value =>
    {
        var text = Digits(value);
        var kept = Math.Min(length, text.Length);
        return text[..(kept > 0 && text[kept - 1] == '.' ? kept + 1 : kept)];
    });

    /// <summary>Rounds to that many decimals.</summary>
    public string GetFloatValue(Long2 lhs, int count) =>
        Abbreviate(lhs, value => Digits(Math.Round(value * Math.Pow(10, count)) / Math.Pow(10, count)));

    /// <summary>Fifteen digits, which hides the error of scaling by a power of ten.</summary>
    private static string Digits(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Shifts the point within the text, for the amount may lie beyond the range of a double.</summary>
    private static string AllDigits(Long2 amount)
    {
        var pieces = Math.Abs(amount.x).ToString("E7", CultureInfo.InvariantCulture).Split('E');
        var wholeDigits = (int)amount.y + int.Parse(pieces[1], CultureInfo.InvariantCulture) + 1;
        return (amount.x < 0 ? "-" : "") + pieces[0].Replace(".", "").PadRight(wholeDigits, '0');
    }

    private string Abbreviate(Long2 amount, Func<double, string> format)
    {
        if (amount.x == 0) return "0";
        var thousands = (int)((Math.Log10(Math.Abs(amount.x)) + amount.y) / 3);
        return format(Math.Pow(10, amount.y - 3 * thousands) * amount.x) + GetUnit(thousands);
    }
}
