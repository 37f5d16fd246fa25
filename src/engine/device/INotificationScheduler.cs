namespace Quellmarch.Engine;

/// <summary>A host's scheduler of local notifications.</summary>
public interface INotificationScheduler
{
    /// <summary>Drops everything that is scheduled.</summary>
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, in place of any with the same number.</summary>
    void Send(Notification notification, string channelId);
}
