namespace Quellmarch;

/// <summary>One transition of a panel, in game time unless it says otherwise. Input is blocked as it runs.</summary>
public abstract class UIAnimation
{
    /// <summary>Most slides take this long whatever duration they are given.</summary>
    public const float StandardSeconds = 0.375f;

    private Tween? _run;

    protected UIAnimation()
    {
    }

    protected UIAnimation(RectTransform? rt, Ease ease, float duration)
    {
        SetParams(rt, ease, duration);
        InitAnchoredPos = rt?.AnchoredPosition ?? Vector2.Zero;
    }

    /// <summary>Where the target stood when it was given to the constructor; else zero.</summary>
    public Vector2 InitAnchoredPos { get; }

    protected RectTransform Target { get; private set; } = null!;

    protected float Duration { get; private set; }

    protected Ease Ease { get; private set; }

    protected virtual bool HasTarget => Target.Exists;

    public float SetDuration(float d) => Duration = d;

    public Ease SetEase(Ease e) => Ease = e;

    public void SetParams(RectTransform? rt, Ease ease, float duration) =>
        (Target, Ease, Duration) = (rt!, ease, duration);

    /// <summary>Runs once. Without a target it completes at once.</summary>
    /// <param name="callback">Runs at the completion, before the blocker is taken down.</param>
    public void Play(Action? callback = null)
    {
        if (!HasTarget)
        {
            callback?.Invoke();
            return;
        }

        var screens = UIController.Instance;
        screens.ShowBlocker();
        _run = DoAnimation().WithEase(Ease).OnComplete(callback).OnKill(() => screens.HideBlocker());
    }

    /// <summary>Ends the latest run where it is, without its callback.</summary>
    public void Stop() => _run?.Kill();

    /// <summary>Shows the start, and answers the tween that leads from there to the end.</summary>
    protected abstract Tween DoAnimation();

    /// <summary>Stands the target one of its own sizes off its first place and slides it back there.</summary>
    /// <param name="side">A signed unit axis: <c>Vector2.UnitX</c> starts one width to the right.</param>
    protected Tween SlideInFrom(Vector2 side, float seconds)
    {
        Target.AnchoredPosition = InitAnchoredPos + Target.Size * side;
        return TweenAlong(side, InitAnchoredPos, seconds);
    }

    /// <summary>Tweens the one coordinate of the target that <paramref name="axis"/> names to the goal's.</summary>
    protected Tween TweenAlong(Vector2 axis, Vector2 goal, float seconds) =>
        axis.X != 0 ? Target.TweenAnchoredX(goal.X, seconds) : Target.TweenAnchoredY(goal.Y, seconds);
}
