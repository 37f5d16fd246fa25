namespace Quellmarch;

/// <summary>A notification as the sender keeps it.</summary>
public sealed class NotificationInfo
{
    public string title = "";
    public string text = "";

    /// <summary>Days after the day on which it is sent.</summary>
    public int day;

    public int hour;
    public int minute;
    public int second;
    public string smallIcon = "";
    public string largeIcon = "";
}
