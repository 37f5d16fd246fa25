using System.Globalization;

namespace Quellmarch;

/// <summary>Conversions between dates and tickets, which are whole seconds since 1970, and texts of time.</summary>
public static partial class TimeUtils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    // The local wall-clock time from which the "now" tickets count: they are Unix time in the zone UTC+8.
    private static readonly DateTime NowTicketEpoch = new(1970, 1, 1, 8, 0, 0);

    // How many milliseconds a server's clock is ahead of the device's.
    private static readonly PerRun<double> TimeAdjustValue = new();

    private static DateTime LocalEpoch => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Time.DeviceZone);

    private static TimeSpan SinceNowTicketEpoch => Time.DeviceLocal - NowTicketEpoch;

    /// <exception cref="FormatException">The text is no whole number.</exception>
    public static DateTime GetTime(string timeStamp) =>
        GetDateTime(long.Parse(timeStamp, CultureInfo.InvariantCulture));

    /// <summary>The local time of a ticket.</summary>
    public static DateTime GetDateTime(long second) => LocalEpoch.AddSeconds(second);

    public static string ConvertDateTime(DateTime time) =>
        ConvertLongDateTime(time).ToString(CultureInfo.InvariantCulture);

    /// <summary>The ticket of a local time.</summary>
    public static long ConvertLongDateTime(DateTime time) => WholeSeconds(time - LocalEpoch);

    public static DateTime GetUtcTime(long utcSecond) => DateTime.UnixEpoch.AddSeconds(utcSecond);

    public static string ConvertUtcDateTime(DateTime time) =>
        ConvertLongUtcDateTime(time).ToString(CultureInfo.InvariantCulture);

    /// <summary>The Unix time of a UTC date.</summary>
    public static long ConvertLongUtcDateTime(DateTime time) => WholeSeconds(time - DateTime.UnixEpoch);

    public static void AdjustTimeValue(long serverMilliseconds) =>
        TimeAdjustValue.Value = serverMilliseconds - SinceNowTicketEpoch.TotalMilliseconds;

    public static long getNowTicket() =>
        WholeSeconds(SinceNowTicketEpoch + TimeSpan.FromMilliseconds(TimeAdjustValue.Value));

    /// <summary>Also drops the adjustment, for this and every later ticket.</summary>
    public static long getNowTicketMs()
    {
        TimeAdjustValue.Value = 0;
        return SinceNowTicketEpoch.Ticks / TimeSpan.TicksPerMillisecond;
    }

    public static string ToString(long ticket) => Format(ticket, "yyyy-MM-dd HH:mm");

    public static string toStringMMdd(long ticket) => Format(ticket, "MM/dd");

    public static string toStringHHmm(long ticket) => Format(ticket, "HH:mm");

    public static string getDateFormat(long ticket) => Format(ticket, "M月d日");

    /// <param name="ms">The minute.</param>
    /// <param name="dayofweek">From Monday, 1, to Sunday, 7.</param>
    public static DateTime split(
        uint ticket, out int yr, out int mm, out int dd, out int hh, out int ms, out int ss, out int dayofweek)
    {
        var time = GetDateTime(ticket);
        (yr, mm, dd) = time;
        (hh, ms, ss) = (time.Hour, time.Minute, time.Second);
        dayofweek = time.DayOfWeek == DayOfWeek.Sunday ? 7 : (int)time.DayOfWeek;
        return time;
    }

    public static int SecondsToDay(long seconds) => (int)(seconds / Day);

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    private static string Format(long ticket, string format) =>
        GetDateTime(ticket).ToString(format, CultureInfo.InvariantCulture);
}
