namespace Quellmarch;

/// <summary>Has the notifications sent again whenever the game regains the focus.</summary>
public sealed class NotificationSender : AndroidNotificationSender
{
    /// <summary>In the device's local time.</summary>
    public static DateTime GetNotificationTime(NotificationInfo notificationInfo)
    {
        var time = Time.DeviceLocal.Date.AddDays(notificationInfo.day)
            + new TimeSpan(notificationInfo.hour, notificationInfo.minute, notificationInfo.second);
        Log.Info($"RegisterNotification:{time}");
        return time;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) ReSendNotification();
    }
}
