/*
 * Holds notifications in memory, where a run can read them back, with at most one for each Id
 * sent.
 */
namespace Quellmarch.Harness;

/// <summary>A notification scheduler that only keeps what it is given.</summary>
internal sealed class RecordedNotifications : INotificationScheduler
{
    public List<Notification> Scheduled { get; } = [];

    public NotificationChannel? Channel { get; private set; }

    public void CancelAll() => Scheduled.Clear();

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Send(Notification notification, string channelId)
    {
        // A repeated Id replaces the earlier entry and goes to the end: sending 1, 2, 1 leaves 2,
        // 1.
        Scheduled.RemoveAll(earlier => earlier.Id == notification.Id);
        Scheduled.Add(notification);
    }
}
