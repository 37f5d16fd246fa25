/*
 * Counts down the seconds to midnight by the network date, for the text on the task window.
 * InitRestTime starts it afresh at each opening, and the window's OnDestroyed stops it.
 */
using Foundation;

namespace Quellmarch;

// The time to the next day's tasks. At its end it stays at zero; the lists are not reloaded.
public sealed partial class UITaskWindow
{
    private const int RefreshTextId = 60;

    [Authored] internal MyText _refreshDescText = null!;

    private int _restCD;
    private TimerEvent? _timer;

    private void InitRestTime()
    {
        var now = NTPDate.Instance.Date;
        // At 23:50:00 this gives 600.
        _restCD = (int)(TimeUtils.ConvertLongUtcDateTime(now.Date.AddDays(1)) - TimeUtils.ConvertLongUtcDateTime(now));
        _refreshDescText.SetFontAction(SettingRestTimeText);
        StartCDTimer();
    }

    private void StartCDTimer()
    {
        // A reopened window may still have a timer running, and two of them would count down twice
        // as fast.
        DestroyTimer();
        _timer = Timer.Instance.Register(1, _restCD, OnTimerUpdate);
    }

    private void SettingRestTimeText() =>
        _refreshDescText.Value = LanguageCtrl.Instance.Format(RefreshTextId, TimeUtils.secondsToString2(_restCD));

    private void OnTimerUpdate(object[] objs)
    {
        _restCD--;
        SettingRestTimeText();
        if (_restCD <= 0) DestroyTimer();
    }

    private void DestroyTimer()
    {
        // The timer service itself may already be gone when the window is destroyed.
        if (_timer is not null) Timer.Instance?.DestroyTimer(_timer);
        _timer = null;
    }
}
