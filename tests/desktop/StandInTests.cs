/*
 * Checks the desktop's substitutes for phone services: rewarded videos and scheduled
 * notifications. Both run on a headless game whose frames and clock the test moves by hand, so
 * hours pass without waiting.
 */
namespace Quellmarch.Desktop.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly HeadlessRun _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoIsGrantedOnceAsTheNextFrameBegins()
    {
        _game.Run.Host.Services.Add(new DesktopGameServices());
        var platform = PlatformFactory.Instance;
        var answers = new List<bool>();
        platform.initSDK();
        Assert.True(platform.isRewardLoaded());
        Assert.False(platform.isInterLoaded());

        platform.showRewardedVideo("ShopItem", answers.Add);
        // The answer must not come from within the call itself; it is delivered by the step that
        // follows.
        Assert.Empty(answers);
        _game.Step();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void NotificationsAreShownWhenDueAndRepeatUntilCancelled()
    {
        var shown = new List<string>();
        var scheduler = new DesktopNotifications(notification => shown.Add(notification.Title));
        Schedule(1, "over", hours: -1, repeatHours: 0);
        Schedule(2, "once", hours: 1, repeatHours: 0);
        Schedule(3, "again", hours: 2, repeatHours: 12);

        // The clock stands at 0, 1, 2, 13, 53 and 53 hours. "once" shows at 1 and "again" at 2;
        // its repeat is due at 14, so 13 shows nothing. At 53 several repeats have been missed,
        // but one notice is shown, and the second look at 53 adds none. "over" was due before it
        // was sent and is not shown.
        foreach (var hours in new[] { 0, 1, 1, 11, 40, 0 }) Pass(hours);
        scheduler.CancelAll();
        Pass(24);
        Assert.Equal(["once", "again", "again"], shown);

        void Schedule(int id, string title, int hours, int repeatHours) => scheduler.Send(
            new Notification(id, title, "", Time.DeviceLocal.AddHours(hours), TimeSpan.FromHours(repeatHours)), "");

        void Pass(int hours)
        {
            _game.Clock.Advance(TimeSpan.FromHours(hours).TotalSeconds);
            scheduler.ShowDue();
        }
    }
}
