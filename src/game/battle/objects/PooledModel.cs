namespace Quellmarch;

/// <summary>
/// The root component of a pooled template. A life runs from <see cref="BeginLife"/> to <see cref="DestroyModel"/>;
/// whatever is on <see cref="Life"/> ends with it, and the object goes back to its pool once.
/// </summary>
public abstract class PooledModel : ScheduledComponent
{
    protected PooledModel() => Life = NewSchedule();

    public bool Alive { get; private set; }

    /// <summary>The listeners, timers and tweens of the present life.</summary>
    protected Schedule Life { get; }

    /// <summary>Ends the life quietly and returns the object. Does nothing when the life has ended already.</summary>
    public void DestroyModel()
    {
        if (EndLife()) TemplatePool.Return(this);
    }

    protected void BeginLife()
    {
        Life.Clear();
        Alive = true;
        Owner.SetActive(true);
    }

    /// <summary>Ends the life but leaves the return to the caller. False when it had ended already.</summary>
    protected bool EndLife()
    {
        if (!Alive) return false;
        Alive = false;
        Life.Clear();
        OnLifeEnded();
        return true;
    }

    /// <summary>The place to stop a sound or a trail. Runs once a life, however it ends.</summary>
    protected virtual void OnLifeEnded() { }
}
