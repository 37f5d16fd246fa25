namespace Quellmarch;

/// <summary>
/// Something pooled that flies. Its template carries a trigger collider and a kinematic body on this same object.
/// </summary>
public abstract class Projectile : PooledModel
{
    private Action<Projectile>? _endCallback;
    private Action? _fly;

    /// <summary>Removes it without an explosion, and tells its owner.</summary>
    public void DestroyBullet() => Finish(null, default);

    /// <summary>Begins the flight.</summary>
    /// <param name="endCallback">Told once when it lands or is shot down, but not by <c>DestroyModel</c>.</param>
    protected void Launch(Action<Projectile>? endCallback)
    {
        BeginLife();
        _endCallback = endCallback;
        Life.EachFrame(_fly ??= Fly);
    }

    /// <summary>One frame of the flight.</summary>
    protected abstract void Fly();

    /// <summary>It has touched something in flight. By default it lands there.</summary>
    /// <param name="point">Where it was at the touch, which a fast one has passed by now.</param>
    protected virtual void OnContact(Collider other, Vector3 point) => Land(other.Transform, point);

    /// <summary>Does what it was fired for. It is no longer alive, but not yet back in its pool.</summary>
    protected abstract void OnLanded(Transform struck, Vector3 point);

    /// <summary>Ends the flight with <see cref="OnLanded"/>, returns it to its pool and tells its owner.</summary>
    protected void Land(Transform struck, Vector3 point) => Finish(struck, point);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (Alive) OnContact(other, Require<Collider>().EntryPosition);
    }

    private void Finish(Transform? struck, Vector3 point)
    {
        // The life ends first: a kill may end the stage, which recalls every projectile that is still alive.
        if (!EndLife()) return;
        (var endCallback, _endCallback) = (_endCallback, null);
        try
        {
            if (struck is not null) OnLanded(struck, point);
        }
        finally
        {
            TemplatePool.Return(this);
            endCallback?.Invoke(this);
        }
    }
}
