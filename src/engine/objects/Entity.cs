namespace Quellmarch.Engine;

/// <summary>Anything of the engine that can be destroyed: a scene object, a component or an asset.</summary>
public abstract class Entity
{
    /// <summary>True from the end of the frame in which it was destroyed. Callers test <c>Exists</c>.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on.</summary>
    public bool IsDoomed { get; internal set; }

    /// <summary>Destroys it at the end of the frame. A component takes only itself, not its object.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        World.Current.Doomed.Add(this);
    }

    /// <summary>Destroys it after a delay in seconds of game time.</summary>
    public void Destroy(float delay) => World.Current.DoomLater(this, Time.Now + delay);

    /// <summary>Destroys it before the call returns.</summary>
    public virtual void DestroyNow() => IsDoomed = IsDestroyed = true;
}
