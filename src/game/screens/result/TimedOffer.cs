using TessellFramework;

namespace Quellmarch;

/// <summary>
/// A video offer that runs out, in real seconds. The countdown holds while the video plays, and an answer that comes
/// after the offer was closed is ignored.
/// </summary>
/// <param name="show">Told the seconds left, at the start and after each second.</param>
/// <param name="expire">Runs a tick after the count has reached 0.</param>
internal sealed class TimedOffer(Component owner, Action<int> show, Action expire)
{
    private TimerEvent? _timer;
    private int _secondsLeft;
    private int _round;
    private bool _runsOut;

    public bool IsOpen { get; private set; }

    public bool IsShowingVideo { get; private set; }

    /// <param name="seconds">Null for an offer that waits.</param>
    public void Open(int? seconds)
    {
        Close();
        (IsOpen, _runsOut, _secondsLeft) = (true, seconds is not null, seconds ?? 0);
        if (_runsOut) show(_secondsLeft);
        Count();
    }

    /// <summary>Answers whether the offer was still open, which is true for one caller only.</summary>
    public bool Close()
    {
        var wasOpen = IsOpen;
        IsOpen = IsShowingVideo = false;
        _round++;
        Hold();
        return wasOpen;
    }

    /// <summary>A watched video closes the offer and calls back; after any other the countdown goes on.</summary>
    public void ShowVideo(string tag, Action watched)
    {
        if (!IsOpen || IsShowingVideo) return;
        IsShowingVideo = true;
        Hold();

        var round = _round;
        IAAMgr.Instance.ShowRewardedVideo(tag, wasWatched =>
        {
            if (round != _round) return;
            IsShowingVideo = false;
            if (!wasWatched) Count();
            else if (Close()) watched();
        });
    }

    // A timer of no repeats would never end, so an offer held at 0 gets one more second.
    private void Count()
    {
        if (_runsOut) _timer = owner.StartTimer(1, Math.Max(_secondsLeft, 1), OnSecond, OnExpired, true);
    }

    private void Hold()
    {
        _timer?.ForceEnd();
        _timer = null;
    }

    private void OnSecond()
    {
        _secondsLeft = Math.Max(_secondsLeft - 1, 0);
        show(_secondsLeft);
    }

    private void OnExpired()
    {
        _timer = null;
        expire();
    }
}
