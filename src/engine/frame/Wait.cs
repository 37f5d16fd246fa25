namespace Quellmarch.Engine;

/// <summary>What a routine yields: when to go on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float _gameTime;
    private readonly float _realTime;
    private readonly Func<bool>? _condition;

    private Wait(float gameTime, float realTime, Func<bool>? condition) =>
        (_gameTime, _realTime, _condition) = (gameTime, realTime, condition);

    public static Wait NextFrame => default;

    /// <summary>The exception: goes on in this same frame, after the after-frame callbacks.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver => Time.Now >= _gameTime && Time.RealNow >= _realTime && (_condition?.Invoke() ?? true);

    public static Wait Seconds(float gameSeconds) => new(Time.Now + gameSeconds, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Time.RealNow + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
