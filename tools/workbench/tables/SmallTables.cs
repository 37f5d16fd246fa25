/*
 * Builds three short tables from fixed lists: the rivals' brackets, the tutorial steps and the two
 * reminders. Each is a direct projection, so the lists themselves are the place to change the
 * balance or the order.
 */
namespace Quellmarch.Workbench;

/// <summary>The rivals' brackets, the order of the tutorial and the reminders.</summary>
internal static class SmallTables
{
    /// <summary>The timed reminder comes at seven in the evening.</summary>
    private const int ReminderHoursAfterNoon = 7;

    /// <summary>
    /// Each bracket starts where the one before it ends, and its place gives the row's id, from 1.
    /// The counts add up to 100 rivals.
    /// </summary>
    private static readonly (int From, int To, int Count)[] Brackets =
        [(2, 10, 20), (10, 25, 24), (25, 50, 24), (50, 80, 18), (80, 120, 10), (120, 200, 4)];

    /// <summary>
    /// The rows keep this order, not that of the numbers in the names: UnlockBattery_103 comes
    /// last.
    /// </summary>
    private static readonly GuideType[] GuideSteps =
    [
        GuideType.ClickMap_101, GuideType.ClickKill_102, GuideType.OpenPopup_201, GuideType.OpenBatteryPanel_202,
        GuideType.UpPower_205, GuideType.UpAutoPower_206, GuideType.OpenAllUI_301, GuideType.UnlockBattery_103,
    ];

    public static IEnumerable<RankingConfig> Rivals() => Brackets.Select((bracket, index) => new RankingConfig
    {
        id = index + 1,
        downSection = bracket.From,
        upSection = bracket.To,
        count = bracket.Count,
    });

    public static IEnumerable<GuideConfig> Guide() => GuideSteps.Select(step => new GuideConfig { id = (int)step });

    public static IEnumerable<NotificationInfoData> Notifications() =>
        [Reminder(NotificationType.Offline, 0), Reminder(NotificationType.Timing, ReminderHoursAfterNoon)];

    private static NotificationInfoData Reminder(NotificationType type, int triggerTime) => new()
    {
        Id = (int)type,
        tipsLangId = TextIds.Title(type),
        titleId = TextIds.Body(type),
        type = (int)type,
        triggerTime = triggerTime,
    };
}
