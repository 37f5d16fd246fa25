namespace Quellmarch;

/// <summary>Slides an element of the main page out of a window's way and back, on real time.</summary>
public sealed class UIMainPageItemAnimation : Component
{
    private const float BackSeconds = 0.375f;
    private const float LeaveSeconds = 0.75f;
    private const float ScaleSeconds = 0.435f;
    private const float StartScale = 0.8f;

    [Authored] internal MainPageAnimtionType _type;

    private Vector2 _startPos;
    private Tween? _movement;

    private Vector2 AwayPos => _startPos + _type switch
    {
        MainPageAnimtionType.Top => new Vector2(0, Screen.Height / 2),
        MainPageAnimtionType.Down => new Vector2(0, -Screen.Height / 2),
        MainPageAnimtionType.Left => new Vector2(-Screen.Width / 2, 0),
        _ => new Vector2(Screen.Width / 2, 0),
    };

    /// <summary>Sends every element of the page away.</summary>
    public static void SendAway(bool atOnce = false) =>
        Events.Raise(EnumEventType.Event_MainPage_ItemAnimation, false, atOnce);

    /// <summary>Brings every element of the page back.</summary>
    public static void BringBack(bool atOnce = false) =>
        Events.Raise(EnumEventType.Event_MainPage_ItemAnimation, true, atOnce);

    public void DoBack() => OnAnimPlay(back: true, now: false);

    public void DoLeave() => OnAnimPlay(back: false, now: false);

    public void DoBackNow() => OnAnimPlay(back: true, now: true);

    public void DoLeaveNow() => OnAnimPlay(back: false, now: true);

    protected override void OnCreated()
    {
        _startPos = RectTransform.AnchoredPosition;
        this.Listen<bool, bool>(EnumEventType.Event_MainPage_ItemAnimation, OnAnimPlay);
    }

    private void OnAnimPlay(bool back, bool now)
    {
        if (_type == MainPageAnimtionType.None) return;

        // Leaving takes longer than coming back, and would otherwise have the last word.
        _movement?.Kill();
        if (_type == MainPageAnimtionType.Scale)
        {
            Transform.LocalScale = new Vector3(StartScale);
            _movement = Transform.TweenScale(back ? 1 : 0, ScaleSeconds).WithEase(Ease.OutBack).OnRealTime();
            return;
        }

        var (from, to) = back ? (AwayPos, _startPos) : (_startPos, AwayPos);

        // The coin counter is back early, with coins on their way to it, and must not jump out to come in again.
        if (Vector2.Distance(RectTransform.AnchoredPosition, to) < 1) return;
        RectTransform.AnchoredPosition = now ? to : from;
        if (now) return;
        _movement = RectTransform.TweenAnchoredPosition(to, back ? BackSeconds : LeaveSeconds)
            .WithEase(back ? Ease.OutBack : Ease.InBack)
            .OnRealTime();
    }
}
