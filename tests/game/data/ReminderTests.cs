/*
 * Queues reminders by taking the game out of the foreground at 23:30, then brings the focus back
 * and compares the queue again. The replaced table and the two-hour offline limit fix the expected
 * times, which Schedule counts in hours from that day's midnight.
 */
namespace Quellmarch.Tests;

public sealed class ReminderTests : DataTest
{
    [Fact]
    public void TheFirstPauseSchedulesBothRemindersAndFocusSendsThemAgainWithoutRepeats()
    {
        Start(beforeLaunch: () => ReplaceTable(Files.notificationInfo, """
            [{"type": 1, "tipsLangId": 1551, "titleId": 1561},
             {"type": 2, "tipsLangId": 1552, "titleId": 1562, "triggerTime": 8}]
            """));
        ConstantMgr.Config.maxOfflineTime = 7200;
        var today = Game.Clock.UtcNow.Date;
        Game.Clock.UtcNow = today.AddHours(23.5);
        Game.Run.SetFocus(false);
        Game.Run.SetPaused(true);
        Game.Run.SetPaused(false);
        Game.Run.SetPaused(true);

        Assert.Equal("channel_id", Game.Notifications.Channel!.Id);
        Assert.Equal(LanguageCtrl.Instance.GetLanguageById(1551), Game.Notifications.Scheduled[0].Title);
        // 23.5 plus 7200 seconds is 25.5, and 44 is 20:00 on the next day. Two entries after two
        // pauses show that the second pause added none.
        Assert.Equal([(1, 25.5, 0), (2, 44, 12)], Schedule());

        Game.Run.SetFocus(true);
        Assert.Equal([(1, 25.5, 0), (2, 44, 0)], Schedule());

        List<(int Id, double Hour, double RepeatHours)> Schedule() => Game.Notifications.Scheduled
            .ConvertAll(sent => (sent.Id, (sent.FireTime - today).TotalHours, sent.RepeatInterval.TotalHours));
    }
}
