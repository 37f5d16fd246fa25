/*
 * Schedules notifications with the host's scheduler and remembers each request for the run. The
 * SendNotification that takes separate values calls Init, stores them as a NotificationInfo and
 * hands that to the other overload, which builds the system's notification. Init also creates an
 * object that outlives scene changes; its NotificationSender calls ReSendNotification when the
 * focus returns, and this cancels everything and schedules the stored list anew.
 */
namespace Quellmarch;

/// <summary>Hands notifications to the system's scheduler, and keeps them so that they can be sent again.</summary>
public class AndroidNotificationSender : Component
{
    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications")
    {
        Importance = NotificationChannel.HighImportance,
        LockScreenVisibility = NotificationChannel.PublicVisibility,
        ShowsBadge = true,
        UsesLights = true,
    };

    private static readonly TimeSpan RepeatInterval = TimeSpan.FromHours(12);

    /// <summary>Null until the sender is initialised.</summary>
    private static readonly PerRun<List<NotificationInfo>?> NotificationInfos = new();

    private static readonly PerRun<int> NotificationId = new(() => 1);

    /// <summary>
    /// May be null; the calls through it then do nothing, while requests are still remembered.
    /// </summary>
    private static INotificationScheduler? Scheduler => Run.Current.Host.Services.Get<INotificationScheduler>();

    public static void Init()
    {
        // The list doubles as the flag, so a second call neither cancels what is scheduled nor
        // adds a second object.
        if (NotificationInfos.Value is not null) return;
        NotificationInfos.Value = [];
        ResetNotificationChannel();
        new SceneObject("NotificationBehaviour").Add<NotificationSender>().Owner.KeepAcrossScenes();
    }

    public static void ResetNotificationChannel()
    {
        // Numbering can start at 1 again because the earlier notifications are cancelled along
        // with it.
        NotificationId.Value = 1;
        Scheduler?.CancelAll();
        Scheduler?.RegisterChannel(Channel);
    }

    public static void SendNotification(
        string title, string text, int day, int hour, int minute, int second,
        string smallIconId, string largeIconId, bool isEveryDay)
    {
        Init();
        var info = new NotificationInfo
        {
            title = title,
            text = text,
            day = day,
            hour = hour,
            minute = minute,
            second = second,
            smallIcon = smallIconId,
            largeIcon = largeIconId,
        };
        NotificationInfos.Value!.Add(info);
        SendNotification(info, isEveryDay);
    }

    public static void SendNotification(NotificationInfo notificationInfo, bool isEveryDay)
    {
        var notification = new Notification(
            NotificationId.Value++, notificationInfo.title, notificationInfo.text,
            NotificationSender.GetNotificationTime(notificationInfo), isEveryDay ? RepeatInterval : TimeSpan.Zero)
        {
            SmallIcon = notificationInfo.smallIcon,
            LargeIcon = notificationInfo.largeIcon,
        };
        Scheduler?.Send(notification, Channel.Id);
    }

    /// <summary>Schedules everything again, counted from today and without repeats.</summary>
    public static void ReSendNotification()
    {
        if (NotificationInfos.Value is not { Count: > 0 } infos) return;
        ResetNotificationChannel();
        // This overload does not add to the list; adding during the loop would make foreach throw.
        foreach (var info in infos) SendNotification(info, isEveryDay: false);
    }
}
