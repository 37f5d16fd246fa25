namespace Quellmarch.Engine;

/// <summary>
/// A change over time. It begins at the next update after it is made; see <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    private float _elapsed;
    private int _loopsDone;

    private protected Tween(Entity? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal Entity? Target { get; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsOnRealTime { get; set; }

    internal object? Id { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    /// <summary>A step of a sequence is driven by the sequence alone.</summary>
    internal bool IsNested { get; set; }

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    /// <summary>With its delay and all its loops.</summary>
    internal float TotalDuration => Delay + Duration * Math.Max(Loops, 1);

    /// <summary>Of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <param name="complete">Jumps to the end and runs the completion first. An endless tween just ends.</param>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        var completes = complete && Loops != Endless && !HasLostTarget;
        if (completes) Seek(TotalDuration);
        End(completes);
    }

    internal void Update()
    {
        if (!IsAlive || IsNested) return;
        if (HasLostTarget)
        {
            End(completed: false);
        }
        else if (!IsPaused)
        {
            // The slack keeps a sum of frame times that falls a hair short from costing a frame.
            _elapsed += IsOnRealTime ? Time.RealDelta : Time.Delta;
            var isOver = Loops != Endless && _elapsed + 1e-5f >= TotalDuration;
            Seek(isOver ? TotalDuration : _elapsed);
            if (isOver) End(completed: true);
        }
    }

    /// <summary>Shows the state at a time since the tween's beginning.</summary>
    internal void Seek(float time)
    {
        var isOver = Loops != Endless && time >= TotalDuration;
        if (time < Delay && !isOver) return;
        if (Duration <= 0)
        {
            Show(0);
            return;
        }

        var loop = isOver ? Math.Max(Loops, 1) - 1 : (int)((time - Delay) / Duration);
        for (; _loopsDone < loop && IsAlive; _loopsDone++)
        {
            ShowWithin(_loopsDone, Duration);
            if (!IsYoyo) Rewind();
        }

        if (IsAlive) ShowWithin(loop, isOver ? Duration : time - Delay - loop * Duration);
    }

    /// <summary>Lets a step run again in its sequence's next loop, from the start values it first read.</summary>
    internal void Restart()
    {
        _loopsDone = 0;
        Rewind();
    }

    private protected abstract void Show(float time);

    private protected virtual void Rewind() { }

    private void ShowWithin(int loop, float time) => Show(IsYoyo && loop % 2 == 1 ? Duration - time : time);

    private void End(bool completed)
    {
        if (!IsAlive) return;
        IsAlive = false;
        if (completed) Log.Guard(Completed);
        Log.Guard(Killed);
    }
}
