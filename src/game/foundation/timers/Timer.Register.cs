/*
 * Gives AddTimer shorter signatures, with or without a key, a repeat count and the choice of real
 * time. Every overload forwards to it and returns the live entry, which can be chained with AddTo.
 */
namespace Foundation;

// What an overload leaves out: a key of the entry's own, one firing, game time.
public sealed partial class Timer
{
    public TimerEvent Register(float interval, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(null, interval, 0, false, callBack, objs);

    /// <summary>
    /// A count of 3 fires three times. A negative count never equals the entry's counter, which
    /// then stays at 0, so it fires for ever.
    /// </summary>
    public TimerEvent Register(float interval, int repeatCount, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(null, interval, repeatCount, false, callBack, objs);

    public TimerEvent Register(
        float interval, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(null, interval, 0, isIgnoreTimeScale, callBack, objs);

    /// <summary>
    /// Keys need not be unique: GetTimer finds the newest entry with the key, while UnRegister and
    /// ResetTimer act on all of them.
    /// </summary>
    public TimerEvent Register(string key, float interval, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(key, interval, 0, false, callBack, objs);

    public TimerEvent Register(
        string key, float interval, int repeatCount, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(key, interval, repeatCount, false, callBack, objs);

    public TimerEvent Register(
        string key, float interval, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(key, interval, 0, isIgnoreTimeScale, callBack, objs);

    public TimerEvent Register(
        string key,
        float interval,
        int repeatCount,
        bool isIgnoreTimeScale,
        TimerCallBack? callBack,
        params object[]? objs) => AddTimer(key, interval, repeatCount, isIgnoreTimeScale, callBack, objs);
}
