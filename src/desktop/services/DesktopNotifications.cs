namespace Quellmarch.Desktop;

/// <summary>Stands in for a phone's scheduler: it keeps the schedule, and shows what falls due while it runs.</summary>
internal sealed class DesktopNotifications(Action<Notification> show) : INotificationScheduler
{
    private readonly List<Notification> _schedule = [];

    public void CancelAll() => _schedule.Clear();

    /// <summary>The desktop has no channels.</summary>
    public void RegisterChannel(NotificationChannel channel) { }

    /// <summary>One that is over already is dropped: each regain of focus sends the day's notifications anew.</summary>
    public void Send(Notification notification, string channelId)
    {
        _schedule.RemoveAll(scheduled => scheduled.Id == notification.Id);
        ScheduleNext(notification, Time.DeviceLocal);
    }

    /// <summary>To be called often, and also while the game is paused. Missed repeats are shown as one.</summary>
    public void ShowDue()
    {
        var now = Time.DeviceLocal;
        for (var i = _schedule.Count - 1; i >= 0; i--)
        {
            var notification = _schedule[i];
            if (notification.FireTime > now) continue;
            _schedule.RemoveAt(i);
            ScheduleNext(notification, now);
            show(notification);
        }
    }

    private void ScheduleNext(Notification notification, DateTime now)
    {
        var next = notification.FireTime;
        while (next <= now && notification.RepeatInterval > TimeSpan.Zero) next += notification.RepeatInterval;
        if (next > now) _schedule.Add(notification with { FireTime = next });
    }
}
