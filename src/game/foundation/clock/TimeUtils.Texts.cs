/*
 * Turns counts of seconds into short texts: clock-like durations, durations in their largest unit,
 * and ages such as "3 days ago". The duration methods differ mainly in their separators and share
 * MinutesText and HoursText, which divide with whole numbers and so drop what is left over. Only
 * secondsToTips reads the clock, through getNowTicket.
 */
using System.Globalization;

namespace Quellmarch;

public static partial class TimeUtils
{
    /// <summary>
    /// Must run from the largest unit to the smallest, because secondsToTips takes the first that
    /// fits. Months count as 30 days and years as 365, so 364 days read as 12 months.
    /// </summary>
    private static readonly (int Seconds, string Suffix)[] AgeUnits =
        [(365 * Day, "年前"), (30 * Day, "个月前"), (Day, "天前"), (Hour, "小时前"), (Minute, "分钟前")];

    /// <summary>"02:05". The minutes do not wrap at 60.</summary>
    public static string secondsToString(int seconds) => MinutesText(seconds, ":", "");

    public static string secondsToString1(int seconds) => MinutesText(seconds, "分", "秒");

    public static string secondsToString5(int seconds) => MinutesText(seconds, "m", "s");

    /// <summary>"01:02:05". The hours do not wrap at 24.</summary>
    public static string secondsToString2(int seconds) => HoursText(seconds, ":", ":", "");

    public static string secondsToString6(int seconds) => HoursText(seconds, "H:", "M:", "S");

    /// <summary>
    /// The day part appears from one full day on, and the hours then count only the rest: 90061
    /// gives "1天01时01分01秒".
    /// </summary>
    public static string secondsToString4(int seconds) =>
        (seconds >= Day ? $"{seconds / Day}天" : "") + HoursText(seconds % Day, "时", "分", "秒");

    /// <summary>The largest unit only.</summary>
    public static string secondsToString3(int seconds) => seconds switch
    {
        < Minute => TwoDigits(seconds) + "秒",
        < Hour => TwoDigits(seconds / Minute) + "分",
        < Day => TwoDigits(seconds / Hour) + "时",
        _ => $"{seconds / Day}天",
    };

    /// <summary>How long ago a moment on the scale of <see cref="getNowTicket"/> was; 0 means offline.</summary>
    public static string secondsToTips(long seconds)
    {
        if (seconds == 0) return "离线";
        var age = getNowTicket() - seconds;
        foreach (var unit in AgeUnits)
        {
            // The age must exceed the unit: 3600 seconds still read as 60 minutes, and 3601 as 1
            // hour. An age of 60 seconds or less, or a moment in the future, matches no unit.
            if (age > unit.Seconds) return $"{age / unit.Seconds}{unit.Suffix}";
        }

        return "刚刚";
    }

    private static string MinutesText(int seconds, string afterMinutes, string afterSeconds) =>
        TwoDigits(seconds / Minute) + afterMinutes + TwoDigits(seconds % Minute) + afterSeconds;

    private static string HoursText(int seconds, string afterHours, string afterMinutes, string afterSeconds) =>
        Padded(seconds / Hour) + afterHours
        + Padded(seconds % Hour / Minute) + afterMinutes
        + Padded(seconds % Minute) + afterSeconds;

    private static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Like <see cref="TwoDigits"/>, but a negative value gets no leading zero.</summary>
    private static string Padded(int value) => value.ToString("00;-0", CultureInfo.InvariantCulture);
}
