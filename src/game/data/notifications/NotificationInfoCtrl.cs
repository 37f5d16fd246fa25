/*
 * Picks a random wording for each reminder type, looks up its texts through LanguageCtrl and
 * passes them to AndroidNotificationSender, which keeps the finished texts for sending again.
 */
namespace Quellmarch;

/// <summary>Schedules the two reminders to come back, once in a run.</summary>
public sealed class NotificationInfoCtrl : MonoSingleton<NotificationInfoCtrl>
{
    private const string Icon = "app_icon";
    private const int Noon = 12;

    private bool _isInit;

    public void RegisterMessage()
    {
        if (_isInit) return;
        var now = Time.DeviceLocal;
        var full = now.AddSeconds(ConstantMgr.Config.maxOfflineTime);
        try
        {
            // The day is a difference of dates, not of full 24-hour spans: 22:00 plus 28800
            // seconds gives 06:00 and day 1.
            Send(Pick(NotificationType.Offline), (full.Date - now.Date).Days, TimeOnly.FromDateTime(full), false);
            var timing = Pick(NotificationType.Timing);
            // TimeOnly throws unless the hour is 0 to 23, so triggerTime must lie between -12 and
            // 11.
            Send(timing, day: 1, new TimeOnly(Noon + timing.triggerTime, 0), isEveryDay: true);
            // Reached only if nothing threw; after a caught error a later call runs again.
            _isInit = true;
        }
        catch (Exception exception)
        {
            Log.Error($"订阅发生错误：{exception.Message}");
        }
    }

    private static NotificationInfoData Pick(NotificationType type) =>
        NotificationInfoMgr.Instance.GetNotificationByType(type)
        ?? throw new InvalidDataException($"There is no notification of the type {type}.");

    private static void Send(NotificationInfoData row, int day, TimeOnly time, bool isEveryDay)
    {
        var title = LanguageCtrl.Instance.GetLanguageById(row.tipsLangId);
        var text = LanguageCtrl.Instance.GetLanguageById(row.titleId);
        AndroidNotificationSender.SendNotification(
            title, text, day, time.Hour, time.Minute, time.Second, Icon, Icon, isEveryDay);
    }
}
