namespace Quellmarch;

/// <summary>The wordings of the reminders.</summary>
public sealed class NotificationInfoMgr : Singleton<NotificationInfoMgr>
{
    private List<NotificationInfoData> _rows = [];

    public override void Init() => _rows = Table.Read<NotificationInfoData>(Files.notificationInfo);

    /// <summary>One of that type's rows, at random.</summary>
    public NotificationInfoData? GetNotificationByType(NotificationType notificationType)
    {
        var rows = _rows.FindAll(row => row.type == (int)notificationType);
        return rows.ElementAtOrDefault(Rng.Range(0, rows.Count));
    }
}
